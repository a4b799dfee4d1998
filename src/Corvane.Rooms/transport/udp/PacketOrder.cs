namespace Corvane.Rooms;

/// <summary>Tells the unreliable packets that come after a later one, or twice, by their numbers, which count round.</summary>
internal sealed class PacketOrder
{
    /// <summary>Half the numbers lie ahead of the latest one, and half behind it.</summary>
    private const int NumbersAhead = 1 << 15;

    /// <summary>Null before the first packet.</summary>
    private ushort? _latest;

    /// <summary>Whether the packet is newer than all before it; if so, it is the latest from now on.</summary>
    public bool Admits(ushort number)
    {
        if (_latest is { } latest && (ushort)(number - latest) is 0 or >= NumbersAhead)
        {
            return false;
        }

        _latest = number;
        return true;
    }
}
