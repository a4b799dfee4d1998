namespace Corvane;

/// <remarks>
/// The level that unlocks weapons catches up only at the next login, but the pop-up tells of a level as soon as the
/// experience for it is earned.
/// </remarks>
public sealed partial class Qel_IngameMain
{
    public Qel_LevelingUIBase? levelingUi;

    private void AddExperience(int points)
    {
        if (gameInformation.leveling is not { } leveling)
        {
            return;
        }

        var before = leveling.LevelOf(leveling.GetLevelTotal());
        leveling.AddXp(this, points);
        var after = leveling.LevelOf(leveling.GetLevelTotal());
        if (after > before)
        {
            var unlocked = Enumerable.Range(before + 1, after - before).SelectMany(gameInformation.GetUnlockedItemsAtLevel);
            levelingUi?.LevelUp(after, [.. unlocked]);
        }
    }
}
