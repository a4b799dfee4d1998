namespace Corvane;

public sealed partial class Qel_Movement_BootsOnGround
{
    /// <summary>Presses the local player onto a lift, and helps it up with one that rises.</summary>
    private void KeepUpWithLift(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        if (!pb.Elevator || data.isJumping || pb.IsPushed)
        {
            return;
        }

        pb.cc.Move(Vector3.Up * data.moveDirection.Y * Time.Delta * 1.1f);
        if (pb.PlatformScript is { DoorScript: true, progress: > 0 and < 1, SetDynamic: 1 })
        {
            pb.cc.Move(Vector3.Up * (data.moveDirection.Y + 5) * Time.Delta * 1.5f);
        }
    }

    /// <summary>A rider moves its anchor, which the platform carries, and the body follows the anchor.</summary>
    private void RidePlatform(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        if (!pb.ElevatorTransform.Exists() || pb.PlatformScript is not { PlatformObj: true } platform)
        {
            return;
        }

        var (anchor, body) = (pb.CubePlatform, pb.Entity);
        if (platform.moving && data is { isGrounded: true, isJumping: false } && !pb.IsPushed)
        {
            anchor.Position += data.moveDirection.Flat * Time.Delta;
            body.Position = anchor.Position with { Y = body.Position.Y };
        }
        else
        {
            anchor.Position = body.Position;
        }
    }
}
