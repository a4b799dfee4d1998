namespace Corvane;

public enum PickupSpawnType
{
    Once = 0,
    RespawnAfterTaken = 1,
}

/// <summary>Has the master keep one pickup lying at this place.</summary>
public abstract class PickupSpawner : NetworkMatchComponent
{
    public PickupSpawnType spawnType;
    public float respawnTime = 10;

    /// <summary>The pickup that lies here; it registers itself.</summary>
    public Component? currentlySpawned;

    private float nextRespawnTime;

    protected abstract Template Pickup { get; }

    /// <summary>What the pickup is worth.</summary>
    protected abstract object Amount { get; }

    /// <summary>Tells the spawner that a pickup's creation data names, if it is of the right kind.</summary>
    public static void Register<TSpawner>(Component pickup)
        where TSpawner : PickupSpawner
    {
        if (pickup.Entity.CreationData is [_, int viewId])
        {
            pickup.Host.Network.FindView(viewId)?.Entity.Get<TSpawner>()?.currentlySpawned = pickup;
        }
    }

    protected override void OnStarted() => Create();

    protected override void OnFrame()
    {
        if (currentlySpawned.Exists())
        {
            nextRespawnTime = Time.Now + respawnTime;
        }
        else if (spawnType == PickupSpawnType.RespawnAfterTaken && Time.Now > nextRespawnTime)
        {
            Create();
        }
    }

    protected void Create()
    {
        nextRespawnTime = Time.Now + respawnTime;
        if (Network.IsMaster && !currentlySpawned.Exists())
        {
            Network.Create(Pickup, Entity.Position, Entity.Rotation, [Amount, View.Id]);
        }
    }
}
