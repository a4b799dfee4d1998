namespace Corvane;

/// <summary>Something other than a player that weapons can hurt. It is found on the struck collider or above it.</summary>
public interface IQelDamageable
{
    /// <summary>Runs on the shooter's machine and tells the object's owner. True if the hit counted.</summary>
    bool LocalDamage(float dmg, int gunID, Vector3 shotPos, Vector3 forward, bool shotBot, int shotId, int ragdollid);
}
