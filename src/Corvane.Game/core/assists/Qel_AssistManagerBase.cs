namespace Corvane;

/// <summary>Turns hits, goals and doors into points. It runs on the machine that applies the hit.</summary>
public abstract class Qel_AssistManagerBase : Asset
{
    public virtual void OnStart(Qel_IngameMain main) { }

    /// <summary>Remembers who hit a player last, up to the game time <paramref name="timeDamaged"/>.</summary>
    public abstract void PlayerDamagedNew(
        Qel_IngameMain main, bool botShot, int shotId, Qel_PlayerBehaviour damagedPlayer, float timeDamaged);

    /// <summary>Credits a fall out of the map to whoever hit the player last.</summary>
    public abstract void PlayerKilledNew(
        Qel_IngameMain main, bool botKiller, int idKiller, Qel_PlayerBehaviour killedPlayer, string cause);

    /// <param name="gunId">A weapon id, or one of the <see cref="HitCodes"/>.</param>
    public abstract void PlayerHit(Qel_IngameMain main, bool botHitter, int idHitter, int gunId);
}
