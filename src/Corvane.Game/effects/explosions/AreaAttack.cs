namespace Corvane;

/// <summary>The rules that blasts and fire share: whom they may hurt, and what they do to props.</summary>
internal readonly record struct AreaAttack(Qel_IngameMain Main, Qel_Player Shooter, int Weapon, bool HurtsShooter)
{
    /// <summary>Outside a versus mode nobody is an enemy.</summary>
    public bool IsEnemy(Qel_PlayerBehaviour victim) =>
        Main.currentPvPGameModeBehaviour?.ArePlayersEnemies(Main, Shooter.id, Shooter.isBot, victim, HurtsShooter) == true;

    public bool IsShooterInReach(Qel_PlayerBehaviour victim) => HurtsShooter && victim.AsPlayer == Shooter;

    /// <summary>Damages an enemy, with a hit marker for the shooter, or the shooter itself.</summary>
    public void Hurt(Qel_PlayerBehaviour victim, float damage, Vector3 origin, Vector3 direction, int ragdollId)
    {
        if (IsEnemy(victim))
        {
            var isProtected = victim.IsProtected;
            if (Damage(victim, damage, origin, direction, ragdollId) || isProtected)
            {
                Main.SendHitMarker(Shooter, isProtected);
            }
        }
        else if (IsShooterInReach(victim))
        {
            Damage(victim, damage, origin, direction, ragdollId);
        }
    }

    /// <summary>Damages anybody who is alive and unprotected; false if the victim was not.</summary>
    public bool Damage(Qel_PlayerBehaviour victim, float damage, Vector3 origin, Vector3 direction, int ragdollId)
    {
        if (!victim.IsAlive || victim.IsProtected)
        {
            return false;
        }

        victim.LocalDamage(damage, Weapon, origin, direction, ragdollId, Shooter.isBot, Shooter.id);
        return true;
    }

    /// <summary>Breaks an intact prop or sets an explosive one off; true for the latter, which counts as a hit.</summary>
    public bool HitProp(Entity target, IQelDamageable damageable, float damage, Vector3 origin, bool setsOffExplosives = true)
    {
        if (target.Get<Qel_ExplodeableBarrel>() is not null || target.GetInParents<dynamicScript>() is not { SetDynamic: 0 } prop)
        {
            return false;
        }

        if (!prop.ExplosiveScript)
        {
            prop.ChangeStateLocal();
            return false;
        }

        return setsOffExplosives
            && damageable.LocalDamage(damage, Weapon, origin, target.Position - origin, Shooter.isBot, Shooter.id, 0);
    }
}
