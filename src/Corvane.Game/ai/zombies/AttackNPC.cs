/*
 * Reacts only on the machine that owns the player entering the trigger, so the other copies do not
 * repeat the damage. That machine applies it, runs the zombie's attack locally and sends the
 * master the same flattened offset.
 */
namespace Corvane;

/// <summary>A melee zombie's reach. Whoever owns the player that enters it decides the blow.</summary>
public sealed class AttackNPC : Component
{
    public float damageNPCMelee;

    protected override void OnTriggerEntered(Collider other)
    {
        if (Entity.GetInParents<movescript>() is not { CanStrike: true } zombie
            || other.Entity.Get<Qel_PlayerBehaviour>() is not { View.IsMine: true } victim)
        {
            return;
        }

        var diff = (victim.Entity.Position - Entity.Position).Flat;
        // Guards only the damage; the zombie strikes either way.
        if (movescript.CanHurt(victim))
        {
            victim.vitalsManager.ApplyDamage(
                victim, damageNPCMelee, false, Qel_Player.Zombie.id, DeathCauses.ZombieBlow, Entity.Position);
        }

        zombie.attacklocal();
        zombie.attackdiff(diff);
        zombie.View.Call(nameof(movescript.AttackZombie), To.Master, diff);
    }
}
