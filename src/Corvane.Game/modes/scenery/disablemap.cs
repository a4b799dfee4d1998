namespace Corvane;

/// <summary>Swaps parts of the map when the local player walks into its trigger. Nothing swaps them back.</summary>
public sealed class disablemap : Component
{
    public required Entity partdisable;
    public Entity? partdisable2;
    public required Entity partENABLE;
    public Entity? partENABLE2;

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Entity.Layer == Layers.PlayerRoot && other.Entity.Get<Qel_PlayerBehaviour>() is { isController: true })
        {
            (partdisable.Active, partENABLE.Active) = (false, true);
            partdisable2.SetActiveOptimized(false);
            partENABLE2.SetActiveOptimized(true);
        }
    }
}
