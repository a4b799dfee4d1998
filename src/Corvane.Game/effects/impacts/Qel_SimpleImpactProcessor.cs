/*
 * Turns the tag of a hit surface into a pooled effect and matching sounds. Both entry points lead
 * to Process, which takes the effect, plays the sounds and restarts the effect; they differ only
 * in the local flag handed to the sounds. StartImpactProcessor has to supply the match first,
 * because impacts are ignored without it.
 */
namespace Corvane;

/// <summary>Takes each impact from the match's pools.</summary>
public sealed class Qel_SimpleImpactProcessor : Qel_ImpactParticleProcessor
{
    private const int BlobChild = 2;
    private const float BlobPush = 5;

    private Qel_IngameMain? _main;

    public override void StartImpactProcessor(Qel_IngameMain main) => _main = main;

    public override void ProcessImpact(Vector3 pos, Vector3 normal, string materialType, bool ricochetsound) =>
        Process(pos, normal, materialType, ricochetsound, local: false);

    public override void ProcessImpactLocal(Vector3 pos, Vector3 normal, string materialType, bool ricochetsound) =>
        Process(pos, normal, materialType, ricochetsound, local: true);

    private static void PlaySounds(Qel_ObjectPoolingBase pool, Vector3 position, string tag, bool ricochet, bool local)
    {
        // Sounds in addition to the switch below, so a ricochet on a robot plays both the hit and
        // the metal sound.
        if (ricochet && tag is Tags.PlayerCollider or Tags.Robot or Tags.Zombie)
        {
            pool.PlayAudioHit(position);
        }

        switch (tag)
        {
            case Tags.Concrete when ricochet: pool.PlayAudioRicochet(position, local); break;
            case Tags.PlayerSimple when ricochet: pool.PlayAudioHitPlayer(position); break;
            case Tags.Metal or Tags.MetalRigid or Tags.Robot: pool.PlayAudioMetal(position, local); break;
            case Tags.Dirt: pool.PlayAudioDirt(position, local); break;
            case Tags.Gravel: pool.PlayAudioGravel(position, local); break;
            case Tags.Glass: pool.PlayAudioGlass(position, local); break;
            case Tags.Wood or Tags.WoodRigid: pool.PlayAudioWood(position, local); break;
        }
    }

    private void Process(Vector3 position, Vector3 normal, string tag, bool ricochet, bool local)
    {
        // A tag without an effect yields null, which skips the sounds as well.
        if (_main.Exists() && TakeEffect(_main.objectPooling, position, normal, tag) is { } effect)
        {
            PlaySounds(_main.objectPooling, position, tag, ricochet, local);
            // The pool may hand out a copy that is still switched on, which it moves but does not
            // restart.
            effect.Restart();
        }
    }

    private Entity? TakeEffect(Qel_ObjectPoolingBase pool, Vector3 position, Vector3 normal, string tag)
    {
        // Tilts the effect so that its up axis points out of the surface; a level floor needs no
        // turn.
        var rotation = Quaternion.Between(Vector3.Up, normal);
        return tag switch
        {
            Tags.Concrete => pool.GetConcreteImpact(position, rotation),
            Tags.Metal or Tags.MetalRigid => pool.GetMetalImpact(position, rotation),
            Tags.Dirt => pool.GetDirtImpact(position, rotation),
            Tags.Gravel => pool.GetGravelImpact(position, rotation),
            Tags.Glass => pool.GetGlassImpact(position, rotation),
            Tags.Wood or Tags.WoodRigid => pool.GetWoodImpact(position, rotation),
            Tags.PlayerCollider => WithBlob(pool.GetBloodImpact(position, rotation), normal, new Vector3(1, 0, 0)),
            Tags.Robot => WithBlob(pool.GetBloodImpact(position, rotation), normal, new Vector3(0.5f, 0, 1)),
            Tags.Zombie => WithBlob(pool.GetBloodImpact(position, rotation), normal, new Vector3(0.5f, 0.5f, 0)),
            Tags.PlayerSimple => WithRedDecal(pool.GetBloodSimpleImpact(position, rotation)),
            _ => null,
        };
    }

    private static Entity WithRedDecal(Entity effect)
    {
        // Relies on the blood template's first child carrying the colour component.
        effect.Children[0].Require<ChangeBloodColor>().ChangeDecal(1, 0, 0);
        return effect;
    }

    private Entity WithBlob(Entity effect, Vector3 normal, Vector3 colour)
    {
        // A wrongly built template loses only its blob; the effect is still returned, shown and
        // sounded.
        if (effect.Children.Count <= BlobChild || effect.Children[BlobChild].Get<splatbloodeffect>() is not { } blob)
        {
            Log.Error("need configure splatbooleffect script");
            return effect;
        }

        blob.valueblood = colour;
        blob.forcevariableright1 = normal.Y * BlobPush;
        blob.forcevariableforward1 = normal.Z * BlobPush;
        // A floor normal of (0, 1, 0) gives 5, while a ceiling's (0, -1, 0) gives -5 and is raised
        // to 4.
        blob.forcevariableUp = Math.Clamp(BlobPush * (MathF.Abs(normal.Z) + normal.Y + MathF.Abs(normal.X)), 4, 8);
        return effect;
    }
}
