namespace Corvane;

/// <summary>
/// What water does to a loose body: it goes out, is held, and soon disappears. Dry, it still lasts only ten seconds.
/// </summary>
public sealed class RigidonWater : MatchComponent
{
    private const float LifeSeconds = 10;
    private const float StopInterval = 0.1f;

    public RigidBody? rigid;

    /// <summary>It is pooled: it is switched off instead of removed, and starts afresh when switched on.</summary>
    public bool recycled;
    public bool constraintXZ;

    /// <summary>It has no life limit.</summary>
    public bool nodestroy;

    /// <summary>A ragdoll that is hidden when its time in the water is up.</summary>
    public Entity? Armature;
    public bool PlayerDeadObj;

    /// <summary>Shown when water puts a fire bottle out.</summary>
    public Entity? FireOffEffect;

    /// <summary>Water only slows it down, with these bubbles.</summary>
    public bool isTimeSlowRigid;
    public Entity? bubblesEffect;

    /// <summary>It is in water; set by the volume.</summary>
    public bool activerigid;

    private float? timedisable;
    private float? timedestroy;
    private float timeupdate = Timers.Never;

    protected override void OnEnabled()
    {
        if (recycled)
        {
            (activerigid, timedisable, timedestroy) = (false, null, null);
            rigid?.Kinematic = false;
            rigid?.Locks = constraintXZ ? MotionLocks.RotationX | MotionLocks.RotationZ : MotionLocks.None;
        }
    }

    protected override void OnFrame()
    {
        if (isTimeSlowRigid)
        {
            bubblesEffect.SetActiveOptimized(activerigid);
            (activerigid ? rigid : null)?.Velocity *= 0.99f;
            return;
        }

        timedestroy ??= Time.Now + LifeSeconds;
        if (activerigid && rigid is not null)
        {
            Soak(rigid);
        }

        if (!nodestroy && Time.Now > timedestroy)
        {
            Disappear();
        }
    }

    protected override void OnRemoved()
    {
        if (PlayerDeadObj && InMatch)
        {
            main.setBubblesFix(Entity.Position);
        }
    }

    private void Soak(RigidBody body)
    {
        if (timedisable is null)
        {
            var grenade = Entity.Get<ThrownObject>();
            grenade?.Douse();
            FireOffEffect.SetActiveOptimized(true);
            timedisable = Time.Now + (grenade is null or Qel_GrenadeFreezee ? 2 : LifeSeconds);
            body.Locks = MotionLocks.PositionX | MotionLocks.PositionZ | MotionLocks.Rotation;
        }

        if (Time.Now > timedisable)
        {
            (activerigid, body.Kinematic) = (false, Armature is null);
            Armature.SetActiveOptimized(false);
            Disappear();
        }
        else if (Time.Every(StopInterval, ref timeupdate))
        {
            body.Velocity = Vector3.Zero;
        }
    }

    private void Disappear()
    {
        if (recycled)
        {
            Entity.Active = false;
        }
        else
        {
            Entity.Remove();
        }
    }
}
