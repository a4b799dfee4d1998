namespace Corvane.Engine;

/// <summary>
/// Keeps the warnings about dropped messages few: a hostile sender can make every one of them different, so they are counted by
/// sender, whatever they say.
/// </summary>
internal sealed class DropWarnings(GameLog log, GameTime time)
{
    public const int LinesPerWindow = 3;
    public const float WindowSeconds = 10;
    private const int RememberedSenders = 256;

    private readonly Dictionary<int, (float Since, int Lines)> _bySender = [];

    public void Warn(int sender, string text)
    {
        var (since, lines) = _bySender.GetValueOrDefault(sender, (float.NegativeInfinity, 0));
        if (time.Real >= since + WindowSeconds)
        {
            (since, lines) = (time.Real, 0);
        }

        if (lines < LinesPerWindow)
        {
            log.Warning(text);
        }
        else if (lines == LinesPerWindow)
        {
            log.Warning($"More is dropped from participant {sender}; its drops are muted for {WindowSeconds:0} s.");
        }

        if (_bySender.Count >= RememberedSenders && !_bySender.ContainsKey(sender))
        {
            _bySender.Clear();
        }

        _bySender[sender] = (since, Math.Min(lines + 1, LinesPerWindow + 1));
    }
}
