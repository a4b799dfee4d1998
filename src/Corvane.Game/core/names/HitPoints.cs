namespace Corvane;

public static class HitPoints
{
    public const float Full = 100;

    /// <summary>At this or less, a player, zombie or barrel is down.</summary>
    public const float Down = 0.99f;
}
