namespace Corvane.Weapons;

internal static class KeyEdge
{
    /// <summary>Takes note of a button's state; true if it has just been pressed.</summary>
    public static bool WentDown(bool isHeld, ref bool wasHeld)
    {
        var wentDown = isHeld && !wasHeld;
        wasHeld = isHeld;
        return wentDown;
    }
}
