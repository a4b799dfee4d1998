namespace Corvane;

/// <remarks>Being pushed, electrified and frozen.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    public const float ElectricSeconds = 2;
    public const float FreezeSeconds = 5;

    private const float PushSeconds = 2;

    /// <summary>A remote human's push lasts longer, to hide the time that its stream takes to catch up.</summary>
    private const float RemotePushSeconds = 3;
    private const float BlinkSeconds = 0.1f;

    public Entity? electricObj;

    /// <summary>A push in the direction of <see cref="vectorExplosion"/> starts in this frame's late step.</summary>
    public bool isExplosion;
    public Vector3 vectorExplosion;

    // The game times at which the push and, on the owner's copy, the two stuns end.
    public float timeExplosion = Timers.Never;
    public float timeElectric = Timers.Never;
    public float timeFreezee = Timers.Never;

    // The same for the stuns that another copy shows.
    public float timeElectricLocal = Timers.Never;
    public float timeFreezeeLocal = Timers.Never;

    private bool _isRagdoll;
    private float _nextBlink = Timers.Never;

    public bool IsPushed => Time.Now <= timeExplosion;

    /// <summary>Pushed, electrified or frozen: nothing can be fired.</summary>
    public bool IsStunned => IsPushed || IsParalysed;

    public void Push(Vector3 direction) => (isExplosion, vectorExplosion) = (true, direction);

    public void ShowElectric(bool shown)
    {
        electricObj.SetActiveOptimized(shown);
        var sparks = thirdPersonPlayerModel.electricEffect;
        sparks.Active = shown && sparks.Active != Time.Every(BlinkSeconds, ref _nextBlink);
        if (shown)
        {
            bubblesRunParticle.SetPlaying(false);
            if (isFirstPersonActive)
            {
                main.cameraShake.ShakeCameraElectric(1, BlinkSeconds);
            }
        }
    }

    public void ShowIce(bool shown)
    {
        if (thirdPersonPlayerModel.FreezeeEffect.Active == shown)
        {
            return;
        }

        thirdPersonPlayerModel.FreezeeEffect.Active = shown;
        PlaySound(shown ? main.freezeSound : main.glassBreak);
        bubblesRunParticle.SetPlaying(false);
        if (!shown)
        {
            thirdPersonPlayerModel.FreezeeBreak.Play();
        }
    }

    private void ShowOwnStuns()
    {
        ShowElectric(Time.Now < timeElectric);
        ShowIce(Time.Now < timeFreezee);
    }

    private void ShowPush()
    {
        if (ragdollLocalPlayed)
        {
            return;
        }

        if (isExplosion)
        {
            StartPush();
        }

        if (IsPushed)
        {
            Entity.Position = thirdPersonPlayerModel.rigidPublic.Entity.Position;
        }
        else if (_isRagdoll)
        {
            _isRagdoll = false;
            thirdPersonPlayerModel.ResetRagdoll();
        }

        thirdPersonPlayerModel.PlaceCarriedThings(_isRagdoll);
    }

    /// <summary>
    /// A remote copy hears of one hit twice, from the shooter's side and from its call, and is thrown only once.
    /// </summary>
    private void StartPush()
    {
        isExplosion = false;
        timeExplosion = Time.Now + (View.IsMine || isBot ? PushSeconds : RemotePushSeconds);
        checkgroundscript.onGround = false;
        if (!_isRagdoll)
        {
            _isRagdoll = true;
            thirdPersonPlayerModel.EnableRagdoll(Vector3.Clamp(vectorExplosion with { Y = 1 }, -Vector3.One, Vector3.One));
        }
    }
}
