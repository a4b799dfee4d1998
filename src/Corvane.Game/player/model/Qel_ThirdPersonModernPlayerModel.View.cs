/*
 * Steers the view of the player who controls this copy, and places the lights that a player
 * carries. SetupModel has the pivot built once; from then on each frame's SteerLocalView first
 * lets Direct settle which camera is in use, then turns pivot and body towards the wanted angle.
 * The pivot is turned here but moved in OnLateFrame, after the body has its place for the frame.
 */
namespace Corvane;

/// <remarks>
/// The local player's view hangs from a pivot of its own, so that it can circle a body that stands still or tumbles.
/// </remarks>
public sealed partial class Qel_ThirdPersonModernPlayerModel
{
    private const float TurnRate = 15;
    private const float FarthestDirector = 30;

    private static readonly float[] _sightHeights = [0, 0.625f, 1.25f];

    private Entity? _cameraPivot;
    private bool _hasDirectorPost;

    private static Vector3 AimPoint => Vector3.Forward * 500;

    private void SetUpCameraPivot(Qel_PlayerBehaviour pb)
    {
        // The body is turned first, because the pivot copies its position and angles.
        pb.Entity.Rotation = pb.rotationCorrectionSpawn;
        _cameraPivot = Scene.Add("goCamera", pb.Entity.Position, pb.Entity.Angles);
        pb.mouseLookObject.SetParent(_cameraPivot, keepWorldPose: false);
        pb.Aimpointgun?.HangFrom(pb.mouseLookObject, AimPoint);
        pb.main.mainCameraFreeLook?.HangFrom(pb.main.activeCameraTransform);
    }

    private void SteerLocalView(Qel_PlayerBehaviour pb)
    {
        NovisibleEffect.SetActiveOptimized(!RagdollSleep.Active && IsBehindWalls(pb));
        Direct(pb, pb.main);

        var (input, body, pivot, step) = (pb.input, pb.Entity, _cameraPivot!, pb.GlideTime * TurnRate);
        var wanted = Quaternion.FromAngles(pb.looking.correctionangle);
        var isFirstPerson = pb.gameInformation.currentPerspective == Perspective.FirstPerson;
        // Outside first person, free look is on by its own input, or when there is no movement
        // input and no director mode. The body then keeps its rotation while the pivot turns.
        pb.lookCamera = !isFirstPerson
            && (input.FreeLook || input.FreeLookGamepad || input is { hor: 0, ver: 0, DirectorMode: false });
        if (!pb.lookCamera)
        {
            body.Rotation = Quaternion.Blend(Quaternion.Blend(body.Rotation, pivot.Rotation, step), wanted, step);
        }

        pivot.Rotation = Quaternion.Blend(pivot.Rotation, wanted, step);
        // This comes after the pivot has turned and overrides both the blend and free look, so the
        // body matches the view within the same frame.
        if (input.lmb || isFirstPerson)
        {
            body.Rotation = pivot.Rotation;
        }
    }

    private bool IsBehindWalls(Qel_PlayerBehaviour pb)
    {
        // One clear line is enough to count as visible; only when all three heights are blocked is
        // the body behind walls.
        foreach (var height in _sightHeights)
        {
            if (!Physics.CastLine(
                pb.main.activeCameraTransform.Position, pb.Entity.Position + Vector3.Up * height, pb.checklayermuzzleflash))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// In director mode the free camera watches from a post high above, and takes a new one when it loses sight.
    /// </summary>
    private void Direct(Qel_PlayerBehaviour pb, Qel_IngameMain main)
    {
        if (main.mainCameraFreeLook is not { } camera)
        {
            return;
        }

        main.cameraShake.isDirectorMode = pb.input.DirectorMode;
        main.changeFreeCam = pb.input.DirectorMode && !pb.weaponManager.IsAiming(pb);
        main.CameraEnterWater?.HangFrom(main.changeFreeCam ? camera : main.activeCameraTransform);
        if (!pb.input.DirectorMode)
        {
            _hasDirectorPost = false;
            camera.HangFrom(main.activeCameraTransform);
        }
        else if (main.changeFreeCam && !(_hasDirectorPost && SeesBody(pb, camera)))
        {
            // Reached with no post yet, or when the old one has lost the body; while aiming, a
            // post is kept as it is. The camera leaves its parent first, so that the post does not
            // travel with the view.
            _hasDirectorPost = true;
            camera.SetParent(null);
            TakePost(pb, camera, behind: 2, tilt: 25);
            if (!SeesBody(pb, camera))
            {
                TakePost(pb, camera, behind: 0.25f, tilt: 45);
            }
        }
    }

    /// <summary>
    /// A post 10 up on level ground holds until the body is about 28 away, since 28² + 10² is just
    /// under 30². Without a Camera child the view test passes, because null is not false.
    /// </summary>
    private bool SeesBody(Qel_PlayerBehaviour pb, Entity camera) =>
        Vector3.Distance(camera.Position, pb.Entity.Position) <= FarthestDirector
        && camera.GetInChildren<Camera>()?.Sees(fpShadowOnlyRenderers.WorldBounds) != false
        && !Physics.CastLine(camera.Position, pb.Entity.Position + Vector3.Up, pb.checkCameraFree);

    private static void TakePost(Qel_PlayerBehaviour pb, Entity camera, float behind, float tilt)
    {
        // Walking backwards flips the offset to the front, so the post still trails the motion.
        camera.Position = pb.Entity.Position + pb.Entity.Forward * (pb.input.ver < 0 ? behind : -behind) + Vector3.Up * 10;
        camera.LookAt(pb.Entity.Position);
        camera.Turn(Vector3.Left * tilt);
    }

    /// <summary>The beam that others see sits on the weapon; the light that the player sees by stays at the eyes.</summary>
    private static void PlaceLight(Qel_PlayerBehaviour pb)
    {
        pb.SpotLightPlayer.Entity.HangFrom(pb.mouseLookObject);
        if (pb.spotlightpointGun.Exists())
        {
            pb.SpotlightotherPlayers.SetPose(pb.spotlightpointGun.Position, pb.spotlightpointGun.Rotation);
        }
    }
}
