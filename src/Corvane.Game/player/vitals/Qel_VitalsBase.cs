namespace Corvane;

/// <summary>Decides, on the owner's copy, what damage and healing do to a player.</summary>
public abstract class Qel_VitalsBase : Asset
{
    /// <summary>The strength of the hurt effect that means a short flash and not a lasting overlay.</summary>
    protected const float HurtFlash = 2;

    public abstract void Setup(Qel_PlayerBehaviour pb);

    /// <param name="shotFrom">The direction of the push.</param>
    public abstract void ApplyDamage(Qel_PlayerBehaviour pb, float dmg, bool botShot, int idWhoShot, int gunID, Vector3 shotFrom);

    /// <param name="shotFrom">Where the hit came from.</param>
    public abstract void ApplyDamage(
        Qel_PlayerBehaviour pb, float dmg, bool botShot, int idWhoShot, string deathCause, Vector3 shotFrom);

    public abstract void ApplyFallDamage(Qel_PlayerBehaviour pb, float dmg);

    public abstract void ApplyEnvironmentalDamage(Qel_PlayerBehaviour pb, float dmg, int deathSoundCategory);

    /// <summary>The death that goes with a change of team.</summary>
    public abstract void Sleep(Qel_PlayerBehaviour pb);

    public virtual void ApplyHeal(Qel_PlayerBehaviour pb, float heal)
    {
        pb.customVitalsData.hitPoints = Math.Clamp(pb.customVitalsData.hitPoints + heal, 0, HitPoints.Full);
        CustomUpdateGood(pb);
    }

    /// <summary>Refreshes the health display after damage.</summary>
    public abstract void CustomUpdate(Qel_PlayerBehaviour pb);

    /// <summary>Refreshes it after healing.</summary>
    public virtual void CustomUpdateGood(Qel_PlayerBehaviour pb) { }

    /// <summary>Takes hit points; true if that was the end.</summary>
    protected virtual bool Hurt(Qel_PlayerBehaviour pb, float dmg, Qel_VoiceManagerBase.DamageType kind)
    {
        pb.customVitalsData.hitPoints = Math.Clamp(pb.customVitalsData.hitPoints - dmg, 0, HitPoints.Full);
        pb.voiceManager?.DamageTaken(pb, kind);
        return !pb.IsAlive;
    }

    /// <summary>Damage that nobody dealt.</summary>
    protected void HurtByWorld(Qel_PlayerBehaviour pb, float dmg, int deathSoundCategory, string cause)
    {
        pb.ChooseDeathSound(deathSoundCategory);
        if (Hurt(pb, dmg, Qel_VoiceManagerBase.DamageType.Other))
        {
            pb.Die(cause);
        }
    }
}
