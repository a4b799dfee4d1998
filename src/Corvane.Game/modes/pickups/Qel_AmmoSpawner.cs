namespace Corvane;

public sealed class Qel_AmmoSpawner : PickupSpawner
{
    public required Template ammoTemplate;
    public int amountOfClipsToPickup = 3;

    protected override Template Pickup => ammoTemplate;

    protected override object Amount => amountOfClipsToPickup;

    /// <summary>The match really begins: a fresh pickup takes the place of the one that lies here.</summary>
    public void GameModeBeginMiddle()
    {
        if (Network.IsMaster && currentlySpawned.Exists())
        {
            Network.Remove(currentlySpawned.Entity);
            currentlySpawned = null;
            Create();
        }
    }
}

public sealed class Qel_AmmoPickup : Component
{
    protected override void OnCreated() => PickupSpawner.Register<Qel_AmmoSpawner>(this);
}
