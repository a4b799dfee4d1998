/*
 * Keeps experience as a stored total and a pending gain. GetXP sets the stored part, Initialize
 * then fixes the level from it, AddXp gathers gains, and Save folds them in without touching the
 * level.
 */
namespace Corvane.UI;

/// <summary>One level for every 40,000 points. The level changes only at login.</summary>
public sealed class Qel_LevelingSettingStore : Qel_LevelingBase
{
    public const int XpPerLevel = 40_000;

    private const int MostXp = 999_999_998;
    private const int HighestLevel = 999;

    private int _level = 1;
    private int _stored;
    private int _pending;

    public override void Initialize(Qel_MenuManager menu)
    {
        ResetCheck();
        _level = LevelOf(_stored);
    }

    public override void Save() => (_stored, _pending) = (GetLevelTotal(), 0);

    public override void GetXP(int xperience) => _stored = Sum(xperience, 0);

    public override void ResetCheck() => _pending = 0;

    public override void AddXp(Qel_IngameMain main, int xp) => _pending = Sum(_pending, xp);

    public override int GetLevelTotal() => Sum(_stored, _pending);

    public override int GetLevel() => _level;

    /// <summary>
    /// Whole division: 79,999 gives level 1 and 80,000 gives 2, while a total below 40,000, even a
    /// negative one, is lifted to 1.
    /// </summary>
    public override int LevelOf(int total) => Math.Clamp(Math.Min(total, MostXp) / XpPerLevel, 1, HighestLevel);

    /// <summary>
    /// Adds as long, so the sum cannot wrap around before it is clamped.
    /// </summary>
    private static int Sum(int a, int b) => (int)Math.Clamp((long)a + b, -MostXp, MostXp);
}
