namespace Corvane;

/// <summary>
/// A short-lived local entity. Every participant makes its own; only the one on the exploding thing's owner does harm.
/// </summary>
public abstract class Explosion : MatchComponent
{
    public float radius = 5;

    /// <summary>Where victims are looked for.</summary>
    public required LayerMask layers;

    /// <summary>What shields a victim.</summary>
    public required LayerMask linecastLayers;
    public float liveTime = 5;
    public ParticleEmitter? system;
    public bool selfdamageEnabled;

    /// <summary>Makes a local copy of an explosion template and sets off every explosion on it.</summary>
    public static void SetOff(
        Scene scene, Template template, Vector3 position, Quaternion rotation, bool doDamage, Qel_Player shooter, int gunId)
    {
        foreach (var explosion in scene.Create(template, position, rotation).Components.OfType<Explosion>().ToArray())
        {
            explosion.Explode(doDamage, shooter.isBot, shooter.id, gunId);
        }
    }

    public void Explode(bool doDamage, bool botShot, int idWhoShot, int gunID)
    {
        if (doDamage && InMatch)
        {
            var attack = new AreaAttack(main, new Qel_Player(botShot, idWhoShot), gunID, selfdamageEnabled);
            var caught = new List<Collider>();
            Physics.FindInSphere(Entity.Position, radius, layers, caught);
            foreach (var target in caught.Select(collider => collider.Entity))
            {
                Strike(attack, target, isInSight: !Physics.CastLine(Entity.Position, target.Position, linecastLayers));
            }
        }

        Entity.RemoveAfter(liveTime);
    }

    protected override void OnStarted()
    {
        Entity.LocalRotation = Quaternion.Identity;
        system?.Play();
    }

    /// <summary>The player whose torso this hit box is.</summary>
    protected static Qel_PlayerBehaviour? TorsoOwner(Entity target) =>
        target.Get<Qel_PlayerDamageMultiplier>() is { torso: true } ? target.Root.Get<Qel_PlayerBehaviour>() : null;

    private protected abstract void Strike(AreaAttack attack, Entity target, bool isInSight);
}
