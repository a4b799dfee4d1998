namespace Corvane.Rooms;

/// <summary>
/// Hands out a room's participant numbers, which must fit an int16 and the upper half of a view id. They go round from 1,
/// skipping those that a member holds, those that something in the room still names, and those given up lately, so that
/// nothing meant for a leaver can reach whoever comes next.
/// </summary>
internal sealed class ParticipantNumbers
{
    /// <summary>Long enough for whatever was on its way to or from a leaver to have arrived.</summary>
    public const double RestSeconds = 60;

    private readonly HashSet<short> _taken = [];
    private readonly Queue<(short Number, double FreedAt)> _resting = [];
    private short _last;

    /// <summary>Null while every number is taken, resting or named.</summary>
    public short? Take(double now, Func<int, bool> isNamed)
    {
        while (_resting.TryPeek(out var oldest) && now - oldest.FreedAt >= RestSeconds)
        {
            _taken.Remove(_resting.Dequeue().Number);
        }

        for (var tried = 0; tried < short.MaxValue && _taken.Count < short.MaxValue; tried++)
        {
            _last = _last == short.MaxValue ? (short)1 : (short)(_last + 1);
            if (!_taken.Contains(_last) && !isNamed(_last))
            {
                _taken.Add(_last);
                return _last;
            }
        }

        return null;
    }

    /// <summary>The number rests before it can be had again.</summary>
    public void Free(short number, double now) => _resting.Enqueue((number, now));
}
