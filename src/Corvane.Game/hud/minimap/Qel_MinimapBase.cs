namespace Corvane;

/// <summary>A view from above of the player whose view is shown, and of those around.</summary>
public abstract class Qel_MinimapBase : Component
{
    public abstract void Setup(Qel_IngameMain main);

    /// <summary>Friends and enemies must be decided anew.</summary>
    public abstract void LocalPlayerSwitchedTeams(Qel_IngameMain main);

    /// <summary>The view now belongs to that player, the local one or one being watched.</summary>
    public abstract void LocalPlayerSpawned(Qel_PlayerBehaviour pb);

    public abstract void LocalPlayerDied(Qel_PlayerBehaviour pb);

    public abstract void PlayerSpawned(Qel_PlayerBehaviour pb);

    public abstract void PlayerDied(Qel_PlayerBehaviour pb);

    public abstract void PlayerShoots(Qel_PlayerBehaviour pb, bool silenced);
}
