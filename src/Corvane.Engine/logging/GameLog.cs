using Microsoft.Extensions.Logging;

namespace Corvane.Engine;

/// <summary>A host's log. An error means a defect; what can happen in ordinary play is at most a warning.</summary>
public sealed class GameLog(ILogger sink, GameTime time)
{
    private const float RepeatSeconds = 5;
    private const int RememberedLines = 256;

    private readonly Dictionary<string, float> _quietUntil = [];

    public ILogger Sink => sink;

    public void Debug(string text) => Write(LogLevel.Debug, text);

    public void Info(string text) => Write(LogLevel.Information, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>A warning that may come every frame; the same text is written only every few seconds.</summary>
    public void WarnRarely(string text)
    {
        if (IsDue(text))
        {
            Warning(text);
        }
    }

    /// <summary>Reports what a callback threw; the same failure is written only every few seconds.</summary>
    public void Failure(object source, Exception exception)
    {
        if (IsDue($"{source.GetType().Name} {exception.GetType().Name} {exception.TargetSite}"))
        {
            Write(LogLevel.Error, $"{source} failed", exception);
        }
    }

    private bool IsDue(string key)
    {
        if (_quietUntil.TryGetValue(key, out var until) && time.Real < until)
        {
            return false;
        }

        if (_quietUntil.Count >= RememberedLines)
        {
            _quietUntil.Clear();
        }

        _quietUntil[key] = time.Real + RepeatSeconds;
        return true;
    }

    private void Write(LogLevel level, string text, Exception? exception = null)
    {
        if (sink.IsEnabled(level))
        {
            sink.Log(level, default, text, exception, static (line, _) => line);
        }
    }
}
