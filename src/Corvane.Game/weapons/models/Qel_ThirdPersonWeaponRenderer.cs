namespace Corvane.Weapons;

/// <summary>A firearm in an animal's hands, pointing at the player's aim point.</summary>
public sealed class Qel_ThirdPersonWeaponRenderer : HeldModel
{
    /// <summary>What the loadout's preview aims at.</summary>
    public const string PreviewAimPoint = "AimPointMenu";
    private const float AimReturnSeconds = 0.1f;
    private const float AimDistance = 500;

    public required Muzzle muzzle;
    public AttachmentSlot[] attachmentSlots = [];

    /// <summary>The model carries the player's flashlight, at <see cref="spotlightPos"/>.</summary>
    public bool GunLight;
    public Entity? spotlightPos;

    /// <summary>The player looks through a scope overlay; the flashlight works although the model is hidden.</summary>
    public bool aimingsniper;

    /// <summary>
    /// The left hand works a pump, by <see cref="valueIKShotgun"/> metres, and <see cref="ShotgunTransform"/> is twirled.
    /// </summary>
    public bool SetShotgunIK;
    public float valueIKShotgun;
    public Entity? ShotgunTransform;

    private Vector3 _gripAtRest;
    private Entity? _previewAim;
    private GunLightSwitch _light;
    private float _aimReturnsAt = Timers.Never;

    public void SetAttachments(
        int[] enabledAttachments, Qel_ModernWeaponScript? ws, Qel_PlayerBehaviour? player, WeaponControllerRuntimeData? data)
    {
        var selected = AttachmentSlot.Choose(attachmentSlots, enabledAttachments, player, AttachmentUseCase.ThirdPerson, Log);
        muzzle.Fit(ws, selected);
        if (player is not { isController: true } || data?.weaponRenderer is not { } firstPerson)
        {
            return;
        }

        foreach (var (slot, chosen) in enabledAttachments.Index())
        {
            var twins = attachmentSlots.At(slot)?.attachments.At(chosen)?.attachmentBehaviours ?? [];
            foreach (var behaviour in firstPerson.attachmentSlots.At(slot)?.attachments.At(chosen)?.attachmentBehaviours ?? [])
            {
                behaviour.thirdPersonEquivalent =
                    Array.Find(twins, twin => twin.RequiresSyncing() && twin.GetType() == behaviour.GetType());
            }
        }
    }

    protected override void OnCreated() => _gripAtRest = leftHandIK?.LocalPosition ?? Vector3.Zero;

    protected override void OnStarted() => _previewAim = pb is null ? Scene.Find(PreviewAimPoint) : null;

    protected override void Grip(Qel_ThirdPersonModernIKRelay hands, bool holds)
    {
        base.Grip(hands, holds);
        if (holds && SetShotgunIK && leftHandIK is not null)
        {
            (hands.isShotgunIK, hands.VectorbackupIK, hands.valueIK, hands.ShotgunTransform) =
                (true, _gripAtRest, valueIKShotgun, ShotgunTransform);
            hands.Resetrotationshotgun();
        }
    }

    protected override void OnLateFrame()
    {
        if (pb.Exists() && (visible || aimingsniper))
        {
            pb.spotlightpointGun = GunLight ? spotlightPos : pb.spotlightpointGun;
            _light.Work(pb, GunLight);
        }

        if (pb is { isController: true, Aimpointgun: { } aim })
        {
            HoldAim(pb, aim);
        }

        if ((pb?.Aimpointgun ?? _previewAim) is { } target && visible && pb is not { IsPushed: true })
        {
            childTransform.LookAt(target.Position);
        }
    }

    /// <summary>In free look the aim point stays with the body, so that the barrel does not follow the view.</summary>
    private void HoldAim(Qel_PlayerBehaviour player, Entity aim)
    {
        if (player.HoldsAim)
        {
            _aimReturnsAt = Time.Now + AimReturnSeconds;
            if (!player.nowChangeCam)
            {
                player.nowChangeCam = true;
                aim.SetParent(player.Entity);
            }
        }
        else if (player.nowChangeCam && Time.Now > _aimReturnsAt)
        {
            player.nowChangeCam = false;
            aim.HangFrom(player.mouseLookObject, Vector3.Forward * AimDistance);
        }
    }
}
