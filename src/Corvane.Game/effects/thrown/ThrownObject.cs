namespace Corvane;

/// <summary>Something thrown or fired. Every copy flies by itself, kept on the owner's course; only the owner ends it.</summary>
public abstract class ThrownObject : NetworkMatchComponent
{
    /// <summary>Seconds from creation to launch, and again from launch until the model shows.</summary>
    protected const float StartDelay = 0.1f;
    protected const float ContactInterval = 0.25f;

    private const float CorrectionInterval = 0.25f;
    private const float RestingSpeed = 0.05f;
    private const float SlowestTrailSpeed = 2;

    public required RigidBody rb;

    /// <summary>The visible model.</summary>
    public required Entity grenadeobj;

    /// <summary>The trigger that grows to a metre on the copies that are not the owner's.</summary>
    public BoxCollider? box;
    public Trail? trailemmiter;

    // Set by the creator on its own copy.
    public int gunId;
    public Entity? playerpos;

    /// <summary>Set by water: no more contact sounds, and no trail.</summary>
    public bool disablecollision;

    private float _nextCorrection = Timers.Never;
    private bool _wasMoving = true;

    protected Qel_Player Thrower { get; private set; }

    /// <summary>Puts a copy where the owner's is, so that it ends where it hurts.</summary>
    [RemoteCall(Sender.Owner)]
    public void FollowFlight(Vector3 position, Vector3 velocity)
    {
        Entity.Position = position;
        rb.Velocity = velocity;
    }

    /// <summary>It has fallen into water.</summary>
    public void Douse()
    {
        disablecollision = true;
        ShowTrail(false);
        FireOff();
    }

    public virtual void FireOff() { }

    protected override void OnCreated()
    {
        Thrower = ThrowableOwnerData.Read(Entity.CreationData);
        ShowTrail(false);
        if (InMatch && main.FindPlayer(Thrower) is { } thrower)
        {
            PassThrough(thrower);
        }
    }

    protected sealed override void OnStarted()
    {
        Enabled = InMatch;
        if (Enabled)
        {
            Run(Launch());
        }
    }

    protected override void OnFrame()
    {
        var speed = rb.Velocity.Length();
        if (speed < SlowestTrailSpeed)
        {
            ShowTrail(false);
        }

        if (View.IsMine && (_wasMoving || speed > RestingSpeed) && Time.Every(CorrectionInterval, ref _nextCorrection))
        {
            _wasMoving = speed > RestingSpeed;
            SendFlight();
        }
    }

    /// <summary>At the start, on every copy.</summary>
    protected virtual void OnReleased() { }

    /// <summary>A moment after the launch, on every copy, once the model shows.</summary>
    protected virtual void OnInFlight() { }

    /// <summary>What the owner does from the launch on.</summary>
    protected abstract IEnumerator<Wait> RunFuse();

    /// <summary>On the owner: removes the object everywhere.</summary>
    protected void End()
    {
        if (View.IsMine && !Entity.IsBeingRemoved)
        {
            SendFlight();
            Network.Remove(Entity);
        }
    }

    protected void ShowTrail(bool shown) => trailemmiter?.Emitting = shown;

    protected void TumbleModel() => grenadeobj.LocalAngles = new Vector3(Random.Between(-45f, 45f));

    protected void PlayHere(SoundClip? clip, bool pitch1f) =>
        Host.Sounds.RandomSoundEffectSpecials(clip, Entity.Position, pitch1f);

    /// <summary>Keeps it from touching its thrower.</summary>
    private void PassThrough(Qel_PlayerBehaviour thrower)
    {
        foreach (var theirs in thrower.Entity.GetAllInChildren<Collider>().Append(thrower.cameraGoCollider))
        {
            Entity.GetAllInChildren<Collider>().ForEach(own => own.Ignore(theirs));
        }
    }

    private IEnumerator<Wait> Launch()
    {
        OnReleased();
        yield return Wait.Seconds(StartDelay);
        if (View.IsMine)
        {
            Entity.Position = playerpos.Exists() ? playerpos.Position : Entity.Position;
            SendFlight();
            Run(RunFuse());
        }
        else
        {
            box?.Size = Vector3.One;
        }

        yield return Wait.Seconds(StartDelay);
        grenadeobj.Active = true;
        OnInFlight();
    }

    private void SendFlight() => View.Call(nameof(FollowFlight), To.Others, Entity.Position, rb.Velocity);
}
