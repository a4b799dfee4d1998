namespace Corvane;

/// <summary>Every kind of damage costs health, which shows as blood on the screen and comes back after a pause.</summary>
public sealed class Qel_BloodyScreenVitals : Qel_VitalsBase
{
    public float timeUntilHealthIsRegenerated = 5;

    /// <summary>Hit points a second.</summary>
    public float healthRegenerationSpeed = 25;

    /// <summary>Shows a number and a flash instead of the blood.</summary>
    public bool displayHealthLikeSimple;
    public int fallDamageSoundCatID;
    public int outOfMapSoundCatID;

    public override void Setup(Qel_PlayerBehaviour pb) => pb.customVitalsData = new BloodyScreenVitalsRuntimeData();

    public override void ApplyDamage(Qel_PlayerBehaviour pb, float dmg, bool botShot, int idWhoShot, int gunID, Vector3 shotFrom)
    {
        if (!pb.IsProtected && Hurt(pb, dmg, Qel_VoiceManagerBase.DamageType.Projectile))
        {
            pb.Die(botShot, idWhoShot, gunID);
        }
    }

    public override void ApplyDamage(
        Qel_PlayerBehaviour pb, float dmg, bool botShot, int idWhoShot, string deathCause, Vector3 shotFrom)
    {
        if (!pb.IsProtected && Hurt(pb, dmg, Qel_VoiceManagerBase.DamageType.Projectile))
        {
            pb.Die(botShot, idWhoShot, deathCause);
        }
    }

    public override void ApplyFallDamage(Qel_PlayerBehaviour pb, float dmg) =>
        HurtByWorld(pb, dmg, fallDamageSoundCatID, DeathCauses.FallDamage);

    public override void ApplyEnvironmentalDamage(Qel_PlayerBehaviour pb, float dmg, int deathSoundCategory) =>
        HurtByWorld(pb, dmg, deathSoundCategory, DeathCauses.Environment);

    public override void Sleep(Qel_PlayerBehaviour pb) => pb.Die(DeathCauses.Sleep);

    public override void CustomUpdate(Qel_PlayerBehaviour pb)
    {
        var vitals = RecordOf(pb);
        if (pb.isFirstPersonActive)
        {
            pb.main.hud.DisplayHealth(displayHealthLikeSimple ? vitals.hitPoints : -1);
            pb.main.hud.DisplayHurtState(displayHealthLikeSimple ? HurtFlash : 1 - vitals.hitPoints / HitPoints.Full);
        }

        if (Time.Now > vitals.lastHit + timeUntilHealthIsRegenerated)
        {
            ApplyHeal(pb, Time.Delta * healthRegenerationSpeed);
        }

        if (pb.Entity.Position.Y <= pb.main.mapDeathThreshold)
        {
            pb.ChooseDeathSound(outOfMapSoundCatID);
            pb.Die(DeathCauses.OutMap);
        }
    }

    protected override bool Hurt(Qel_PlayerBehaviour pb, float dmg, Qel_VoiceManagerBase.DamageType kind)
    {
        RecordOf(pb).lastHit = Time.Now;
        return base.Hurt(pb, dmg, kind);
    }

    private static BloodyScreenVitalsRuntimeData RecordOf(Qel_PlayerBehaviour pb) =>
        (BloodyScreenVitalsRuntimeData)pb.customVitalsData;
}
