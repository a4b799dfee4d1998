namespace Corvane;

/// <summary>The countdown between the local player's death and return.</summary>
public abstract class Qel_AutoSpawnSystemBase : MatchComponent
{
    /// <summary>Seconds left; 0 or less when no countdown runs.</summary>
    public float timeremaining = Timers.Never;

    public abstract void LocalPlayerSpawned();

    public abstract void LocalPlayerDied();

    public abstract void StopCountDown();
}
