namespace Corvane;

/// <summary>A room's rule against slow connections.</summary>
public abstract class Qel_PingLimitBase : Asset
{
    /// <param name="pingLimit">Milliseconds.</param>
    public abstract void StartRelay(Qel_IngameMain main, bool enabled, int pingLimit);

    /// <summary>Every frame, while the rule is enabled.</summary>
    public abstract void UpdateRelay(Qel_IngameMain main);
}
