/*
 * Chooses between first and third person and moves the camera within the view pivot.
 * CalculateLookUpdate reaches PlaceCamera, which brings the shown perspective in line with the
 * wanted one and then sets the camera's local position. In third person AvoidWalls blends that
 * position between a close and a far place, as sphere checks around the body report.
 * KeepCameraOutOfWalls corrects the result in world space and must run after the view's last pose
 * of the frame.
 */
namespace Corvane;

/// <remarks>The perspective, and keeping a third-person camera out of walls.</remarks>
public sealed partial class Qel_BasicMouseLook
{
    private const float SteepPitch = 35;
    private const float CameraRadius = 0.3f;

    // The camera's place below the pitch pivot.
    public Vector3 cameraFirstPersonPosition;
    public Vector3 cameraThirdPersonPositionNew;
    public bool enableCameraClippingAvoidment = true;

    /// <summary>What draws the camera in to the head by being near the body.</summary>
    public LayerMask clippingAvoidmentMask;

    private readonly List<Collider> _near = [];
    /// <summary>
    /// Frames left in which the camera keeps drawing in after the last cramped one, so that it
    /// doesn't flutter at the edge of a wall.
    /// </summary>
    private int _framesToStayClose;
    private bool _wallBehind;
    private float _nextSwitch = Timers.Never;

    /// <summary>
    /// Sets the current perspective and not the default one, so aiming can borrow first person.
    /// With the sniper scope's root active, a change to third person leaves the model as it is.
    /// </summary>
    private static void ShowPerspective(Qel_PlayerBehaviour pb, Perspective perspective)
    {
        pb.gameInformation.currentPerspective = perspective;
        if (perspective == Perspective.FirstPerson)
        {
            pb.thirdPersonPlayerModel.FirstPerson();
        }
        else if (pb.main.playerHUD?.sniperScopeRootPublic is not { Active: true })
        {
            pb.thirdPersonPlayerModel.ShowInThirdPerson(pb.MovementData.isSwimming);
        }

        pb.weaponManager.FirstThirdPersonChanged(pb, perspective);
    }

    private void SwitchPerspectiveIfAsked(Qel_PlayerBehaviour pb)
    {
        // The timer is tested last, so a press refused for aiming or a held mouse button does not
        // reach it.
        if (pb.input is { thirdPerson: true, lmb: false, rmb: false } && !pb.weaponManager.IsAiming(pb)
            && Time.Every(1, ref _nextSwitch))
        {
            var toFirst = pb.gameInformation.defaultPerspective != Perspective.FirstPerson;
            ShowPerspective(
                pb, pb.gameInformation.defaultPerspective = toFirst ? Perspective.FirstPerson : Perspective.ThirdPerson);
            Preferences.SetInt(PreferenceKeys.DefaultPerspective, toFirst ? 1 : 0);
        }
    }

    private void PlaceCamera(Qel_PlayerBehaviour pb)
    {
        var (game, camera) = (pb.gameInformation, pb.main.activeCameraTransform);
        // Aiming overrides the player's choice without storing it, so the default perspective
        // returns by itself when aiming ends.
        var wanted = pb.weaponManager.IsAiming(pb) ? Perspective.FirstPerson : game.defaultPerspective;
        if (wanted != game.currentPerspective)
        {
            ShowPerspective(pb, wanted);
        }

        // A camera that hangs from something else is under other control and must not be moved
        // here.
        if (camera.Parent != pb.playerCameraTransform)
        {
            return;
        }

        camera.LocalPosition = wanted == Perspective.FirstPerson ? cameraFirstPersonPosition
            : enableCameraClippingAvoidment ? AvoidWalls(pb, camera.LocalPosition)
            : cameraThirdPersonPositionNew;
    }

    private Vector3 AvoidWalls(Qel_PlayerBehaviour pb, Vector3 camera)
    {
        // One cramped frame sets the count to 10. The next nine clear frames bring it to 1 and
        // still draw the camera in; the tenth reaches 0 and lets it out.
        _framesToStayClose = IsCramped(pb) ? 10 : Math.Max(0, _framesToStayClose - 1);
        // Moving out, the rate grows with the distance already gained: 1 up to Z = -0.1, then 5 at
        // Z = -0.5, so the camera leaves the head gently.
        return _framesToStayClose > 0
            ? Vector3.Blend(camera, cameraFirstPersonPosition, pb.GlideTime * (_wallBehind ? 16 : 8))
            : Vector3.Blend(camera, cameraThirdPersonPositionNew, pb.GlideTime * (camera.Z < -0.1f ? -10 * camera.Z : 1));
    }

    private bool IsCramped(Qel_PlayerBehaviour pb)
    {
        var (body, looksAround) = (pb.Entity, pb.isController && pb.lookCamera);
        // At a steep pitch no sphere is tested and _wallBehind keeps its last value, which still
        // sets the blend's rate.
        if (MathF.Abs(pb.customMouseLookData.finalMouseY) > SteepPitch)
        {
            return !looksAround;
        }

        var chest = body.Position + body.Up;
        // The spheres have a radius of 1 and centres 1 from the chest. Free look can swing the
        // camera to any side, so it tests the front and sides as well as the back.
        _wallBehind = IsNearWall(chest - body.Forward)
            || (looksAround
            && (IsNearWall(chest + body.Forward) || IsNearWall(chest + body.Right) || IsNearWall(chest - body.Right)));
        return _wallBehind || IsNearWall(chest);
    }

    private bool IsNearWall(Vector3 point)
    {
        Physics.FindInSphere(point, 1, clippingAvoidmentMask, _near);
        return _near.Count > 0;
    }

    /// <summary>
    /// The blend above only notices walls beside the body; this catches one between the head and the camera. It waits for the
    /// animal's model to have turned and moved the view after the body, since a quick turn beside a wall would otherwise swing
    /// the camera through it.
    /// </summary>
    public override void KeepCameraOutOfWalls(Qel_PlayerBehaviour pb)
    {
        var (eyes, camera) = (pb.playerCameraTransform, pb.main.activeCameraTransform);
        if (!enableCameraClippingAvoidment || camera.Parent != eyes)
        {
            return;
        }

        // The sweep starts at the eyes, and a hit leaves the camera at the distance the sphere
        // travelled. PlaceCamera blends on from there in the next frame.
        var boom = camera.Position - eyes.Position;
        if (boom.Length() > CameraRadius
            && Physics.SweepSphere(eyes.Position, CameraRadius, boom.Normalized, boom.Length(), pb.checkCameraFree, out var wall))
        {
            camera.Position = eyes.Position + boom.Normalized * wall.Distance;
        }
    }
}
