namespace Corvane;

public sealed partial class Qel_Movement_BootsOnGround
{
    /// <summary>How far below the surface the body's water trigger must be for the swimmer to rise.</summary>
    private const float SurfaceTolerance = 0.15f;
    private const float InputDeadZone = 0.05f;
    private const float DrowningInterval = 3;

    public float swimmingSpeed = 4;
    public float swimmingInputLerpSpeed = 1;
    public float swimmingHeight = 0.6f;

    /// <summary>The swimming arms, which get a slot of their own.</summary>
    public Qel_WeaponBase? swimmingWeapon;
    public bool swimmingEnableDrowning;
    public float WaterDamage = 10;
    public SoundClip? DrowingDamage;

    public override WeaponsFromPlugin WeaponsToInjectIntoWeaponManager(Qel_PlayerBehaviour pb) =>
        new(swimmingWeapon is null ? [] : [new WeaponAttachmentBundle(swimmingWeapon, [])]);

    public override void ReportSlotOfInjectedWeapons(Qel_PlayerBehaviour pb, int slotWhereTheyWereInjected) =>
        (pb.MovementData as BootsOnGroundRuntimeData)?.swimmingWeaponSlot = slotWhereTheyWereInjected;

    public override void TriggerEnterRelay(Qel_PlayerBehaviour pb, Collider col)
    {
        if (!pb.syncSetup || col.Entity.Get<Qel_SwimmingTrigger>() is not { } water)
        {
            return;
        }

        // Every copy notes the surface, because a bot may change hands while it swims.
        pb.waterY = water.waterY.Position.Y;
        CrossSurface(pb, entering: true, pb.MovementData.isSwimming ? null : water.playerEnterSound);
        if (pb.MovementData is not BootsOnGroundRuntimeData data)
        {
            return;
        }

        data.state = data.state is MovementState.Electrified or MovementState.Frozen ? data.state : MovementState.Swimming;
        data.swimmingWorldMoveDirection = data.moveDirection;

        // The weapon in hand stays there; selecting it anew lifts any lock on it.
        if (swimmingWeapon is not null && pb.weaponManager.GetCurrentlySelectedWeapon(pb) is [var slot, var index]
            && slot != data.swimmingWeaponSlot)
        {
            pb.weaponManager.PluginSelectWeapon(pb, slot, index, false);
        }
    }

    public override void TriggerExitRelay(Qel_PlayerBehaviour pb, Collider col)
    {
        if (!pb.syncSetup || col.Entity.Get<Qel_SwimmingTrigger>() is not { } water)
        {
            return;
        }

        CrossSurface(pb, entering: false, water.playerExitSound);
        if (pb.MovementData is BootsOnGroundRuntimeData data)
        {
            data.wasSwimming = true;
            data.state = data.state is MovementState.Electrified or MovementState.Frozen ? data.state : MovementState.Standing;
            data.moveDirection =
                data.swimmingWorldMoveDirection + (pb.canup ? water.exitAdjustment + pb.Entity.Forward : Vector3.Zero);
        }
    }

    public override void CameraTriggerEnterRelay(Qel_PlayerBehaviour pb, Collider col) => NoteEyes(pb, col, underWater: true);

    public override void CameraTriggerExitRelay(Qel_PlayerBehaviour pb, Collider col) => NoteEyes(pb, col, underWater: false);

    private static void NoteEyes(Qel_PlayerBehaviour pb, Collider water, bool underWater)
    {
        if (pb.MovementData is BootsOnGroundRuntimeData data && water.Entity.Get<Qel_SwimmingTrigger>() is not null)
        {
            data.isUnderwater = underWater;
        }
    }

    private static void CrossSurface(Qel_PlayerBehaviour pb, bool entering, SoundClip? splash)
    {
        pb.isSwimming = entering;
        pb.botControlsRuntimeData?.swimming = entering;
        (pb.MovementData as BootsOnGroundSyncRuntimeData)?.isInWater = entering;
        if (!pb.isFirstPersonActive)
        {
            return;
        }

        pb.PlaySound(splash);
        if (pb.looking.GetPerspective(pb) == Perspective.ThirdPerson)
        {
            pb.thirdPersonPlayerModel.ShowInThirdPerson(inWater: entering);
        }
    }

    private void Swim(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        data.isGrounded = data.isJumping = data.isSprinting = data.falling = false;
        SetHeight(pb, swimmingHeight);
        Paddle(pb, data);
        var dives = pb.mouseLookObject.LocalAngles.X is > 45 and < 90 && pb.input.ver > 0;
        if (pb.cameraWaterCollider.Entity.Position.Y + SurfaceTolerance > pb.waterY && !pb.canup && !dives)
        {
            data.swimmingWorldMoveDirection.Y = 0;
        }

        pb.cc.Move(data.swimmingWorldMoveDirection * Time.Delta);
        data.moveDirection = pb.cc.Velocity;
        Breathe(pb, data);
    }

    /// <summary>The view's pitch steers up and down.</summary>
    private void Paddle(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        var rate = Time.Delta * swimmingInputLerpSpeed;
        var stroke = new Vector3(PastDeadZone(pb.input.hor), 0, PastDeadZone(pb.input.ver));
        var heading = pb.isController && pb.lookCamera ? pb.thirdPersonModelTransform! : pb.playerCameraTransform;
        data.swimmingWorldMoveDirection = pb.enableInput && stroke != Vector3.Zero
            ? (data.swimmingWorldMoveDirection + heading.Rotation * stroke * swimmingSpeed * rate).ClampLength(swimmingSpeed)
            : Vector3.Blend(data.swimmingWorldMoveDirection, Vector3.Zero, rate);

        static float PastDeadZone(float axis) => MathF.Abs(axis) > InputDeadZone ? axis : 0;
    }

    private void Breathe(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        var isUnder = data is { isSwimming: true, isUnderwater: true };
        data.airLeft = isUnder ? 0 : MovementRuntimeData.Full;
        pb.bubblesParticle.SetPlaying(isUnder);
        pb.WaverWaterParticle.SetPlaying(data.isSwimming && !isUnder);
        if (!swimmingEnableDrowning)
        {
            return;
        }

        if (isUnder && Time.Every(DrowningInterval, ref data.nextAirDamageAppliedAt))
        {
            pb.LocalDamage(WaterDamage, DeathCauses.Water, pb.Entity.Position, Vector3.Zero, RagdollIds.None, pb.isBot, pb.id);
            pb.PlaySound(pb.isFirstPersonActive ? DrowingDamage : null);
        }

        if (pb.isController)
        {
            pb.main.hud.DisplayStamina(data.airLeft);
        }
    }
}
