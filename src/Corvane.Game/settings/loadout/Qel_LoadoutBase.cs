namespace Corvane;

/// <summary>The screen on which a player chooses an animal and weapons, in the menus and in a match.</summary>
public abstract class Qel_LoadoutBase : MatchComponent
{
    public bool isOpen;

    /// <summary>Its position among the screens of the menu manager or the match controller.</summary>
    public int menuScreenId;

    /// <summary>A copy that the caller may keep and change.</summary>
    public abstract Loadout GetCurrentLoadout();

    public abstract void Initialize();

    public abstract void Open();

    public abstract void ForceClose();

    public virtual void TeamChanged(int newTeam) { }

    /// <summary>Prepares a team's animals behind the main page.</summary>
    public abstract void PlayerModelSelectTeam2(int team);

    public virtual void LocalPlayerSpawned(Qel_PlayerBehaviour pb) { }
}
