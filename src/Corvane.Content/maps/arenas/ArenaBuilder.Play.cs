namespace Corvane.Content;

/// <remarks>What the arenas have in common for the rules: where the teams start, and the three flags on the long axis.</remarks>
internal sealed partial class ArenaBuilder
{
    public const float HomeFlagDistance = 30;

    private const float StartDistance = 43;

    /// <summary>Keeps a flag's ring above the pattern on the ground around it.</summary>
    private const float CourtHeight = 0.05f;

    /// <summary>How many haunts a hotspot counts as when a bot picks where to go.</summary>
    private const int HotspotDraw = 12;

    private const int MiddleFlag = 1;
    private const int FirstFlagSpawnGroup = 3;

    public static int TeamAt(int end) => end < 0 ? Teams.Snout : Teams.Paw;

    public static Color ColorAt(int end) => end < 0 ? Palette.SnoutTeam : Palette.PawTeam;

    public static string NameAt(int end) => end < 0 ? "SNOUT" : "PAW";

    /// <summary>The yaw at which a model that faces -z looks from that end toward the middle.</summary>
    public static float FacingAt(int end) => end < 0 ? 180 : 0;

    /// <summary>The points, which are given for the northern half, and their twins in the south.</summary>
    public static IEnumerable<Vector3> AtBothEnds(params Vector3[] points) =>
        points.SelectMany(point => point.Z == 0 ? [point] : (Vector3[])[point, point with { Z = -point.Z }]);

    /// <summary>The starts, with scoring weapons a few steps ahead, and the flags.</summary>
    public void AddTeams(float middleFlagHeight)
    {
        AddFlag(MiddleFlag, Vector3.Up * middleFlagHeight);
        foreach (var end in Ends)
        {
            map.TeamSpawn(TeamAt(end), new(0, 0, StartDistance * end), FacingAt(-end));
            AddFlag(MiddleFlag - end, new(0, 0, HomeFlagDistance * end));
        }

        Pads([new(-2.2f, 0, 38), new(2.2f, 0, 38), new(-7.5f, 0, 42.5f), new(7.5f, 0, 42.5f)]);
    }

    /// <summary>Weapon pads in both halves, with these weapons or the scoring ones.</summary>
    public void Pads(Vector3[] places, params int[] weapons) =>
        AtBothEnds(places).ToList().ForEach(place => map.WeaponPad(place, weapons));

    /// <summary>Places in both halves that bots roam between, and where those who play for themselves appear.</summary>
    public void Haunts(params Vector3[] places)
    {
        map.NavPoints(group: 0, AtBothEnds(places));
        foreach (var place in AtBothEnds(places).Where(place => place.Z != 0))
        {
            map.SpawnPoint(place, Quaternion.LookAlong(-place.Flat).Angles.Y, TeamAt(MathF.Sign(place.Z)));
        }
    }

    /// <summary>
    /// Pads of scoring weapons, in both halves, that bots keep coming back to. Bots strike only at what happens to be ahead of
    /// them, so it takes a crowd going to and fro on one lane to make a fight.
    /// </summary>
    public void Hotspots(params Vector3[] places)
    {
        Pads(places);
        map.NavPoints(group: 0, Enumerable.Repeat(AtBothEnds(places), HotspotDraw).SelectMany(spots => spots));
    }

    public void Finish() => map.Finish(Bounds.Around(Vector3.Zero, Field.Size(40)));

    private void AddFlag(int number, Vector3 floor)
    {
        map.Marker(Qel_PvP_GMB_Domination.MarkerName(number), floor + Vector3.Up * CourtHeight);
        foreach (var corner in (Vector3[])[new(-2, 0, -2), new(2, 0, -2), new(-2, 0, 2), new(2, 0, 2)])
        {
            map.NavPoints(number + 1, floor + corner);
            map.SpawnPoint(floor + corner, group: FirstFlagSpawnGroup + number);
        }
    }
}
