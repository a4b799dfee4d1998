/*
 * Turns mouse input into pitch and yaw, and poses the eyes, the camera and the animal's model.
 * CalculateLookUpdate is the entry: it leans the body, gets the pitch in a way that depends on who
 * controls it, then places the camera if this body's view is shown, and the model last. Pitch
 * lives in each player's runtime data, but yaw goes into the shared correctionangle, which is only
 * stored here. Setup must run first, as it creates the runtime data.
 */
namespace Corvane;

/// <summary>Mouse look in first or third person. Only one view exists, so the module itself keeps that view's state.</summary>
public sealed partial class Qel_BasicMouseLook : Qel_MouseLookBase
{
    private const float PitchLimit = 85;
    private const float LargestYawStep = 25;

    // Where the model stands on the body: for the player whose view is shown, and for the others.
    public Vector3 standingvector;
    public Vector3 crouchingvector;
    public Vector3 crawlingvector;
    public Vector3 standingvectorOthers;
    public Vector3 crouchingvectorOthers;
    public Vector3 crawlingvectorOthers;

    private bool _freeCameraIsLoose;
    /// <summary>
    /// Until this time Turn holds the pitch at 0.
    /// </summary>
    private float _levelUntil = Timers.Never;

    public override void Setup(Qel_PlayerBehaviour pb)
    {
        pb.customMouseLookData = new BasicMouseLookRuntimeData();
        // The view's state is shared by all bodies that use this module, so a body that isn't the
        // controller must not reset it.
        if (pb.isController)
        {
            (_freeCameraIsLoose, _levelUntil, _nextSwitch) = (false, Timers.Never, Timers.Never);
            correctionangle = pb.rotationCorrectionSpawn.Angles;
            // Reads back what SwitchPerspectiveIfAsked stores: 1 for first person, 0 for third.
            pb.gameInformation.defaultPerspective =
                Preferences.GetInt(PreferenceKeys.DefaultPerspective) != 0 ? Perspective.FirstPerson : Perspective.ThirdPerson;
            ShowPerspective(pb, pb.gameInformation.defaultPerspective);
            pb.main.activeCameraTransform.LocalPosition = cameraThirdPersonPositionNew;
        }
    }

    public override Perspective GetPerspective(Qel_PlayerBehaviour pb) => pb.gameInformation.currentPerspective;

    public override void CalculateLookUpdate(Qel_PlayerBehaviour pb)
    {
        var data = pb.customMouseLookData;
        if (pb.enableInput && !pb.isBeingSpectated)
        {
            Lean(pb, data);
        }

        if (!pb.View.IsMine)
        {
            // A remote body's pitch is followed at half the rate used for the player's own.
            PitchEyes(pb, data, rate: 7.5f);
        }
        else if (pb.isBot)
        {
            // A brain aims by turning the pivot itself.
            data.finalMouseY = -Maths.AngleBetween(0, pb.mouseLookObject.LocalAngles.X);
        }
        else if (pb.enableInput)
        {
            Turn(pb, data);
            PitchEyes(pb, data, rate: 15);
            SwitchPerspectiveIfAsked(pb);
        }

        if (pb.isFirstPersonActive)
        {
            PlaceCamera(pb);
        }

        PlaceModel(pb);
    }

    /// <summary>
    /// The pivot's X angle grows downward and finalMouseY upward, hence the minus sign here and
    /// where a bot's pitch is read back.
    /// </summary>
    private static void PitchEyes(Qel_PlayerBehaviour pb, BasicMouseLookRuntimeData data, float rate) =>
        pb.mouseLookObject.LocalRotation =
        Quaternion.Blend(pb.mouseLookObject.LocalRotation, Quaternion.FromAngles(-data.finalMouseY, 0, 0), pb.GlideTime * rate);

    /// <summary>
    /// Writes the wanted angles without turning anything. The flag is compared with whether the
    /// free camera now has no parent, so each change between the two starts one levelling period of
    /// 0.1 seconds.
    /// </summary>
    private void Turn(Qel_PlayerBehaviour pb, BasicMouseLookRuntimeData data)
    {
        // The view comes back level whenever the free camera is let go or taken in.
        if (_freeCameraIsLoose != pb.main.mainCameraFreeLook is { Parent: null })
        {
            (_freeCameraIsLoose, _levelUntil) = (!_freeCameraIsLoose, Time.Now + 0.1f);
        }

        // Aiming halves the turn: with a sensitivity of 2, one unit of mouse movement gives 0.05
        // degrees, or 0.025 while aiming.
        var scale = pb.weaponManager.CurrentSensitivity(pb) * 0.5f * (pb.weaponManager.IsAiming(pb) ? 0.025f : 0.05f);
        // A limit of 0 makes the clamp below yield 0 whatever the mouse does; afterwards the pitch
        // starts again from level.
        var limit = Time.Now < _levelUntil ? 0 : PitchLimit;
        data.finalMouseY = Math.Clamp(data.finalMouseY + pb.input.mouseY * scale, -limit, limit);
        // One call turns by at most 25 degrees, so a spike in mouse input can't spin the view.
        // Building the vector from Up leaves its other two angles at 0.
        correctionangle = Vector3.Up * Maths.Wrap(
            correctionangle.Y + Math.Clamp(pb.input.mouseX * scale, -LargestYawStep, LargestYawStep), 360);
    }

    private void PlaceModel(Qel_PlayerBehaviour pb)
    {
        // A model without a parent has no body to stand on, and its local position would be a
        // place in the world.
        if (pb.thirdPersonModelTransform is not { Parent: not null } model)
        {
            return;
        }

        var stance = pb.MovementData.state switch
        {
            MovementState.Crouched => pb.isFirstPersonActive ? crouchingvector : crouchingvectorOthers,
            MovementState.Electrified or MovementState.Frozen => pb.isFirstPersonActive ? crawlingvector : crawlingvectorOthers,
            _ => pb.isFirstPersonActive ? standingvector : standingvectorOthers,
        };
        // The floor correction is taken off for the player's own entity and not for remote ones.
        var gap = pb.View.IsMine ? pb.correctionfloor : Vector3.Zero;
        // A watched body's model snaps to a fixed place; the others glide. At 50 fps with a 0.02
        // second frame, each step covers a twentieth of the remaining way.
        model.LocalPosition = pb.isBeingSpectated
            ? Vector3.Down * 0.1f
            : Vector3.Blend(model.LocalPosition, stance - gap, Time.Delta * Qel_IngameMain.fps / 20);
    }
}
