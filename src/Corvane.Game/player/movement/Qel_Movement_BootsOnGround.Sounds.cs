namespace Corvane;

public sealed partial class Qel_Movement_BootsOnGround
{
    private const float SlowestAudibleSpeed = 0.5f;

    // All other players together get one step in so many frames.
    private const int GroundStepFrames = 10;
    private const int WaterStepFrames = 20;

    public SoundClip? jumpSound;
    public SoundClip[] jumpLandSound = [];
    public SoundClip? fallSoundClip;
    public SoundClip? painfallSound;
    public SoundClip[] staminaExhaustedSound = [];

    /// <summary>Clips by surface. Only "Water" and "Concrete", which stands for all ground, are played.</summary>
    public required IReadOnlyDictionary<string, SoundClip[]> allFootsteps;

    // Seconds between steps.
    public float footstepsRunTime = 0.25f;
    public float footstepsWalkTime = 0.4f;
    public float footstepsCrouchTime = 0.7f;
    public float footstepsCrawlTime = 0.7f;
    public float footstepsWaterTime = 0.7f;

    public override void PlaySound(Qel_PlayerBehaviour pb, MovementSound soundID, int arrayID)
    {
        pb.isLandBubbles |= soundID == MovementSound.Land;
        pb.PlaySound(soundID switch
        {
            MovementSound.Exhausted => staminaExhaustedSound.At(arrayID),
            MovementSound.Jump => jumpSound,
            MovementSound.Land => jumpLandSound.At(arrayID),
            MovementSound.Fall => fallSoundClip,
            _ => painfallSound,
        });
    }

    public override void PlayAnimation(Qel_PlayerBehaviour pb)
    {
        pb.thirdPersonPlayerModel.PlayJumpAnimation();
        PlaySound(pb, MovementSound.Jump, 0);
    }

    public override void CalculateFootstepsUpdate(Qel_PlayerBehaviour pb)
    {
        var data = pb.MovementData;
        var moves = RawVelocity(pb).Length() > SlowestAudibleSpeed;
        if (moves && data.isSwimming && Time.Every(footstepsWaterTime, ref data.nextFootstep))
        {
            PlayStep(pb, Tags.Water, ref pb.main.timeFootStepWater, WaterStepFrames);
        }

        if (!moves || !data.isGrounded || (!pb.View.IsMine && Time.Now < pb.timejump))
        {
            pb.bubblesRunParticle.SetPlaying(false);
        }

        if (moves && data.isGrounded && Time.Every(StepInterval(pb, data), ref data.nextFootstep))
        {
            var sensor = pb.checkgroundscript;
            var isOnProp = sensor is { onGround: false, tagmaterial: Tags.Concrete };
            pb.bubblesRunParticle.SetPlaying(
                data is { isSprinting: true, state: MovementState.Standing } && (sensor.onGround || isOnProp));
            if (isOnProp || sensor is { onGround: true, tagmaterial: not CheckGroundPlayer.NoMaterial })
            {
                PlayStep(pb, Tags.Concrete, ref pb.main.timeFootStepNormal, GroundStepFrames);
            }
        }
    }

    private float StepInterval(Qel_PlayerBehaviour pb, MovementRuntimeData data) => data.state switch
    {
        MovementState.Electrified or MovementState.Frozen => footstepsCrawlTime,
        MovementState.Crouched => footstepsCrouchTime,
        _ when data.isSprinting => pb.View.IsMine ? footstepsRunTime : footstepsRunTime / 2,
        _ => footstepsWalkTime,
    };

    private void PlayStep(Qel_PlayerBehaviour pb, string surface, ref float framesToWait, int frames)
    {
        if (pb.isFirstPersonActive || framesToWait <= 0)
        {
            framesToWait = pb.isFirstPersonActive ? framesToWait : frames;
            pb.PlaySound(Random.Pick(allFootsteps[surface]));
        }
    }
}
