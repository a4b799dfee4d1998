namespace Corvane.Weapons;

/// <summary>The first-person model of a firearm.</summary>
public sealed class Qel_WeaponRenderer : FirstPersonModel
{
    public Qel_WeaponRendererLegacyAnimations legacyAnimData = new();
    public required Muzzle muzzle;
    public AttachmentSlot[] attachmentSlots = [];

    // The pose and the view while aiming, unless an attachment has its own.
    public Vector3 aimingPos;
    public Vector3 aimingRot;
    public float aimingFov = 40;

    /// <summary>Aiming shows the scope overlay in place of the model.</summary>
    public bool aimingFullscreen;

    /// <summary>A piece that gets the material <see cref="AIM"/> on top of its own while the view is fully zoomed.</summary>
    public MeshVisual? RendererChange;
    public Material Normal = Material.Toy;
    public Material AIM = Material.Toy;

    /// <summary>The model carries the player's flashlight.</summary>
    public bool GunLight;
    public List<Qel_AttachmentBehaviour> cachedAttachments = [];

    private Qel_PlayerBehaviour? _player;
    private GunLightSwitch _light;
    private bool _showsScopeMaterial;

    public override LegacyAnimations Clips => legacyAnimData;

    /// <summary>How the weapon is aimed with its present attachments.</summary>
    public (Vector3 Position, Vector3 Angles, float Fov, bool IsFullScreen) Sights { get; private set; }

    public override bool visible
    {
        get => base.visible;
        set
        {
            base.visible = value;
            foreach (var behaviour in cachedAttachments)
            {
                behaviour.SetVisibility(value);
            }
        }
    }

    public override void ShowAsPreview(int[] attachments)
    {
        base.ShowAsPreview(attachments);
        SetAttachments(attachments, null, null);
    }

    public void SetAttachments(int[] enabledAttachments, Qel_ModernWeaponScript? ws, Qel_PlayerBehaviour? pb)
    {
        _player = pb;
        cachedAttachments = AttachmentSlot.Choose(attachmentSlots, enabledAttachments, pb, AttachmentUseCase.FirstPerson, Log);
        muzzle.Fit(ws, cachedAttachments);
        Sights = cachedAttachments.OfType<Qel_AttachmentAimOverride>().LastOrDefault() is { } aim
            ? (aim.aimPos, aim.aimRot, aim.aimFov, aim.useFullscreenScope)
            : (aimingPos, aimingRot, aimingFov, aimingFullscreen);
        if (cachedAttachments.OfType<Qel_AttachmentAnimationOverride>().LastOrDefault() is { } animations)
        {
            anim?.Graph = animations.animationOverride;
        }
    }

    protected override void OnLateFrame()
    {
        if (_player.Exists() && visible)
        {
            _light.Work(_player, GunLight);
            if (RendererChange is not null && _showsScopeMaterial != (_player.main.mainCamera.FieldOfView == aimingFov))
            {
                _showsScopeMaterial = !_showsScopeMaterial;
                RendererChange.Materials = _showsScopeMaterial ? [Normal, AIM] : [Normal];
            }
        }
    }
}
