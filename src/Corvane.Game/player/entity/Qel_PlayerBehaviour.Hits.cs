/*
 * Handles a hit found on this machine: shows it on this copy, then asks the victim's owner to
 * apply it. Weapon hits go out as small whole numbers along with their effects, while hits with a
 * named death cause also settle localHitpoints, the estimate kept here. Both kinds finish in
 * FallOverIfDown, and once that has set ragdollLocalPlayed neither sends damage again.
 */
namespace Corvane;

/// <remarks>
/// A hit on the shooter's copy of the victim: shown here at once, and sent to the victim's owner to be applied.
/// </remarks>
public sealed partial class Qel_PlayerBehaviour
{
    private const float LethalDamage = 10_000;

    /// <summary>This machine's estimate of the hit points.</summary>
    public float localHitpoints = HitPoints.Full;

    /// <summary>This copy has fallen over for good, ahead of its removal.</summary>
    public bool ragdollLocalPlayed;

    /// <param name="forward">The direction of the push.</param>
    /// <param name="id">The hit box's ragdoll id.</param>
    public void LocalDamage(float dmg, int gunID, Vector3 shotPos, Vector3 forward, int id, bool botShot, int idWhoShot)
    {
        // A copy that is not yet set up, or whose model still shows a stun, ignores weapon hits
        // entirely.
        if (!syncSetup || thirdPersonPlayerModel.ShowsStun)
        {
            return;
        }

        var hit = WeaponHit.Of(gunID);
        if (hit.Strength is null)
        {
            Log.WarnRarely("need configure");
        }

        ShowHitAtOnce(hit, forward);
        thirdPersonPlayerModel.RememberHit(id, forward, hit.Strength);
        if (!ragdollLocalPlayed)
        {
            var (x, z) = (FixedPoint.Of(forward.X), FixedPoint.Of(forward.Z));
            SendHitEffects(hit, x, z);
            // Damage travels as one saturated byte: 12.7 arrives as 12, 300 as 255 and a negative
            // amount as 0. The height of the push is not sent.
            View.Call(
                nameof(ApplyDamageNetwork), To.Owner, byte.CreateSaturating(dmg), botShot, (short)idWhoShot, (short)gunID,
                x.Whole, x.Thousandths, z.Whole, z.Thousandths);
        }

        FallOverIfDown();
    }

    public void LocalDamage(float dmg, string deathCause, Vector3 shotPos, Vector3 forward, int id, bool botShot, int idWhoShot)
    {
        thirdPersonPlayerModel.RememberHit(id, forward, strength: null);
        deathSoundCategory = gameInformation.allWeapons[0].deathSoundCategory;
        if (ragdollLocalPlayed)
        {
            return;
        }

        View.Call(nameof(ApplyDamageNetworkRagdollCause), To.All, MovementData.isSwimming);
        if (View.IsMine)
        {
            // The record here is the truth, and may refuse the damage.
            ApplyDamageNetwork(dmg, botShot, idWhoShot, deathCause, shotPos);
            localHitpoints = customVitalsData.hitPoints;
        }
        else
        {
            // Starting from the lower count keeps hits that the record does not show yet: with a
            // record of 60, an estimate of 45 and 30 damage, 15 remain.
            localHitpoints = Math.Min(customVitalsData.hitPoints, localHitpoints) - dmg;
            // This copy is about to fall for good, so the owner is sent enough to outweigh a
            // record higher than the estimate.
            var damage = localHitpoints <= HitPoints.Down ? LethalDamage : dmg;
            View.Call(nameof(ApplyDamageNetwork), To.Owner, damage, botShot, idWhoShot, deathCause, shotPos);
        }

        FallOverIfDown();
    }

    public void LocalBlind(float time, int gunID, Vector3 shotPos, bool botShot, int idWhoShot)
    {
        localHitpoints = Math.Min(localHitpoints, customVitalsData.hitPoints);
        View.Call(nameof(ApplyBlindNetworkSpect), To.All, time, gunID, shotPos, botShot, idWhoShot, isBot, id);
        if (!isBot)
        {
            View.Call(nameof(ApplyBlindNetwork), To.Owner, time, shotPos);
        }
    }

    private void ShowHitAtOnce(WeaponHit hit, Vector3 forward)
    {
        if (hit.Pushes && !View.IsMine)
        {
            Push(forward);
        }

        timeElectricLocal = hit.Stun == MovementState.Electrified ? Time.Now + ElectricSeconds : timeElectricLocal;
        timeFreezeeLocal = hit.Stun == MovementState.Frozen ? Time.Now + FreezeSeconds : timeFreezeeLocal;
    }

    private void SendHitEffects(WeaponHit hit, FixedPoint x, FixedPoint z)
    {
        // Freezing decides the bubbles ahead of a push or burn. Fire is chosen separately, so a
        // hit that pushes and burns sends both HitBubbles and HitFire.
        if (hit.Stun == MovementState.Frozen)
        {
            View.Call(nameof(HitBubblesSimple), To.All);
        }
        else if (hit.Pushes || hit.Burns)
        {
            View.Call(nameof(HitBubbles), To.All, x.Whole, x.Thousandths, z.Whole, z.Thousandths);
        }

        if (hit.Burns)
        {
            View.Call(nameof(HitFire), To.All);
        }
    }

    private void FallOverIfDown()
    {
        if (!ragdollLocalPlayed && (!IsAlive || localHitpoints <= HitPoints.Down))
        {
            // From here on OnFrame skips RunModules, and LeaveBodyBehind does not ask for a second
            // ragdoll.
            ragdollLocalPlayed = true;
            thirdPersonPlayerModel.CreateRagdollLocal(MovementData.isSwimming);
        }
    }
}
