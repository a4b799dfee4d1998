/*
 * Runs one driving process and turns its printed lines into two awaitable answers: whether its
 * clients are seated, and what they measured. The constructor starts the process, and Hear
 * completes the answers as lines arrive in the background. Callers go from AwaitSeated to Go to
 * AwaitResult, then dispose.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Corvane.Tools;

/// <summary>One process of this tool that drives a share of a load run's clients.</summary>
internal sealed class LoadDriver : IDisposable
{
    public const string Seated = "seated";
    public const string Failed = "failed: ";

    private readonly Process _process;
    private readonly TaskCompletionSource<bool> _seated = new();
    private readonly TaskCompletionSource<LoadPart?> _result = new();

    public LoadDriver(string server, int clients, int part, int parts, int threads)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                typeof(LoadDriver).Assembly.Location, "load", "--server", server, "--clients", $"{clients}", "--part", $"{part}",
                "--parts", $"{parts}", "--threads", $"{threads}",
            ])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Hear(line.Data);
        // Begins only after the handler is attached, so that no early line is missed.
        _process.BeginOutputReadLine();
    }

    public string Failure { get; private set; } = "";

    /// <summary>
    /// Drops to 0 once the process has exited, so take differences while it still runs.
    /// </summary>
    public double ProcessorSeconds
    {
        get
        {
            _process.Refresh();
            return _process.HasExited ? 0 : _process.TotalProcessorTime.TotalSeconds;
        }
    }

    public bool AwaitSeated(TimeSpan patience) => _seated.Task.Wait(patience) && _seated.Task.Result;

    /// <param name="start">A <see cref="Stopwatch"/> time.</param>
    public void Go(long start, int seconds)
    {
        _process.StandardInput.WriteLine($"{start} {seconds}");
        _process.StandardInput.Flush();
    }

    /// <summary>
    /// Null means either that the patience ran out or that the output ended without a result.
    /// </summary>
    public LoadPart? AwaitResult(TimeSpan patience) => _result.Task.Wait(patience) ? _result.Task.Result : null;

    public void Dispose()
    {
        // A driver still waiting for its start line does not end by itself and is killed after the
        // five seconds.
        if (!_process.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            _process.Kill();
        }

        _process.Dispose();
    }

    private void Hear(string? line)
    {
        if (line is null)
        {
            // The output has ended. An answer given earlier stands, as TrySetResult changes
            // nothing then; otherwise waiters are released at once instead of sitting out their
            // patience.
            _seated.TrySetResult(false);
            _result.TrySetResult(null);
        }
        else if (line == Seated)
        {
            _seated.TrySetResult(true);
        }
        else if (line.StartsWith(Failed, StringComparison.Ordinal))
        {
            // Set before the answer, so that whoever it wakes finds the reason in place.
            Failure = line[Failed.Length..];
            _seated.TrySetResult(false);
        }
        else if (line.StartsWith('{'))
        {
            _result.TrySetResult(JsonSerializer.Deserialize<LoadPart>(line, JsonSerializerOptions.Web));
        }
    }
}
