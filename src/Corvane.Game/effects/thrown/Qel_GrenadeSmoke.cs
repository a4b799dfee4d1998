namespace Corvane;

/// <summary>
/// Starts to smoke a while after the throw. The time of smoke left is streamed, so all copies start and stop together.
/// </summary>
public sealed class Qel_GrenadeSmoke : ThrownObject, IStreamed
{
    /// <summary>No more smoke is given off in the last seconds, so that the cloud has thinned when the grenade goes.</summary>
    private const float FadeSeconds = 2;

    public float timeUntilSmoke = 5;
    public float timeUntilDestroy = 10;

    /// <summary>Seconds of smoke left.</summary>
    public float smokeFired;
    public required ParticleEmitter smoke;
    public required SoundSource smokesound;
    public SoundClip? grenadehit;
    public SoundClip? smokeexplosion;

    private float _nextContactSound = Timers.Never;
    private bool _hasSmoked;

    /// <summary>In water it goes on smoking, with a deeper hiss.</summary>
    public override void FireOff() => smokesound.Pitch = 0.5f;

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        Log.Debug("checkON");
        if (stream.IsWriting)
        {
            stream.Write(smokeFired);
        }
        else
        {
            smokeFired = stream.ReadFloat();
        }
    }

    protected override void OnReleased()
    {
        TumbleModel();
        grenadeobj.Active = View.IsMine;
    }

    protected override void OnInFlight() => ShowTrail(!disablecollision);

    protected override IEnumerator<Wait> RunFuse()
    {
        yield return Wait.Seconds(timeUntilSmoke);
        smokeFired = timeUntilDestroy;
        yield return Wait.Seconds(timeUntilDestroy);
        End();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (smokeFired <= 0)
        {
            return;
        }

        smokeFired -= View.IsMine ? Time.Delta : 0;
        if (!_hasSmoked)
        {
            StartSmoking();
        }

        if (smokeFired < FadeSeconds)
        {
            smoke.Stop();
            smokesound.Stop();
        }
    }

    protected override void OnTriggerEntered(Collider other) => Bounce();

    protected override void OnContactBegan(Contact contact) => Bounce();

    private void StartSmoking()
    {
        _hasSmoked = true;
        rb.Locks = MotionLocks.PositionX | MotionLocks.PositionZ | MotionLocks.Rotation;
        ShowTrail(false);
        smoke.Play();
        smokesound.Play();
        PlayHere(smokeexplosion, pitch1f: false);
    }

    private void Bounce()
    {
        if (!_hasSmoked && !disablecollision && Time.Every(ContactInterval, ref _nextContactSound))
        {
            TumbleModel();
            PlayHere(grenadehit, pitch1f: true);
        }
    }
}
