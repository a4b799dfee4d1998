namespace Corvane;

/// <remarks>The flags' places, and the spawn points that go with them.</remarks>
public sealed partial class Qel_PvP_GMB_Domination
{
    public const int FlagCount = 3;

    private const int SpawnTries = 100;

    /// <summary>Copied to the three markers of a scene that has no flags of its own.</summary>
    public required Template flagTemplate;

    /// <summary>A bot that is reset starts again at a flag that its team owns.</summary>
    public bool SpawninOtherZone;

    /// <summary>The spawn group of each team for when none of its flags has room.</summary>
    public int[] teamGameplaySpawnLayer = [0, 1];

    /// <summary>The spawn group of flag 0; those of the others follow.</summary>
    public int firstFlagSpawnIndex = 3;

    private static readonly string[] _markerNames = ["DominationFlag0", "DominationFlag1", "DominationFlag2"];

    /// <summary>The scene object at which flag 0, 1 or 2 is set up when the map places none.</summary>
    public static string MarkerName(int flag) => _markerNames[flag];

    protected override void SetUp(Qel_IngameMain main, List<Qel_PlayerSpawn> markers)
    {
        base.SetUp(main, markers.FindAll(marker => marker.spawnGroupID < firstFlagSpawnIndex));
        var points = Scene.FindAll<Qel_BotNavPoint>().Where(point => point.gameModes.Contains(this)).ToList();
        Score(main).flags =
        [
            .. FindOrMakeFlags().Select(flag => new DominationFlagData
            {
                flagObject = flag,
                spawnForFlag = new InternalSpawns { spawns =
                    markers.FindAll(marker => marker.spawnGroupID == firstFlagSpawnIndex + flag.flagNumber) },
                navPointsForFlag = points.FindAll(point => point.navPointGroupID == flag.flagNumber + 1),
            }),
        ];
    }

    protected override Entity? SearchSpawn(Qel_IngameMain main, int team, Func<Entity, bool> accepts) => SpawninOtherZone
        ? SearchOwnedFlags(main, team, accepts)
            ?? GroupOf(main, teamGameplaySpawnLayer, team)?.Search(Random, accepts, SpawnTries)
        : GroupOf(main, teamsInitialSpawnLayer, team)?.Search(Random, accepts, SpawnTries);

    private Entity? SearchOwnedFlags(Qel_IngameMain main, int team, Func<Entity, bool> accepts)
    {
        var owned = Array.FindAll(Score(main).flags, flag => flag.currentOwner == team + 1);
        return Enumerable.Repeat(owned, SpawnTries / (owned.Length + 1))
            .SelectMany(pass => pass)
            .Select(flag => flag.spawnForFlag.Search(Random, accepts, tries: 1))
            .FirstOrDefault(point => point is not null);
    }

    private List<Qel_Domination_FlagRuntime> FindOrMakeFlags()
    {
        var numbers = Enumerable.Range(0, FlagCount).ToList();
        var placed = Scene.FindAll<Qel_Domination_FlagRuntime>().ToList();
        List<Qel_Domination_FlagRuntime> flags = placed is []
            ? [.. numbers.Select(MakeFlag).OfType<Qel_Domination_FlagRuntime>()]
            : [.. placed.Where(flag => numbers.Contains(flag.flagNumber)).OrderBy(flag => flag.flagNumber)];
        return flags.Select(flag => flag.flagNumber).SequenceEqual(numbers)
            ? flags
            : throw new InvalidOperationException(
                $"A domination map needs exactly three flags, numbered 0 to 2; {Scene.Name} has {flags.Count}.");
    }

    private Qel_Domination_FlagRuntime? MakeFlag(int number)
    {
        var flag = Scene.Find(MarkerName(number)) is { } marker
            ? Scene.Create(flagTemplate, marker.Position, marker.Rotation).Require<Qel_Domination_FlagRuntime>()
            : null;
        flag?.flagNumber = number;
        return flag;
    }
}
