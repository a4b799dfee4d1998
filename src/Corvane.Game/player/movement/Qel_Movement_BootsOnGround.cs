namespace Corvane;

/// <summary>Walking, running, crouching, jumping and swimming on a character controller. Speeds are metres a second.</summary>
public sealed partial class Qel_Movement_BootsOnGround : Qel_MovementBase
{
    public float sprintSpeed = 6;
    public float walkSpeed = 6;
    public float crouchSpeed = 6;
    public bool airControlEnabled;

    /// <summary>Running may begin and end in the air.</summary>
    public bool airControlSprintControl = true;
    public float gravityMultiplier = 1;
    public float standHeight = 1.8f;

    /// <summary>The downward part of a grounded body's direction, which keeps it pressed to the floor.</summary>
    public float defaultYmove = -2;

    // Where the pitch pivot sits on the body.
    public Vector3 camPosStandController = new(0, 1.75f, 0);
    public Vector3 camPosStandSpectated = new(0, 1.5f, 0);

    public override void CalculateMovementUpdate(Qel_PlayerBehaviour pb)
    {
        if (pb.MovementData is BootsOnGroundRuntimeData data)
        {
            StepOwner(pb, data);
        }
        else
        {
            StepRemote(pb, (BootsOnGroundSyncRuntimeData)pb.MovementData);
        }
    }

    public override bool IsRunning(Qel_PlayerBehaviour pb) => pb.MovementData.isSprinting;

    public override int GetCurrentWeaponMoveAnimation(Qel_PlayerBehaviour pb) =>
        !pb.MovementData.isGrounded || RawVelocity(pb).LengthSquared() <= 0.5f ? 0 : IsRunning(pb) ? 2 : 1;

    public override float GetCurrentWalkAnimationSpeed(Qel_PlayerBehaviour pb) =>
        pb.MovementData.isGrounded && RawVelocity(pb).LengthSquared() > 0.1f
            ? RawVelocity(pb).Length() / (IsRunning(pb) ? sprintSpeed : walkSpeed)
            : 1;

    public override Vector3 GetVelocity(Qel_PlayerBehaviour pb) =>
        pb.MovementData is BootsOnGroundSyncRuntimeData streamed ? streamed.velocitySmoothed : pb.cc.Velocity;

    private static Vector3 RawVelocity(Qel_PlayerBehaviour pb) =>
        pb.MovementData is BootsOnGroundSyncRuntimeData streamed ? streamed.velocity : pb.cc.Velocity;

    private static void SetHeight(Qel_PlayerBehaviour pb, float height)
    {
        if (pb.cc.Height != height)
        {
            (pb.cc.Height, pb.cc.Center) = (height, Vector3.Up * height / 2);
        }
    }

    private void StepOwner(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        data.onElevator = pb.Elevator;
        pb.DrainTimer(data.staminaDecreaseValuePublic);
        var grounded = IsOnGround(pb, data);
        if (data.isSwimming)
        {
            Swim(pb, data);
        }
        else
        {
            Walk(pb, data, grounded);
        }

        RidePlatform(pb, data);
        PlaceEyes(pb, data);
        RunStun(pb, data);
    }

    private bool IsOnGround(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data) =>
        Physics.CastLine(pb.Entity.Position + pb.Entity.Up, pb.Entity.Position - pb.Entity.Up * 0.1f, pb.Floors)
        || pb.cc.IsGrounded
        || (!data.isJumping && !data.isSwimming && !pb.canup && pb.checkgroundscript.onGround);

    private void Walk(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data, bool grounded)
    {
        if (grounded || (airControlEnabled && !data.wasSwimming))
        {
            Steer(pb, data, grounded);
        }

        Breathe(pb, data);
        if (grounded)
        {
            Land(pb, data);
            Crouch(pb, data);
            JumpFromGround(pb, data);
        }
        else
        {
            JumpInAir(pb, data);
            TrackFall(pb, data);
        }

        if (data.state == MovementState.Standing)
        {
            SetHeight(pb, standHeight);
        }

        data.moveDirection += Physics.Gravity * Time.Delta * gravityMultiplier;
        if (grounded && !data.isJumping && !pb.IsPushed && !pb.Elevator)
        {
            data.moveDirection.Y = 0;
        }

        Move(pb, data);
        data.isGrounded = grounded;
        data.wasSwimming &= !grounded;
    }

    private void Steer(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data, bool grounded)
    {
        var wanted = pb.enableInput ? new Vector3(pb.input.hor, 0, pb.input.ver).ClampLength(1) : Vector3.Zero;
        Sprint(pb, data, wanted.Z);
        var speed = data.state switch
        {
            MovementState.Standing => data.isSprinting ? sprintSpeed : walkSpeed,
            MovementState.Crouched => crouchSpeed,
            _ => 0,
        };
        var velocity = pb.Entity.Rotation * (wanted with { Y = defaultYmove }) * speed;
        if (grounded)
        {
            data.moveDirection = velocity * pb.looking.GetSpeedMultiplier(pb) * pb.weaponManager.CurrentMovementMultiplier(pb);
            data.playSlowWalkAnimation = pb.weaponManager.IsAiming(pb);
        }
        else
        {
            data.moveDirection = velocity with { Y = data.moveDirection.Y };
        }
    }

    private void Crouch(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        if (!pb.enableInput)
        {
            return;
        }

        var isCrouched = data.state == MovementState.Crouched;
        var crouches = Host.Settings.isCrouchToggle ? isCrouched != (pb.input.crouch && !data.lastCrouch) : pb.input.crouch;
        data.lastCrouch = pb.input.crouch;
        if (data.state is MovementState.Standing or MovementState.Crouched)
        {
            data.state = crouches ? MovementState.Crouched : MovementState.Standing;
        }
    }

    private void Move(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        if (pb.isController)
        {
            KeepUpWithLift(pb, data);
            if (data.isJumping && !data.jumpBool)
            {
                pb.cc.Move(data.moveDirection * Time.Delta);
            }

            data.jumpBool = data.isJumping;
        }

        pb.cc.Move(data.moveDirection * Time.Delta);
    }

    private void PlaceEyes(Qel_PlayerBehaviour pb, MovementRuntimeData data)
    {
        if (data.state is MovementState.Standing or MovementState.Swimming)
        {
            var target = (pb.isBeingSpectated ? camPosStandSpectated : camPosStandController) + pb.looking.GetCameraOffset(pb);
            pb.mouseLookObject.LocalPosition =
                Vector3.Blend(pb.mouseLookObject.LocalPosition, target, Time.Delta * Qel_IngameMain.fps / 20);
        }
    }

    private void RunStun(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        if (data.state is not (MovementState.Electrified or MovementState.Frozen))
        {
            data.runningStun = null;
            return;
        }

        var isFrozen = data.state == MovementState.Frozen;
        ref var endsAt = ref isFrozen ? ref pb.timeFreezee : ref pb.timeElectric;
        if (Time.Now <= endsAt)
        {
            return;
        }

        if (data.runningStun != data.state)
        {
            data.runningStun = data.state;
            endsAt = Time.Now + (isFrozen ? Qel_PlayerBehaviour.FreezeSeconds : Qel_PlayerBehaviour.ElectricSeconds);
        }
        else
        {
            (data.runningStun, data.state) = (null, MovementState.Standing);
            pb.changecamWater();
        }
    }
}
