namespace Corvane;

/// <summary>One group of spawn markers. The controller keeps a list of them, indexed by group id.</summary>
public sealed class InternalSpawns
{
    private const int UsualTries = 10;

    public List<Qel_PlayerSpawn> spawns = [];

    /// <summary>The scene's markers that serve a mode.</summary>
    public static List<Qel_PlayerSpawn> FindMarkers(Scene scene, Func<Qel_PlayerSpawn, bool> serves) =>
        scene.FindAll<Qel_PlayerSpawn>() is { Count: > 0 } all
            ? [.. all.Where(serves)]
            : throw new InvalidOperationException("This scene has no spawns.");

    public static List<InternalSpawns> Group(List<Qel_PlayerSpawn> markers) =>
    [
        .. Enumerable.Range(0, markers.Select(marker => marker.spawnGroupID).Append(0).Max() + 1)
            .Select(id => new InternalSpawns { spawns = markers.FindAll(marker => marker.spawnGroupID == id) }),
    ];

    /// <summary>Draws markers until one is accepted; null if none is within so many tries.</summary>
    public Entity? Search(GameRandom random, Func<Entity, bool> accepts, int tries = UsualTries)
    {
        for (var attempt = 0; attempt < tries && spawns.Count > 0; attempt++)
        {
            if (random.Pick(spawns) is var marker && marker.Exists() && accepts(marker.Entity))
            {
                return marker.Entity;
            }
        }

        return null;
    }
}
