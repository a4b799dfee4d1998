using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace Corvane.Harness;

/// <summary>A host without a window, stepped by hand. Any exception or unexpected error in its log fails the step.</summary>
public sealed partial class TestHost : IDisposable
{
    private readonly TemporaryFolder _ownFolder = new();
    private readonly List<string> _expectedErrors = [];
    private readonly List<string> _errors = [];

    /// <param name="game">Its scenes can be loaded; none is at first.</param>
    /// <param name="adjust">Changes the options, for example to start again on another host's data folder.</param>
    public TestHost(GameDefinition? game = null, Func<HostOptions, HostOptions>? adjust = null)
    {
        Log.Written += Watch;
        var options = new HostOptions
        {
            Game = game ?? new GameDefinition(),
            DataFolder = _ownFolder.Path,
            Seed = 1,
            Log = Log,
            Device = new Device { Calendar = () => new DateTime(2026, 3, 14, 15, 9, 26) },
            Fetch = (_, _) => Task.FromResult<WebAnswer?>(null),
        };
        Host = new GameHost(adjust?.Invoke(options) ?? options);
    }

    public GameHost Host { get; }

    public Scene Scene => Host.Scene;

    public RecordingLog Log { get; } = new();

    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>Off for tools that count errors instead of stopping at the first.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step(FrameSeconds);
            ThrowOnErrors();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails if it does not within that much game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
            {
                throw new TimeoutException($"Still not so after {seconds} s: {what}");
            }

            Step();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        _ownFolder.Dispose();
        ThrowOnErrors();
    }

    private void Watch(LogLine line)
    {
        if (FailsOnError && line.Level >= LogLevel.Error && !_expectedErrors.Any(line.Text.Contains))
        {
            _errors.Add(line.Text);
        }
    }

    private void ThrowOnErrors()
    {
        if (_errors.Count > 0)
        {
            var text = string.Join('\n', _errors);
            _errors.Clear();
            throw new InvalidOperationException($"The game logged an error in frame {Host.Time.Frame}:\n{text}");
        }
    }
}
