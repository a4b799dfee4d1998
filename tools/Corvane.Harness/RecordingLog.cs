using Microsoft.Extensions.Logging;

namespace Corvane.Harness;

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>Keeps what was logged, for a test or a tool to look at.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly Lock _gate = new();
    private readonly List<LogLine> _lines = [];

    /// <summary>Lines below this level are not kept.</summary>
    public LogLevel Level { get; set; } = LogLevel.Information;

    /// <summary>Sees each line as it is logged.</summary>
    public event Action<LogLine>? Written;

    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (_gate)
            {
                return [.. _lines];
            }
        }
    }

    /// <summary>How many lines contain the text.</summary>
    public int Count(string text) => Lines.Count(line => line.Text.Contains(text, StringComparison.Ordinal));

    public bool Has(string text) => Count(text) > 0;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= Level;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var text = formatter(state, exception);
        var line = new LogLine(logLevel, exception is null ? text : $"{text}\n{exception}");
        lock (_gate)
        {
            _lines.Add(line);
        }

        Written?.Invoke(line);
    }
}
