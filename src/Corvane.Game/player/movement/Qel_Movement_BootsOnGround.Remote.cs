/*
 * Carries a player's movement from the copy that simulates it to those that follow. Write packs
 * the record into a byte, two words of digits and another byte, and Read takes them out in the
 * same order, so the two must change together. Read only stores what arrived; StepRemote then
 * smooths the speed, hands the values to the player and switches the effects of stuns and water.
 * Stamina and air cross as yes or no, so a follower knows whether they have run out but not how
 * much is left.
 */
namespace Corvane;

/// <remarks>The movement's part of the stream, and what a copy that only follows makes of it.</remarks>
public sealed partial class Qel_Movement_BootsOnGround
{
    // The speeds that the stream's three classes of motion stand for are 0, this, and twice this.
    private const float StreamedWalkSpeed = 3;
    private const float RemoteFreezeSeconds = 3.5f;
    private const float NewWeaponGraceSeconds = 2;

    // The digit that says what the body rides.
    private const int OnElevator = 1;
    private const int OnPlatform = 2;

    public override void OnSerializeView(Qel_PlayerBehaviour pb, ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            Write(pb, pb.MovementData, stream);
        }
        else if (pb.MovementData is BootsOnGroundSyncRuntimeData data)
        {
            Read(pb, data, stream);
        }
    }

    private static void Write(Qel_PlayerBehaviour pb, MovementRuntimeData data, ViewStream stream)
    {
        var velocity = pb.cc.Velocity;
        stream.Write((byte)(MathF.Abs(velocity.Z) > StreamedWalkSpeed ? 2 : velocity.Flat != Vector3.Zero ? 1 : 0));
        // A grounded swimmer on a platform who is not sprinting gives the digits 1, 0, 3, 2. The
        // platform wins over the elevator, since one digit holds both.
        stream.Write((short)DigitWord.Pack(
            DigitWord.Digit(data.isGrounded), DigitWord.Digit(data.isSprinting), (int)data.state,
            pb.Platform ? OnPlatform : data.onElevator ? OnElevator : 0));
        stream.Write((short)DigitWord.Pack(
            DigitWord.Digit(data.airLeft > 1), DigitWord.Digit(data.staminaLeft > 0), CarriedKeys.NumberOf(pb.myKey),
            DigitWord.Digit(pb.ChatPlayer)));
        stream.Write((byte)(pb.PlatformScript?.Number ?? 0));
    }

    private static void Read(Qel_PlayerBehaviour pb, BootsOnGroundSyncRuntimeData data, ViewStream stream)
    {
        // Everything is taken from the stream before any check, so that a rejected word does not
        // shift the values after it.
        var (motion, body, extras) = (stream.ReadByte(), stream.ReadInt16(), stream.ReadInt16());
        data.PlatformSyncNumber = stream.ReadByte();
        // Class 2 becomes a speed of 6, and larger bytes are held to that; a body that shows a
        // stun stands still.
        data.velocity =
            Vector3.Forward * (pb.thirdPersonPlayerModel.ShowsStun ? 0 : Math.Min((int)motion, 2) * StreamedWalkSpeed);

        Span<int> digits = stackalloc int[4];
        // A state that the enum lacks, such as 2, rejects the whole word, and the earlier values
        // stay.
        if (pb.CheckNow && DigitWord.TryUnpack(body, digits) && Enum.IsDefined((MovementState)digits[2]))
        {
            (data.isGrounded, data.isSprinting, data.state) = (digits[0] == 1, digits[1] == 1, (MovementState)digits[2]);
            (data.onElevator, data.PlatformSync) = (digits[3] == OnElevator, digits[3] == OnPlatform);
        }

        if (pb.CheckNow && DigitWord.TryUnpack(extras, digits))
        {
            (data.airLeft, data.staminaLeft) = (digits[0] == 1 ? MovementRuntimeData.Full : 0, digits[1] == 1 ? 1 : -0.5f);
            pb.ChatPlayer = digits[3] > 0;
            pb.HearCarriedKey(CarriedKeys.NameOf(digits[2]));
        }
    }

    private void StepRemote(Qel_PlayerBehaviour pb, BootsOnGroundSyncRuntimeData data)
    {
        // setDelay works once: it opens two seconds in which stamina reads 1, whatever the stream
        // says.
        data.staminabackuptime = data.setDelay ? Time.Now + NewWeaponGraceSeconds : data.staminabackuptime;
        data.staminaLeft = Time.Now < data.staminabackuptime ? 1 : data.staminaLeft;
        data.setDelay = false;
        if (pb.isBeingSpectated)
        {
            pb.main.hud.DisplayStamina(data.staminaLeft);
        }

        data.velocitySmoothed = Vector3.Blend(data.velocitySmoothed, data.velocity, Time.Delta * 15);
        (pb.Elevator, pb.PlatformSync, pb.PlatformSyncNumber, pb.velocityPlatformSync) =
            (data.onElevator, data.PlatformSync, data.PlatformSyncNumber, data.velocity);
        PlaceEyes(pb, data);
        pb.ShowElectric(ShowsStun(
            data.state, MovementState.Electrified, Qel_PlayerBehaviour.ElectricSeconds, ref data.stateBackupElectric,
            ref pb.timeElectricLocal));
        pb.ShowIce(ShowsStun(
            data.state, MovementState.Frozen, RemoteFreezeSeconds, ref data.stateBackupFreezer, ref pb.timeFreezeeLocal));
        // Read stores either 0 or Full, so an exact comparison with 0 works.
        pb.bubblesParticle.SetPlaying(data is { airLeft: 0, isInWater: true } && pb.playBubbles);
        pb.WaverWaterParticle.SetPlaying(data is { airLeft: > 0, isInWater: true, state: MovementState.Swimming });
    }

    /// <summary>A stun shows while the stream says so, and for some seconds after each change of state that it sees.</summary>
    private bool ShowsStun(MovementState state, MovementState stun, float seconds, ref MovementState? seen, ref float until)
    {
        // With 3.5 seconds, a freeze first seen at 10 sets the end to 13.5. If the state turns to
        // Standing at 11, that change moves the end to 14.5; then the display goes off and seen
        // becomes null, ready for the next stun.
        var shows = state == stun || Time.Now < until;
        until = shows && seen != state ? Time.Now + seconds : until;
        seen = shows ? state : null;
        return shows;
    }
}
