namespace Corvane;

/// <summary>Says whether a player or bot may appear at a point just now.</summary>
public abstract class Qel_SpawnSystemBase : Asset
{
    public abstract bool CheckSpawnPosition(Qel_IngameMain main, Entity spawnPoint, Participant spawningPlayer);

    public abstract bool CheckSpawnPosition(Qel_IngameMain main, Entity spawnPoint, Qel_Bot bot);
}
