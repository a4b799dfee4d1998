namespace Corvane;

/// <summary>Experience and levels.</summary>
public abstract class Qel_LevelingBase : Asset
{
    /// <summary>The first is the rank icon of the profile panel.</summary>
    public Picture[] levelUpIcons = [];

    /// <summary>At login: works the level out from the stored total.</summary>
    public abstract void Initialize(Qel_MenuManager menu);

    /// <summary>Folds the pending experience into the total.</summary>
    public abstract void Save();

    /// <summary>Sets the stored total.</summary>
    public abstract void GetXP(int xperience);

    /// <summary>Forgets the pending experience.</summary>
    public abstract void ResetCheck();

    public abstract void AddXp(Qel_IngameMain main, int xp);

    /// <summary>Stored and pending experience together.</summary>
    public abstract int GetLevelTotal();

    /// <summary>The level at login.</summary>
    public abstract int GetLevel();

    /// <summary>The level that a total of experience makes, which <see cref="GetLevel"/> gives at the next login.</summary>
    public abstract int LevelOf(int total);
}
