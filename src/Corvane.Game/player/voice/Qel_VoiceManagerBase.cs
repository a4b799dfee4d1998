namespace Corvane;

/// <summary>What an animal says, and when.</summary>
public abstract class Qel_VoiceManagerBase : Asset
{
    public enum DamageType
    {
        Projectile,
        Other,
    }

    /// <summary>On the local player, and on every copy of a bot.</summary>
    public abstract void SetupOwner(Qel_PlayerBehaviour pb);

    public abstract void SetupOthers(Qel_PlayerBehaviour pb);

    public abstract void PlayVoiceRpcReceived(Qel_PlayerBehaviour pb, int category, int line, int subset);

    public abstract void SpottedEnemy(Qel_PlayerBehaviour pb, Qel_PlayerBehaviour enemy);

    public abstract void DamageTaken(Qel_PlayerBehaviour pb, DamageType type);

    public abstract void EnemyKilled(Qel_PlayerBehaviour pb);

    public abstract void Reloading(Qel_PlayerBehaviour pb);

    public abstract void GrenadeThrown(Qel_PlayerBehaviour pb, int subset);

    public abstract void MeleeUsed(Qel_PlayerBehaviour pb, int subset);

    /// <summary>A line of that category for <see cref="PlayDeathSound"/>, or -1.</summary>
    public abstract int GetDeathSoundID(Qel_PlayerBehaviour pb, int category);

    public abstract void PlayDeathSound(Qel_PlayerBehaviour pb, int category, int line);
}

/// <param name="id">Which of its animal's voices this copy speaks with.</param>
public sealed record ModernVoiceData(int id);
