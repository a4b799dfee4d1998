/*
 * Shows or hides a player's body, and runs its work for each frame. SetupModel must come first: it
 * stores the player and collects the visuals that the perspective methods act on, and both frame
 * methods return early until the player's syncSetup is true. OnFrame handles the protection
 * bubble, lights, steering and animation; OnLateFrame then places the pivot and decides anew
 * whether the body is hidden. Changes of perspective and the late check both go through
 * HideFromView, which remembers the last answer.
 */
namespace Corvane;

/// <summary>An animated body with hit boxes, and a ragdoll that takes its place when the player is knocked over.</summary>
/// <remarks>Children 1 and 2 of its first child are the animated body: its skin and its skeleton.</remarks>
public sealed partial class Qel_ThirdPersonModernPlayerModel : Qel_ThirdPersonPlayerModel
{
    /// <summary>A camera nearer to the eyes than this would look at the inside of the head.</summary>
    private const float NearestCamera = 1.1f;

    /// <summary>The body's skin, and an optional second piece of it.</summary>
    public required MeshVisual fpShadowOnlyRenderers;
    public MeshVisual? Mask;
    public required Collider[] raycastColliders;
    public Entity? HitPointPlane;

    /// <summary>The spawn-protection bubble, in one or two pieces.</summary>
    public required Entity ProtectionEffect;
    public Entity? ProtectionEffect2;

    /// <summary>Shows where the local player is while walls hide the body.</summary>
    public Entity? NovisibleEffect;

    /// <summary>Null in the menus.</summary>
    private Qel_PlayerBehaviour? _player;
    /// <summary>
    /// Filled once by SetupModel and empty before it. It includes options that are switched off, so
    /// that one switched on later already has the right layer and shadow mode.
    /// </summary>
    private MeshVisual[] _bodyVisuals = [];
    private bool _isFirstPerson;
    private bool _isHiddenFromView;

    public override void SetupModel(Qel_PlayerBehaviour pb)
    {
        _player = pb;
        _lastPosition = pb.Entity.Position;
        pb.HitPointPlanePublic = HitPointPlane;
        _bodyVisuals =
        [
            .. new[] { fpShadowOnlyRenderers, Mask }.OfType<MeshVisual>(),
            .. Entity.GetAllInChildren<Qel_PlayerModelCustomizationRenderer>(includeSwitchedOff: true)
            .SelectMany(option => option.renderers),
        ];
        // CheckGroundPlayer counts this tag as no ground, so feet that touch a hit box do not
        // stand on it.
        Array.ForEach(raycastColliders, hitBox => hitBox.Entity.Tag = Tags.PlayerSimple);
        posModelThirdperson = Entity.Children[0].AddChild("posFixObjThird");
        posModelFirstperson = Entity.Children[0].AddChild("posFixObjFirst", Vector3.Right * 0.5f);
        if (pb.isController)
        {
            SetUpCameraPivot(pb);
        }
    }

    public override void FirstPerson() => HideFromView(_isFirstPerson = true);

    public override void ThirdPerson() => ShowOnLayer(Layers.World);

    public override void ThirdPersonDead() => ShowOnLayer(Layers.Water);

    public override void ThirdPersonOwner() => PutHitBoxesOn(Layers.OwnHitBoxes);

    public override void ThirdPersonSpotlight(Entity Spotlight) => Spotlight.HangFrom(weaponsInHandsGo);

    public override void ThirdPersonSpectatingStart()
    {
        if (_player is { } pb)
        {
            PutHitBoxesOn(Layers.OwnHitBoxes);
            pb.Aimpointgun?.HangFrom(pb.mouseLookObject, AimPoint);
            pb.weaponManager.FirstThirdPersonChanged(pb, pb.looking.GetPerspective(pb));
        }
    }

    public override void ThirdPersonSpectatingEnd()
    {
        PutHitBoxesOn(Layers.OtherHitBoxes);
        PutBodyOn(Layers.World);
    }

    protected override void OnFrame()
    {
        if (_player is not { syncSetup: true } pb || !pb.Exists())
        {
            return;
        }

        ShowProtection(pb);
        PlaceLight(pb);
        // This can clear the flag but not raise it: once set elsewhere, it lasts until _quietUntil
        // has passed.
        pb.checksoundoff &= Time.Now <= _quietUntil;
        if (pb.isController)
        {
            SteerLocalView(pb);
        }

        Animate(pb);
    }

    protected override void OnLateFrame()
    {
        if (_player is not { syncSetup: true } pb || !pb.Exists())
        {
            return;
        }

        MeasureMotion(pb.Entity);
        electricEffect.Position = RagdollSleep.Active ? rigidPublic.Entity.Position + Vector3.Down : Entity.Position;
        // While the player is pushed, the pivot follows the ragdoll's torso instead of the model.
        // It moves before the walls are checked and the camera's distance is measured, so that
        // both work with this frame's position.
        _cameraPivot?.Position = (pb.IsPushed ? rigidPublic.Entity : Entity).Position;
        pb.looking.KeepCameraOutOfWalls(pb);
        var camera = pb.main.activeCameraTransform;
        // The distance counts only while the camera hangs from this player and the director's
        // camera is not in use. An offset of (0, 0.3, -1) is about 1.04 long and hides the body;
        // (0, 0.3, -1.2) is about 1.24 and shows it.
        HideFromView(_isFirstPerson
            || (camera.Parent == pb.playerCameraTransform && !pb.main.changeFreeCam
            && camera.LocalPosition.Length() < NearestCamera));
    }

    /// <summary>
    /// The pivot was added to the scene rather than to this entity, so it has to be removed by
    /// hand.
    /// </summary>
    protected override void OnRemoved() => _cameraPivot?.Remove();

    private void ShowOnLayer(int layer)
    {
        HideFromView(_isFirstPerson = false);
        // Otherwise only the shadow mode changes and the body stays on the layer it had.
        if (_player is { isFirstPersonActive: true })
        {
            PutBodyOn(layer);
        }
    }

    /// <summary>A hidden body keeps its shadow, and its options keep their own switches.</summary>
    private void HideFromView(bool hidden)
    {
        // OnLateFrame asks every frame, so the visuals are touched only when the answer changes.
        if (hidden != _isHiddenFromView)
        {
            _isHiddenFromView = hidden;
            foreach (var visual in _bodyVisuals)
            {
                visual.Shadows = hidden ? ShadowCasting.ShadowOnly : ShadowCasting.On;
            }
        }
    }

    private void PutBodyOn(int layer)
    {
        Array.ForEach(_bodyVisuals, visual => visual.Entity.Layer = layer);
        ProtectionEffect.Layer = layer;
        ProtectionEffect2?.Layer = layer;
        _player?.SpotlightotherPlayersBeam = layer;
    }

    private void PutHitBoxesOn(int layer) => Array.ForEach(raycastColliders, hitBox => hitBox.Entity.Layer = layer);

    private void ShowProtection(Qel_PlayerBehaviour pb)
    {
        // Missing protection data fails the pattern and switches the bubble off, just as a time of
        // zero does.
        ProtectionEffect.Active = pb.customSpawnProtectionData is { timeLeft: > 0 } && pb.main.joingameInit
            && !_isHiddenFromView && fpShadowOnlyRenderers.IsOnScreen;
        ProtectionEffect2.SetActiveOptimized(ProtectionEffect.Active);
    }
}
