/*
 * Supplies the template and amount with which the base spawner creates health pickups; each pickup
 * then registers with its spawner, which holds back the next one while it exists.
 */
namespace Corvane;

public sealed class Qel_HealthSpawner : PickupSpawner
{
    public required Template healthTemplate;
    public float healthRestored = 30;

    protected override Template Pickup => healthTemplate;

    protected override object Amount => healthRestored;
}

public sealed class Qel_HealthPickup : Component
{
    public required MeshVisual rendermesh;

    private float timeactive;

    protected override void OnCreated() => PickupSpawner.Register<Qel_HealthSpawner>(this);

    protected override void OnFrame()
    {
        // Off screen the turn is skipped, as nobody would see it.
        if (rendermesh.IsOnScreen)
        {
            PickupSpin.Step(rendermesh.Entity, Time, ref timeactive);
        }
    }
}
