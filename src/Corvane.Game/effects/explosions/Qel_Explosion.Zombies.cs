/*
 * Works out a blast's damage and push for one zombie hit box, and picks the ragdoll id that
 * LocalDamage receives when the blast is strong enough to kill.
 */
namespace Corvane;

public partial class Qel_Explosion
{
    /// <summary>Beyond this many metres a blast only singes a zombie.</summary>
    private const float ZombieReach = 5;
    private const float SmoulderSeconds = 2;

    private bool StrikeZombie(AreaAttack attack, movescript zombie, ZombieDamageMultiplier hitBox)
    {
        var distance = DistanceTo(hitBox.Entity);
        // Dividing realDamage by itself gives exactly 1 damage. With 100, a zombie at 4 m takes 25
        // and one at 6 m takes 1, or about 16.7 if already burning.
        var divisor = !zombie.isburning && distance > ZombieReach ? realDamage : distance;
        if (!zombie.isburning && hitBox.ragdollId == RagdollIds.Torso
            && attack.Weapon is WeaponIds.Bomb or WeaponIds.ExplodingProp)
        {
            if (distance <= ZombieReach && realDamage / distance >= zombie.localCheckHitpoints)
            {
                hitBox.ragdollId = DrawDeathEffect(distance);
            }
            else
            {
                zombie.timehitfire = SmoulderSeconds;
            }
        }

        var direction = (hitBox.Entity.Position - Entity.Position) / divisor;
        return zombie.LocalDamage(
            realDamage / divisor, attack.Weapon, Entity.Position, direction, attack.Shooter.isBot, attack.Shooter.id,
            hitBox.ragdollId);
    }

    /// <summary>
    /// Draws of 0 or 1 within 2 m fall through to the last arm, like 2 to 5.
    /// </summary>
    private int DrawDeathEffect(float distance) => Random.Between(0, 10) switch
    {
        0 when distance > 2 => Random.Between(0, 4) >= 2 ? RagdollIds.HeadBlownOff : RagdollIds.HeadBurst,
        1 when distance > 2 => RagdollIds.SplitBody,
        >= 6 => RagdollIds.GibBurst,
        _ => RagdollIds.Torso,
    };
}
