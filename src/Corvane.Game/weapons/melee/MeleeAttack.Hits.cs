/*
 * Finds what a melee attack strikes and deals the damage, in two ways. StabAround takes everything
 * in a sphere around the hand, while SweepAhead pushes a box along the view and works through the
 * hits from near to far. Both skip the attacker's own body and deal damage through a WeaponStrike,
 * and their result decides which ending of the swing is played.
 */
namespace Corvane.Weapons;

internal readonly partial record struct MeleeAttack
{
    // Metres around the hand.
    private const float StabRadius = 2;
    private const float HammerRadius = 2.5f;

    private WeaponStrike Strike => new(Player, Weapon.gameGunID, ShowsMarkers: Player.isFirstPersonActive);

    /// <summary>Windows, moles and keepers give way, and do not count as a hit.</summary>
    private static void Disturb(Entity struck)
    {
        // Only a prop whose SetDynamic is 0 and that is not explosive changes its state here.
        if (struck.GetInParents<dynamicScript>() is { SetDynamic: 0, ExplosiveScript: false } prop)
        {
            prop.ChangeStateLocal();
        }

        WeaponStrike.Startle(struck);
    }

    /// <summary>Strikes all that is near the hand; true if it hurt a player or met a zombie.</summary>
    private bool StabAround()
    {
        var (strike, near, hasHit) = (Strike, new List<Collider>(), false);
        var radius = Weapon.gameGunID == WeaponIds.Hammer ? HammerRadius : StabRadius;
        Player.Host.Physics.FindInSphere(
            Player.thirdPersonPlayerModel.weaponsInHandsGo.Position, radius, Player.weaponLayer, near);
        foreach (var struck in near.Select(collider => collider.Entity).Where(entity => !strike.IsOwnBody(entity)))
        {
            // Of a player's boxes only a torso counts, so touching arms and legs as well does not
            // multiply the damage.
            if (strike.IsVersus && struck.Get<Qel_PlayerDamageMultiplier>() is { torso: true } torso)
            {
                var direction = (struck.Position - strike.From).Normalized;
                // HitPlayer runs even after an earlier hit, because |= evaluates its right side
                // regardless. A marker other than Hit leaves the result as it was.
                hasHit |= strike.HitPlayer(torso, Settings.stabDamage, direction, sparesFallen: true) == HitMarker.Hit;
            }
            else if (struck.Get<ZombieDamageMultiplier>() is { } box)
            {
                strike.HitZombie(box, Settings.stabDamage, Player.dirLook);
                hasHit = true;
            }
            else
            {
                Disturb(struck);
            }
        }

        return hasHit;
    }

    /// <summary>The first thing met settles the result; behind a thin thing only players are hurt.</summary>
    private SwingStep SweepAhead(Sweep sweep, float damage)
    {
        var (strike, eyes, hits) = (Strike, Player.playerCameraTransform, new List<Hit>());
        // The box starts half the reach behind the eyes. By default its centre goes from 1 behind
        // to 1 ahead, and with a half depth of 1 its front face goes from the eyes to 2 ahead.
        var start = eyes.Position - eyes.Forward * sweep.Reach / 2;
        Player.Host.Physics.SweepBoxAll(
            start, sweep.HalfExtents, Quaternion.LookAlong(eyes.Forward), eyes.Forward, sweep.Reach, Player.weaponLayer, hits);

        var (result, marker, budget) = (SwingStep.Miss, HitMarker.None, sweep.PenetrationPower);
        // The order matters, because the first hit sets the result and the loop can stop at any
        // hit.
        foreach (var hit in hits.Where(hit => !strike.IsOwnBody(hit.Entity))
            .OrderBy(hit => Vector3.Distance(eyes.Position, hit.Point)))
        {
            var box = strike.IsVersus ? hit.Entity.Get<Qel_PlayerDamageMultiplier>() : null;
            var shown = box is not null ? strike.HitPlayer(box, damage, eyes.Forward)
                : result == SwingStep.Miss ? strike.HitThing(hit.Entity, damage, eyes.Forward)
                : HitMarker.None;
            var isAlive = box is not null || hit.Entity.Get<ZombieDamageMultiplier>() is not null;
            result = result != SwingStep.Miss ? result : isAlive ? SwingStep.Hit : SwingStep.HitObject;
            // The last marker that was not None is kept, so a later impact without one of its own
            // repeats it.
            ShowImpact(hit, marker = shown == HitMarker.None ? marker : shown);
            // Each hit is struck before this test. With a budget of 2 and costs of 1, two thin
            // things are passed (2, 1, 0); a third is still struck but ends the sweep at -1.
            if (hit.Entity.Get<Qel_MeleePenetrateableObject>() is not { } thin || (budget -= thin.cost) < 0)
            {
                break;
            }
        }

        return result;
    }

    private void ShowImpact(Hit hit, HitMarker marker)
    {
        // With fireShotsLocally set, neither the call nor the local effect happens here. Otherwise
        // the call leaves out this copy, which therefore processes the impact itself.
        if (!Player.gameInformation.fireShotsLocally)
        {
            Player.View.Call(nameof(Player.WeaponMeleeHit), To.Others, hit.Point, hit.Normal, hit.Entity.Tag,
                (int)marker, Player.isBot, Player.id);
            Player.main.impactProcessor.ProcessImpact(hit.Point, hit.Normal, hit.Entity.Tag, ricochetsound: false);
        }
    }
}
