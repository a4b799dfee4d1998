/*
 * Defines what a match's pool must offer: general pooled objects, ready effects and impact sounds.
 * Qel_SimpleImpactProcessor chooses among the impact members by surface tag, and PooledComponent
 * hands its entity back through DestroyInstantiateable. Since a ring reuses its oldest copy, a
 * caller that holds on to an effect may later find it moved to another place.
 */
namespace Corvane.Optimization;

/// <summary>Hands out a match's short-lived effects and projectiles, which are reused instead of created and removed.</summary>
/// <remarks>An effect comes from a ring, placed and switched on; one that was still on is moved but not restarted.</remarks>
public abstract class Qel_ObjectPoolingBase : MatchComponent
{
    /// <summary>
    /// Unlike the effects below, the caller names the template; DestroyInstantiateable is the way
    /// back.
    /// </summary>
    public abstract Entity GetInstantiateable(Template template, Vector3 position, Quaternion rotation);

    /// <summary>Takes back any pooled object.</summary>
    public abstract void DestroyInstantiateable(Entity pooled);

    public abstract Entity GetTrail(Vector3 position, Quaternion rotation);

    /// <summary>
    /// Impact callers pass a rotation that turns up onto the surface normal.
    /// </summary>
    public abstract Entity GetConcreteImpact(Vector3 position, Quaternion rotation);

    public abstract Entity GetDirtImpact(Vector3 position, Quaternion rotation);

    public abstract Entity GetWaterImpact(Vector3 position, Quaternion rotation);

    public abstract Entity GetGravelImpact(Vector3 position, Quaternion rotation);

    public abstract Entity GetMetalImpact(Vector3 position, Quaternion rotation);

    public abstract Entity GetGlassImpact(Vector3 position, Quaternion rotation);

    public abstract Entity GetWoodImpact(Vector3 position, Quaternion rotation);

    /// <summary>
    /// The impact processor looks for a splatbloodeffect on the third child, and logs an error if
    /// it is absent.
    /// </summary>
    public abstract Entity GetBloodImpact(Vector3 position, Quaternion rotation);

    /// <summary>
    /// The first child must carry ChangeBloodColor, which the impact processor tints red.
    /// </summary>
    public abstract Entity GetBloodSimpleImpact(Vector3 position, Quaternion rotation);

    public abstract Entity GetFireCorpse(Vector3 position, Quaternion rotation);

    public abstract Entity GetSplatExplosion(Vector3 position, Quaternion rotation);

    public abstract Entity GetBodyOnFloor(Vector3 position, Quaternion rotation);

    public abstract Entity GetSmokeSheet(Vector3 position, Quaternion rotation);

    public abstract Entity GetSmokeMagic(Vector3 position, Quaternion rotation);

    public abstract Entity GetSmokeEffect(Vector3 position, Quaternion rotation);

    public abstract Entity GetElectricEffect(Vector3 position, Quaternion rotation);

    public abstract Entity GetSparksEffect(Vector3 position, Quaternion rotation);

    public abstract Entity GetByeByeEffect(Vector3 position, Quaternion rotation);

    public abstract Entity GetPumEffect(Vector3 position, Quaternion rotation);

    /// <summary>
    /// The flag is true when the local player's own ray found the hit, and false for a replayed
    /// one.
    /// </summary>
    public abstract void PlayAudioRicochet(Vector3 position, bool localbullet);

    public abstract void PlayAudioGlass(Vector3 position, bool localbullet);

    public abstract void PlayAudioGravel(Vector3 position, bool localbullet);

    public abstract void PlayAudioMetal(Vector3 position, bool localbullet);

    public abstract void PlayAudioDirt(Vector3 position, bool localbullet);

    public abstract void PlayAudioWood(Vector3 position, bool localbullet);

    /// <summary>
    /// Played for player colliders, robots and zombies, and only when the impact asks for a
    /// ricochet sound.
    /// </summary>
    public abstract void PlayAudioHit(Vector3 position);

    public abstract void PlayAudioHitPlayer(Vector3 position);
}
