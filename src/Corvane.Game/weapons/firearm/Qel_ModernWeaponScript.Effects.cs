/*
 * Gives each shot its animation, light, flash and sound. FireOneShot calls ShowShot on the owner's
 * copy and on replays, before it takes the bullet off, because the choice of animation reads
 * bulletsLeft. What follows a shot runs on timers: SoundShot stamps firingtime and FireOneShot
 * stamps boltActionTime, and CalculateWeaponUpdate calls FadeFireLoop and CycleBolt on each update
 * to act on them.
 */
namespace Corvane.Weapons;

/// <remarks>What a shot looks and sounds like at the gun.</remarks>
public sealed partial class Qel_ModernWeaponScript
{
    private const float ShakeSeconds = 0.1f;
    private const float FireLightSeconds = 0.01f;
    private const float LoopHoldSeconds = 0.25f;
    private const float LoopFadeRate = 10;
    private const float DistantLoopVolume = 0.15f;

    /// <summary>How much a shot shakes the camera and lights the surroundings.</summary>
    public float ragdollForce = 1;
    public SoundClip? fireSound;
    public SoundClip? fireSoundThirdPerson;

    /// <summary>Firing plays a loop, with <see cref="fireSoundThirdPerson"/> as each shot's tail.</summary>
    public bool automaticgun;
    public SoundClip? fireSoundAutomaticgun;
    public SoundClip? boltActionSoundNormal;
    public SoundClip? boltActionSoundLast;

    /// <summary>
    /// Falls back to the third-person muzzle when the first-person model is missing or has none.
    /// Null means that neither has one, and ShowShot then skips both flash and sound.
    /// </summary>
    private static Muzzle? MuzzleInView(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data) =>
        (IsSeenInFirstPerson(pb) ? data.weaponRenderer?.muzzle : null) ?? data.tpWeaponRenderer?.muzzle;

    private void ShowShot(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        if (pb.isFirstPersonActive)
        {
            // A force of 1 gives an intensity between 10 and 20 before scaling; from 1.25 upward
            // the range stays at 12.5 to 25.
            var brightest = Math.Min(20 * ragdollForce, 25);
            pb.main.cameraShake.ShakeCamera(ragdollForce, ShakeSeconds, shoot: true);
            (pb.FireLight.Enabled, pb.timefirelight) = (true, Time.Now + FireLightSeconds);
            pb.FireLight.Intensity = Random.Between(brightest / 2, brightest) * Qel_PlayerBehaviour.FireLightScale;
            data.weaponRenderer?.Play(
                data.bulletsLeft == 1 ? WeaponAnimation.FireLast : data.isAiming ? WeaponAnimation.FireAim
                    : WeaponAnimation.Fire);
        }

        if (MuzzleInView(pb, data) is { } muzzle)
        {
            SoundShot(pb, data, muzzle);
            if (IsFlashSeen(pb, muzzle))
            {
                muzzle.Flash();
            }
        }
    }

    /// <summary>
    /// The scope overlay hides the local player's own flash, while anyone else's needs a clear line
    /// from muzzle to camera.
    /// </summary>
    private bool IsFlashSeen(Qel_PlayerBehaviour pb, Muzzle muzzle) => pb.isController
        ? !pb.main.hud.sniperScopeRootPublic.Active
        : !Physics.CastLine(muzzle.Entity.Position, pb.main.mainCamera.Entity.Position, pb.checklayermuzzleflash);

    private void SoundShot(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data, Muzzle muzzle)
    {
        if (!automaticgun)
        {
            pb.PlaySound(FiresPellets && pb.MovementData.isGrounded ? muzzle.cachedFireSound : muzzle.cachedFireSoundThirdPerson);
            return;
        }

        // Both sources are added at the first automatic shot and kept on the player for later
        // ones.
        var (loop, tail) = pb.AutomaticFire ??=
            (pb.Entity.Add(new SoundSource { Loop = true, Enabled = false }), pb.Entity.Add(new SoundSource()));
        data.firingtime = Time.Now;
        loop.SpatialBlend = tail.SpatialBlend = pb.isFirstPersonActive ? 0 : 1;
        loop.Volume = tail.Volume = pb.isFirstPersonActive ? 1 : DistantLoopVolume;
        tail.Clip = muzzle.cachedFireSoundThirdPerson;
        tail.Play();
        // Shots in quick succession share one unbroken loop; only a loop that has faded out is
        // started again.
        if (!loop.Enabled)
        {
            (loop.Clip, loop.Enabled) = (fireSoundAutomaticgun, true);
            loop.Play();
        }
    }

    private void FadeFireLoop(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // Each shot renews the hold of 0.25 s. After it, a volume of 1 falls at 10 a second and is
        // gone in about 0.1 s.
        if (pb.AutomaticFire?.Loop is { Enabled: true } loop && Time.Now > data.firingtime + LoopHoldSeconds)
        {
            loop.Volume = Math.Max(0, loop.Volume - LoopFadeRate * Time.Delta);
            loop.Enabled = loop.Volume > 0;
        }
    }

    private void CycleBolt(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // State 1 is an ordinary shot, 2 the magazine's last, and 0 means that no bolt sound is
        // pending.
        if (data.boltActionState != 0 && Time.Now > data.boltActionTime)
        {
            PlayForViewer(pb, data.boltActionState == 1 ? boltActionSoundNormal : boltActionSoundLast);
            data.boltActionState = 0;
        }
    }

    private static void PlayForViewer(Qel_PlayerBehaviour pb, SoundClip? clip)
    {
        if (pb.isFirstPersonActive)
        {
            pb.PlaySound(clip);
        }
    }
}
