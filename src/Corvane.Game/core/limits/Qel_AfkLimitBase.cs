namespace Corvane;

/// <summary>A room's rule against players who are away.</summary>
public abstract class Qel_AfkLimitBase : Asset
{
    /// <param name="afkLimit">Seconds.</param>
    public abstract void StartRelay(Qel_IngameMain main, bool enabled, int afkLimit);

    /// <summary>Every frame, while the rule is enabled.</summary>
    public abstract void UpdateRelay(Qel_IngameMain main);
}
