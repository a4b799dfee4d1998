namespace Corvane.Weapons;

/// <summary>
/// A weapon that lies in the world. Its model falls by each machine's own physics, and the networked entity follows it.
/// </summary>
public sealed class Qel_DropBehaviour : NetworkMatchComponent
{
    private const float MergeSeconds = 1;
    private const float SettleSeconds = 3;
    private const float FollowInterval = 0.1f;
    private const float SpinInterval = 0.05f;
    private const float SpinDegrees = 50;

    // What the model falls with, until it has settled.
    public required RigidBody body;
    public required BoxCollider body2;

    /// <summary>Holds the weapon's model as its child 1, and leaves the entity to fall by itself.</summary>
    public required Entity renderTransform;
    public required Entity marker;

    /// <summary>The trigger that players find.</summary>
    public required SphereCollider sphere;

    /// <summary>Seconds for which a player's drop stays after it has settled.</summary>
    public int lifeTime = 10;

    public int weaponID = -1;
    public int bulletsLeft;
    public int bulletsLeftToReload;
    public bool isSceneOwned;

    private float _mergesUntil;
    private float _nextFollow = Timers.Never;
    private float _nextSpin = Timers.Never;
    private bool _hasSettled;
    private bool _isLeaving;

    /// <summary>Taken by a player who stands at it, or replaced by a new drop that fell onto it.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(IsTakenOrCovered))]
    public void PickedUp()
    {
        if (View.IsMine && !_isLeaving && InMatch && !main.IsRoundOver)
        {
            _isLeaving = true;
            Network.Remove(Entity);
        }
    }

    private bool IsTakenOrCovered(MessageInfo info) =>
        main.IsWithinReach(info, Entity.Position)
        || Scene.FindAll<Qel_DropBehaviour>().Any(other =>
            other != this && Qel_IngameMain.IsWithinReach(other.Entity.Position, Entity.Position));

    public void disableWeapon() => sphere.Enabled = renderTransform.Active = false;

    /// <summary>Hides the drop here at once, and has its owner remove it.</summary>
    public void Take()
    {
        disableWeapon();
        View.Call(nameof(PickedUp), isSceneOwned ? To.Master : To.Owner);
    }

    protected override void OnCreated()
    {
        if (!InMatch)
        {
            return;
        }

        if (WeaponDropData.Read(Entity.CreationData) is not { } data
            || main.gameInformation.allWeapons.At(data.Weapon)?.dropTemplate is not { } model)
        {
            Log.WarnRarely("A dropped weapon has no valid creation data, and stays hidden.");
            disableWeapon();
            return;
        }

        (weaponID, bulletsLeft, bulletsLeftToReload, isSceneOwned) = (data.Weapon, data.Loaded, data.Reserve, data.IsSceneOwned);
        _mergesUntil = Time.Now + MergeSeconds;
        if (data.SpawnerView is { } spawner)
        {
            Network.FindView(spawner)?.Entity.Get<Qel_WeaponSpawner>()?.currentlySpawnedWeapon = this;
        }

        Scene.Create(model, renderTransform).Require<Qel_DropRenderer>().SetAttachments(data.Attachments);
        renderTransform.SetParent(null);
        CallLater(SettleSeconds, Settle);
        if (!main.isShuttingDown)
        {
            main.setBubblesFix(Entity.Position);
        }
    }

    protected override void OnFrame()
    {
        if (Entity.Layer == Layers.Water && Time.Now > _mergesUntil)
        {
            Entity.Layer = Layers.DroppedWeapon;
        }

        if (!_hasSettled && weaponID >= 0 && Time.Every(FollowInterval, ref _nextFollow))
        {
            Entity.Position = renderTransform.Position;
        }
    }

    protected override void OnLateFrame()
    {
        if (_hasSettled && Time.Every(SpinInterval, ref _nextSpin) && renderTransform.Children.At(1) is { } model)
        {
            model.Angles = Vector3.Up * (model.Angles.Y + Time.Delta * SpinDegrees);
        }
    }

    /// <summary>A new drop takes the place of any that it touches.</summary>
    protected override void OnTriggerEntered(Collider other)
    {
        if (Entity.Layer == Layers.Water && other.Entity.Get<Qel_DropBehaviour>() is { } touched)
        {
            touched.Take();
        }
    }

    protected override void OnRemoved()
    {
        renderTransform.Remove();
        if (InMatch && !Scene.IsUnloading && main is { isShuttingDown: false, IsRoundOver: false })
        {
            main.setBubblesFix(Entity.Position);
        }
    }

    private void Settle()
    {
        _hasSettled = marker.Active = true;
        body.Remove();
        body2.Remove();
        Entity.Position = renderTransform.Position;
        if (!isSceneOwned)
        {
            CallLater(lifeTime, PickedUp);
        }
    }
}
