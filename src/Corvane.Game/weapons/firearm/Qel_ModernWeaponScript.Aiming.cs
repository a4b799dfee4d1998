/*
 * Handles aiming down the sights, from the button to the camera. ReadAim turns input into
 * isAiming, EaseAim moves aimingProgress between 0 and 1, and ShowAim applies that progress to the
 * HUD, the field of view and the model. SpeedMultiplier reads the same progress to slow the body.
 */
namespace Corvane.Weapons;

public sealed partial class Qel_ModernWeaponScript
{
    /// <summary>The HUD counts the gun as aimed until the progress has fallen below this.</summary>
    private const float AimedDownTo = 0.9f;

    public bool aimEnabled = true;

    // Seconds.
    public float aimInTime = 0.5f;
    /// <summary>
    /// Zero or less finishes the move in one step. At 0.5 and a frame of 0.02 seconds, progress
    /// falls by 0.04 a frame.
    /// </summary>
    public float aimOutTime = 0.5f;

    /// <summary>The share of its speed that a body keeps when fully aimed in.</summary>
    public float aimSpeedMultiplier = 0.8f;
    public SoundClip? AimINSound;
    public SoundClip? AimOUTSound;

    public override bool IsWeaponAiming(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        runtimeData is WeaponControllerRuntimeData { isAiming: true };

    /// <summary>
    /// Halfway in, with aimSpeedMultiplier at 0.8, the base speed is multiplied by 0.9.
    /// </summary>
    public override float SpeedMultiplier(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        runtimeData is WeaponControllerRuntimeData data ? speedMultiplierBase * Maths.Lerp(
            1, aimSpeedMultiplier, data.aimingProgress) : 1;

    private void ReadAim(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        var isPressed = KeyEdge.WentDown(pb.input.rmb, ref data.lastRmb);
        // In toggle mode the inequality flips the aim on the frame of a press and keeps it
        // otherwise. Bots always aim by holding.
        SetAiming(pb, data, aimEnabled
            && (Host.Settings.isAimingToggle && !pb.isBot ? data.isAiming != isPressed : pb.input.rmb));
    }

    private void SetAiming(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data, bool aims)
    {
        // isAimingSpect is the aim last sounded. The stream changes only isAiming, and the
        // difference triggers the sound once; after ReadAim the two are equal, so EaseAim stays
        // silent.
        if (aims != data.isAimingSpect)
        {
            PlayForViewer(pb, aims ? AimINSound : AimOUTSound);
        }

        data.isAiming = data.isAimingSpect = aims;
    }

    private void EaseAim(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // On a remote copy the stream has set the aim, and its sound is still to play.
        SetAiming(pb, data, data.isAiming);
        var seconds = data.isAiming ? aimInTime : aimOutTime;
        data.aimingProgress =
            Maths.MoveTowards(data.aimingProgress, data.isAiming ? 1 : 0, seconds > 0 ? Time.Delta / seconds : 1);
    }

    private void ShowAim(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // Turns on only when fully aimed in, then holds through a release until progress drops
        // below AimedDownTo, so the flag does not flicker.
        pb.main.hud.isAimed = data.isAimedIn || (pb.main.hud.isAimed && (data.isAiming || data.aimingProgress >= AimedDownTo));
        if (data.weaponRenderer is not { Sights: var sights } model)
        {
            return;
        }

        // Full-screen sights do not zoom gradually: zoom stays 0 until isAimedIn.
        var zoom = !sights.IsFullScreen || data.isAimedIn ? data.aimingProgress : 0;
        pb.main.mainCamera.FieldOfView = zoom < 1 ? Maths.Lerp(Host.Settings.baseFov, sights.Fov, zoom) : sights.Fov;
        if (sights.IsFullScreen)
        {
            ShowScope(pb, data, data.isAimedIn);
            // The scope picture replaces the weapon, so both models are hidden while it shows;
            // otherwise the perspective picks one.
            model.visible = !data.isAimedIn && IsSeenInFirstPerson(pb);
            data.ThirdPerson?.visible = !data.isAimedIn && !IsSeenInFirstPerson(pb);
        }

        data.aimingTransform?.LocalPosition = sights.Position * data.aimingProgress;
        data.aimingTransform?.LocalAngles = data.isAiming ? sights.Angles : Vector3.Zero;
    }

    private static void ShowScope(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data, bool shown)
    {
        pb.main.hud.sniperScopeRootPublic.Active = shown;
        data.tpWeaponRenderer?.aimingsniper = shown;
    }
}
