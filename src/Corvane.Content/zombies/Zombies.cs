namespace Corvane.Content;

/// <summary>The two kinds of zombie, and what a map needs to release them.</summary>
public static class Zombies
{
    public static Template Melee { get; } =
        new Template("Zombie", root => ZombieBuilder.Build(root, isGunner: false)).Networked(Sender.Master);

    public static Template Gunner { get; } =
        new Template("Gunner zombie", root => ZombieBuilder.Build(root, isGunner: true)).Networked(Sender.Master);

    /// <summary>All of them are created over the network.</summary>
    public static NPCspawners All { get; } = new(Melee, Gunner);

    /// <summary>
    /// The one hub of a map with zombies. It raises melee zombies around itself while the map has fewer than so many.
    /// </summary>
    public static SpawnObjects AddHub(Scene scene, Vector3 position, int most)
    {
        var hub = scene.Add("Zombie hub", position);
        hub.Add(new NetworkView());
        return hub.Add(new SpawnObjects
        {
            objectToSpawn = Melee,
            maxzombies = most,
            clips = [.. ZombieSounds.Groan],
            clipsSteps = [.. ZombieSounds.Step],
            splatsound = [.. Enumerable.Range(0, SpawnObjects.SplatKinds)
                .Select(kind => ImpactSounds.Splat[kind % ImpactSounds.Splat.Count])],
            splatheadsound = ZombieSounds.Bite,
            splatexplosionsound = ImpactSounds.Splat[0],
            blooddripsound = ImpactSounds.Splat[^1],
            burnendsound = ExplosionSounds.Smoke,
            BurnMovingSoundAudio = hub.AddChild("Burning").Add(
                new SoundSource { Clip = ExplosionSounds.Burning, Loop = true, Volume = 0, SpatialBlend = 1 }),
        });
    }

    /// <summary>A grave that raises one zombie at the start, and another whenever the map has fewer than so many.</summary>
    public static SpawnNPC AddSpawner(Scene scene, Template zombie, Vector3 position, int most, float yaw = 0) => scene
        .Add("Zombie spawner", position, new Vector3(0, yaw, 0))
        .Add(new SpawnNPC { NPCId = Array.IndexOf(All.NPCObjects, zombie), maxNPC = most });
}
