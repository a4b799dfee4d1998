namespace Corvane;

/// <summary>A mode's own panel on the HUD. It only shows things.</summary>
public abstract class Qel_GameModeHUDBase : Component
{
    public virtual void HUDInitialize(Qel_IngameMain main) { }

    /// <summary>Every frame.</summary>
    public abstract void HUDUpdate(Qel_IngameMain main);

    /// <summary>Takes the place of <see cref="HUDUpdate"/> while the final scoreboard shows.</summary>
    public abstract void HUDUpdateTimer(Qel_IngameMain main);

    protected static bool IsActive(Qel_IngameMain main) =>
        main.hasGameModeStarted || main.currentPvPGameModeBehaviour?.AreEnoughPlayersThere(main) == true;

    protected static int RestSeconds(Qel_IngameMain main) => Math.Max(0, (int)MathF.Ceiling(main.timer));

    /// <summary>True when a number differs from the one shown, so that its text is built only then.</summary>
    protected static bool Changes(ref int? shown, int value)
    {
        var changes = shown != value;
        shown = value;
        return changes;
    }
}
