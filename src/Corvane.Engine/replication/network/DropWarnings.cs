namespace Corvane.Engine;

/// <summary>
/// Keeps the warnings about dropped messages few: a hostile sender can make every one of them different, so they are counted by
/// sender, whatever they say.
/// </summary>
public sealed class DropWarnings
{
    public const int LinesPerWindow = 3;
    public const float WindowSeconds = 10;
    private const int RememberedSenders = 256;

    private readonly Dictionary<int, (float Since, int Lines)> _bySender = [];
    private readonly GameLog _log;
    private readonly GameTime _time;

    internal DropWarnings(GameLog log, GameTime time) => (_log, _time) = (log, time);

    internal void Warn(int sender, string text)
    {
        var (since, lines) = _bySender.GetValueOrDefault(sender, (float.NegativeInfinity, 0));
        if (_time.Real >= since + WindowSeconds)
        {
            (since, lines) = (_time.Real, 0);
        }

        if (lines < LinesPerWindow)
        {
            _log.Warning(text);
        }
        else if (lines == LinesPerWindow)
        {
            _log.Warning($"More is dropped from participant {sender}; its drops are muted for {WindowSeconds:0} s.");
        }

        if (_bySender.Count >= RememberedSenders && !_bySender.ContainsKey(sender))
        {
            _bySender.Clear();
        }

        _bySender[sender] = (since, Math.Min(lines + 1, LinesPerWindow + 1));
    }
}
