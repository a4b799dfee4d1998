/*
 * Starts reloads and moves bullets from the reserve to the magazine. ReadReload checks the request
 * and either hands over to the bullet-by-bullet reload or enters the Start phase. ContinueReload
 * then runs on each update in place of the input: when Start ends it loads the bullets and enters
 * Loaded, and when that ends the gun is free again. Only the owner runs these steps; other
 * machines get one call that plays the reload, and their counts arrive through OnSerializeView.
 */
namespace Corvane.Weapons;

/// <remarks>Starting a reload, and the reloads that change a whole magazine. Times are seconds.</remarks>
public sealed partial class Qel_ModernWeaponScript
{
    private const float AutoReloadDelay = 0.01f;
    private const float ReloadFadeSeconds = 0.15f;

    /// <summary>
    /// Simple uses the ordinary times, clip and sound even with an empty magazine; the two
    /// procedural modes load bullet by bullet.
    /// </summary>
    public ReloadMode reloadMode = ReloadMode.Chambered;

    // Until the bullets are in, and from then until the gun is ready.
    public float reloadTimeOne;
    public float reloadTimeTwo;
    /// <summary>
    /// These two replace the pair above when ReloadsFromEmpty holds.
    /// </summary>
    public float reloadEmptyTimeOne;
    public float reloadEmptyTimeTwo;
    public SoundClip? reloadSound;
    public SoundClip? reloadSoundEmpty;

    private bool ReloadsByBullet => reloadMode is ReloadMode.Procedural or ReloadMode.ProceduralChambered;

    public override void NetworkReloadRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, bool isEmpty)
    {
        if (Replayed(pb, runtimeData) is { } data)
        {
            ShowReload(pb, data, isEmpty);
        }
    }

    private void ReadReload(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // The key is read first so that lastReload keeps up even while auto reload is asking.
        var isAsked = KeyEdge.WentDown(pb.input.reload, ref data.lastReload)
            || (pb.gameInformation.enableAutoReload && data.IsEmpty && Time.Now > data.lastFire + AutoReloadDelay);
        // A bolt shot sets lastFire to the moment the bolt is done, so until then it lies in the
        // future.
        var isBoltBusy = fireMode == FireMode.BoltAction && Time.Now <= data.lastFire;
        if (!isAsked || isBoltBusy || data.bulletsLeftToReload < 1 || data.bulletsLeft >= bulletsPerMag)
        {
            return;
        }

        (data.reloadInProgress, data.startedRunAnimation) = (true, false);
        pb.voiceManager?.Reloading(pb);
        if (ReloadsByBullet)
        {
            StartBulletReload(pb, data);
            return;
        }

        var isEmpty = ReloadsFromEmpty(data);
        EnterPhase(data, ReloadPhase.Start, isEmpty ? reloadEmptyTimeOne : reloadTimeOne);
        ShowReloadProgress(pb, isEmpty ? reloadEmptyTimeOne : reloadTimeOne);
        ShowReload(pb, data, isEmpty);
        pb.View.Call(nameof(pb.WeaponReloadNetwork), To.Others, isEmpty);
    }

    private void ContinueReload(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // Repeated on each update, as the trigger and aim input aren't read during a reload.
        data.startedRunAnimation = data.isFiring = false;
        SetAiming(pb, data, false);
        if (ReloadsByBullet)
        {
            ContinueBulletReload(pb, data);
        }
        else if (Time.Now >= data.reloadNextEnd && data.reloadPhase == ReloadPhase.Start)
        {
            // The phase must be entered before the bullets move: once they are in, the magazine no
            // longer counts as empty and the wrong second time would be chosen.
            EnterPhase(data, ReloadPhase.Loaded, ReloadsFromEmpty(data) ? reloadEmptyTimeTwo : reloadTimeTwo);
            // With 12 of 30 loaded and 60 in reserve, 18 move and leave 30/42; with only 5 in
            // reserve the result is 17/0.
            TransferBullets(pb, data, Math.Min(data.bulletsLeftToReload, bulletsPerMag - data.bulletsLeft));
        }
        else
        {
            // Stays true while Start is still running, and turns false once Loaded has run out.
            data.reloadInProgress = Time.Now < data.reloadNextEnd;
        }
    }

    private bool ReloadsFromEmpty(WeaponControllerRuntimeData data) => data.IsEmpty && reloadMode != ReloadMode.Simple;

    private void EnterPhase(WeaponControllerRuntimeData data, ReloadPhase phase, float seconds) =>
        (data.reloadPhase, data.reloadNextEnd) = (phase, Time.Now + seconds);

    private static void TransferBullets(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data, int count) =>
        data.Load(
            data.bulletsLeft + count, data.bulletsLeftToReload - (pb.gameInformation.debugEnableUnlimitedReloads ? 0 : count));

    private void ShowReloadProgress(Qel_PlayerBehaviour pb, float seconds)
    {
        // The display covers the time until the bullets are in, not the second phase, and only the
        // chambered modes show it.
        if (pb.isController && reloadMode is ReloadMode.Chambered or ReloadMode.ProceduralChambered)
        {
            pb.main.hud.DisplayReloading(true, seconds);
        }
    }

    private void ShowReload(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data, bool isEmpty)
    {
        var clips = data.weaponRenderer?.legacyAnimData;
        ViewedModel(pb, data)?.Play(
            isEmpty ? WeaponAnimation.ReloadEmpty : WeaponAnimation.ReloadFull, isEmpty ? clips?.reloadEmpty
                : clips?.reload, ReloadFadeSeconds);
        pb.PlaySound(isEmpty ? reloadSoundEmpty : reloadSound);
        pb.thirdPersonPlayerModel.PlayWeaponReloadAnimation(thirdPersonAnimType, isEmpty ? 1 : 0);
    }
}
