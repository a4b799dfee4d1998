namespace Corvane;

/// <remarks>
/// Which lift or platform the body is on. The owner learns it from the zones it enters, the others from its stream.
/// </remarks>
public sealed partial class Qel_PlayerBehaviour
{
    public bool Elevator;

    /// <summary>On a platform that moves sideways, as the owner knows it and as the stream says.</summary>
    public bool Platform;
    public bool PlatformSync;
    public int PlatformSyncNumber;

    /// <summary>The streamed walking speed of a rider, zero while it stands.</summary>
    public Vector3 velocityPlatformSync;
    public Entity? ElevatorTransform;
    public dynamicScript? PlatformScript;

    private Entity? _anchor;

    /// <summary>The rider's place on a platform; it is the platform's child while the ride lasts.</summary>
    public Entity CubePlatform => _anchor.Exists() ? _anchor : _anchor = Scene.Add("CubePlatform", Entity.Position);

    protected override void OnTriggerEntered(Collider other)
    {
        if (View.IsMine && other.Entity.Tag == Tags.Elevator)
        {
            Ride(other.Entity.GetInParents<dynamicScript>(), other.Entity);
            Platform = PlatformScript is { PlatformObj: true };
            Elevator = !Platform;
        }
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (View.IsMine && ElevatorTransform is null)
        {
            OnTriggerEntered(other);
        }
        else if (!View.IsMine && (PlatformSync || Elevator) && other.Entity.Tag == Tags.Elevator)
        {
            Ride(other.Entity.GetInParents<dynamicScript>(), other.Entity);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (View.IsMine && other.Entity == ElevatorTransform)
        {
            Elevator = Platform = false;
            LeavePlatform();
        }
    }

    private void Ride(dynamicScript? prop, Entity? zone)
    {
        PlatformScript = prop;
        if (zone.Exists() && zone != ElevatorTransform)
        {
            (ElevatorTransform, _placeOnDeck) = (zone, null);
            CubePlatform.SetParent(zone);
            CubePlatform.Position = Entity.Position;
        }
    }

    private void LeavePlatform()
    {
        (ElevatorTransform, PlatformScript) = (null, null);
        _anchor?.SetParent(null);
    }
}
