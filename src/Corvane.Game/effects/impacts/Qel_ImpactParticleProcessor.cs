namespace Corvane;

/// <summary>Shows and sounds a hit according to the tag of what was hit.</summary>
public abstract class Qel_ImpactParticleProcessor : Asset
{
    public virtual void StartImpactProcessor(Qel_IngameMain main) { }

    /// <summary>A hit that is replayed on every machine.</summary>
    public abstract void ProcessImpact(Vector3 pos, Vector3 normal, string materialType, bool ricochetsound);

    /// <summary>The hit that the local player's own ray found.</summary>
    public abstract void ProcessImpactLocal(Vector3 pos, Vector3 normal, string materialType, bool ricochetsound);
}
