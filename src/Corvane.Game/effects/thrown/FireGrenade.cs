namespace Corvane;

/// <summary>Lights on its first trigger contact, each copy by itself, and then burns whatever stands in its area.</summary>
public sealed partial class FireGrenade : ThrownObject
{
    private const float BurningRadius = 4;

    /// <summary>In the last seconds the flames are out and players are safe.</summary>
    private const float EmberSeconds = 2;

    /// <summary>Seconds that it lasts unlit.</summary>
    public float timeUntilDestroy = 10;

    /// <summary>Seconds of burning left.</summary>
    public float timeUntilExtinct = 10;

    /// <summary>The flames of the burning area.</summary>
    public required ParticleEmitter smoke;

    /// <summary>The burning fuse.</summary>
    public required ParticleEmitter TrailFire;
    public required SoundSource firesound;
    public required SphereCollider spherecol;
    public SoundClip? LoopFire;
    public SoundClip? fireexplosion;

    private bool _isDoused;
    private bool _isBurning;

    public bool IsLit { get; private set; }

    /// <summary>Water keeps it from being lit; a fire that burns already goes on.</summary>
    public override void FireOff()
    {
        _isDoused = true;
        ShowFuse(false);
        firesound.Stop();
    }

    protected override void OnReleased()
    {
        TumbleModel();
        grenadeobj.Active = View.IsMine;
        ShowFuse(false);
    }

    protected override void OnInFlight() => ShowFuse(!_isDoused && !IsLit);

    protected override IEnumerator<Wait> RunFuse()
    {
        yield return Wait.Seconds(timeUntilDestroy);
        if (!IsLit)
        {
            End();
        }
    }

    protected override void OnTriggerEntered(Collider other) => IsLit |= !_isDoused && InMatch;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsLit && !_isBurning)
        {
            Ignite();
        }

        if (!_isBurning)
        {
            return;
        }

        grenadeobj.Active = false;
        timeUntilExtinct -= Time.Delta;
        if (timeUntilExtinct < EmberSeconds)
        {
            smoke.Stop();
        }

        if (timeUntilExtinct <= 0)
        {
            End();
        }

        _pulseIsOpen ^= Time.Every(PulseSeconds, ref _nextPulse);
    }

    private void Ignite()
    {
        _isBurning = rb.Kinematic = true;
        ShowFuse(false);
        smoke.Play();
        firesound.Clip = LoopFire;
        firesound.Play();
        PlayHere(fireexplosion, pitch1f: false);
        spherecol.Radius = BurningRadius;
        Entity.Layer = Layers.BurningArea;

        // The bottle passed through its thrower, but the fire does not spare them.
        spherecol.StopIgnoring();
    }

    private void ShowFuse(bool shown)
    {
        ShowTrail(shown);
        TrailFire.SetPlaying(shown);
    }
}
