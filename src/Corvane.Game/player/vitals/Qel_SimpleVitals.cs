namespace Corvane;

/// <summary>A weapon's hit costs no health: it scores, knocks the player about and is announced as a kill.</summary>
public sealed class Qel_SimpleVitals : Qel_VitalsBase
{
    private const int FallSoundCategory = 1;

    public override void Setup(Qel_PlayerBehaviour pb) => pb.customVitalsData = new VitalsRuntimeData();

    public override void ApplyDamage(Qel_PlayerBehaviour pb, float dmg, bool botShot, int idWhoShot, int gunID, Vector3 shotFrom)
    {
        if (pb.IsProtected)
        {
            return;
        }

        var shooter = new Qel_Player(botShot, idWhoShot);
        if (shooter != pb.AsPlayer && shooter != Qel_Player.Nobody)
        {
            pb.main.assistManager?.PlayerHit(pb.main, botShot, idWhoShot, gunID);
        }

        KnockAbout(pb, WeaponHit.Of(gunID), shotFrom);
        if (shooter != Qel_Player.Nobody)
        {
            pb.Die(botShot, idWhoShot, gunID);
        }
    }

    public override void ApplyDamage(
        Qel_PlayerBehaviour pb, float dmg, bool botShot, int idWhoShot, string deathCause, Vector3 shotFrom)
    {
        if (pb.IsProtected)
        {
            return;
        }

        if (Hurt(pb, dmg, Qel_VoiceManagerBase.DamageType.Projectile))
        {
            pb.Die(botShot, idWhoShot, deathCause);
        }
        else if (idWhoShot == Qel_Player.Zombie.id)
        {
            pb.View.Call(nameof(pb.DamagePlayerEffect), To.All, shotFrom);
        }
        else if (idWhoShot != Qel_Player.ZombieGunner.id)
        {
            CustomUpdate(pb);
        }
    }

    public override void ApplyFallDamage(Qel_PlayerBehaviour pb, float dmg)
    {
        HurtByWorld(pb, dmg, FallSoundCategory, DeathCauses.FallDamage);
        CustomUpdate(pb);
    }

    public override void ApplyEnvironmentalDamage(Qel_PlayerBehaviour pb, float dmg, int deathSoundCategory)
    {
        HurtByWorld(pb, dmg, deathSoundCategory, DeathCauses.Environment);
        CustomUpdate(pb);
    }

    public override void Sleep(Qel_PlayerBehaviour pb)
    {
        pb.customVitalsData.hitPoints = 0;
        pb.Die(DeathCauses.Sleep);
        CustomUpdate(pb);
    }

    public override void CustomUpdate(Qel_PlayerBehaviour pb)
    {
        CustomUpdateGood(pb);
        if (pb.isFirstPersonActive)
        {
            pb.main.hud.DisplayHurtState(HurtFlash);
        }
    }

    public override void CustomUpdateGood(Qel_PlayerBehaviour pb)
    {
        if (pb.isFirstPersonActive)
        {
            pb.main.hud.DisplayHealth(pb.customVitalsData.hitPoints);
        }
    }

    private static void KnockAbout(Qel_PlayerBehaviour pb, WeaponHit hit, Vector3 direction)
    {
        if (hit.Stun is { } stun)
        {
            (pb.MovementData.state, pb.input.lmb) = (stun, false);
        }

        if (hit.Pushes)
        {
            pb.Push(direction);
        }

        if (hit.Pushes || hit.Stun is not null)
        {
            pb.dropkey();
        }
    }
}
