/*
 * Builds the three landmarks across the middle, each with one method that Build calls once. Solid
 * ground and walls are slabs cut out of plots, and models are placed on top with simple colliders
 * of their own. Loops over the two ends, -1 and 1, lay the mirrored parts, so that neither team
 * has the better side. AddLantern and AddHalo come from the part of the class that builds the
 * teams' ends.
 */
using static Corvane.Content.GraveBuildings;
using static Corvane.Content.GraveFurniture;
using static Corvane.Content.GraveLooks;

namespace Corvane.Content;

/// <remarks>The middle of the yard from west to east: the chapel, the hill with its ruin, and the bog.</remarks>
public static partial class GraveyardMap
{
    /// <summary>Low enough to jump onto from any side.</summary>
    public const float HillHeight = 1.7f;

    private const float PillarHeight = 5;
    private const float NaveHeight = 5.5f;
    private const float DoorHeight = 3.4f;
    /// <summary>
    /// Shared by the planks, the islet and the launcher's pad, which keeps the crossing level. It
    /// has to stay above the slime's damage zone, whose top is at 0.2.
    /// </summary>
    private const float PlankHeight = 0.36f;

    /// <summary>
    /// West, south, east, north. The walls are cut 0.7 inward from this outline.
    /// </summary>
    private static readonly Plot _nave = new(-30.5f, -10, -19.5f, 10);
    private static readonly Plot _bog = new(18, -8, 32, 8);

    private static void AddHill(ArenaBuilder map)
    {
        var hill = new Plot(-8.5f, -8.5f, 8.5f, 8.5f);
        // Drawn in by 0.2, so the flagstones above stand out as a lip around the top.
        map.Slab(Masonry, Tags.Concrete, hill.Grown(-0.2f), 0, HillHeight - 0.25f);
        map.Slab(Flagstones, Tags.Concrete, hill, HillHeight - 0.25f, HillHeight);
        map.Place(Seal[Palette.Lilac], 0, HillHeight, 0);
        foreach (var end in ArenaBuilder.Ends)
        {
            map.Stairs(Steps, new(0, 0, 12.5f * end), new(0, HillHeight, 8.5f * end), 5);
            map.Stairs(Steps, new(12.5f * end, 0, 0), new(8.5f * end, HillHeight, 0), 5);
            map.Place(Lintel, 7.4f * end, HillHeight + PillarHeight, 0, yaw: 90);
            foreach (var side in ArenaBuilder.Ends)
            {
                // These four stand at full height because they carry the lintels, placed at
                // HillHeight + PillarHeight, or 6.7.
                AddPillar(map, 7.4f * end, 2.5f * side, PillarHeight);
                // Broken pillars: the short ones stand where side equals end, so diagonal
                // opposites match and both teams climb to the same view.
                AddPillar(map, 3.4f * side, 7.4f * end, side == end ? 2.2f : 3.6f);
                map.Place(JackOLantern, 7.4f * side, HillHeight, 7.4f * end, ArenaBuilder.FacingAt(-end) + 40 * side * end, 1.5f);
                AddLantern(map, Palette.Lamplight, 3.6f * side, 13.2f * end);
            }
        }
    }

    private static void AddPillar(ArenaBuilder map, float x, float z, float height) =>
        map.Place(Pillar[height], x, HillHeight, z).Round(Tags.Concrete, 0.6f, height);

    private static void AddChapel(ArenaBuilder map)
    {
        var inside = _nave.Grown(-0.7f);
        // One long plot cuts the north and south doors together, and the other the east door. Both
        // reach past the walls, so no sliver is left standing.
        Plot[] doors = [new(-26.8f, -11, -23.2f, 11), new(-21, -1.8f, -19, 1.8f)];
        map.Slabs(Masonry, Tags.Concrete, _nave.Without([inside, .. doors]), 0, DoorHeight);
        // Above DoorHeight only the inside is cut away, which closes the wall over the doors.
        map.Slabs(Masonry, Tags.Concrete, _nave.Without(inside), DoorHeight, NaveHeight);
        map.Inlay(Flagstones, [_nave]);
        map.Place(ChapelRoof, -25, NaveHeight, 0).Hull(Tags.Wood, ChapelGable);
        map.Place(NaveTrappings, -25, 0, 0);
        map.Place(Portal, -19.5f, 0, 0, yaw: -90);
        map.Place(Steeple, -33.2f, 0, 0).Solid(Tags.Concrete, new(5.5f, 20, 5.5f));
        map.Place(Tomb, -28.7f, 0, 0, yaw: -90).Solid(Tags.Concrete, new(3.2f, 1.4f, 1.7f));
        AddHalo(map.Marker("Candlelight", -25, 4.4f, 0), Palette.Flame, size: 5);
        foreach (var end in ArenaBuilder.Ends)
        {
            map.Place(Portal, -25, 0, 10 * end, ArenaBuilder.FacingAt(-end));
            map.Place(ChapelWindow, -19.85f, 1.5f, 6 * end, yaw: 90);
            map.Place(ChapelWindow, -30.15f, 1.5f, 6.5f * end, yaw: 90);
            // Pews 2.7 wide at these places leave an aisle of about 3.7 between them, in line with
            // the north and south doors.
            foreach (var (x, z) in ((float, float)[])[(-28.2f, 4.5f), (-28.2f, 7), (-21.8f, 4.5f), (-21.8f, 7)])
            {
                map.Place(Pew, x, 0, z * end, ArenaBuilder.FacingAt(end)).Solid(Tags.Wood, new(2.7f, 0.9f, 0.8f));
            }
        }
    }

    /// <summary>Bots walk round its rim; players may cross it on planks to the old tree, where the launcher lies.</summary>
    private static void AddBog(ArenaBuilder map)
    {
        // The small plot opens the rim at the west, where the planks enter.
        map.Slabs(Masonry, Tags.Concrete, _bog.Grown(0.7f).Without(_bog, new Plot(17, -1, 19, 1)), 0, 0.65f);
        // Only the look of the slime. The harm comes from the damage zone in Build, which takes
        // its area from the same plot.
        map.Trim(Slime, [_bog], 0, 0.1f);
        map.Slab(Boards, Tags.Wood, new Plot(17, -1, 24.5f, 1), 0, PlankHeight);
        map.Place(Islet, 27, 0, 0).Round(Tags.Dirt, 3, PlankHeight);
        map.Place(DeadTree[5], 28.2f, 0, 0, yaw: 60, scale: 2.1f).Round(Tags.Wood, 0.5f, 4);
        foreach (var end in ArenaBuilder.Ends)
        {
            // Starts at 2.6, just under the edge of the islet, and ends at the rim. For an end of
            // -1 the z values come in falling order, so Plot has to accept either.
            map.Slab(Boards, Tags.Wood, new Plot(25.6f, 2.6f * end, 26.6f, 8 * end), 0, PlankHeight);
            map.Place(Skull, 21.5f, 0.7f, 5 * end, yaw: 80 + 30 * end, scale: 1.3f + 0.3f * end);
            map.Marker("Bubbles", 25, 0.1f, 3.5f * end).Emit(Bubbles(4.5f));
        }
    }
}
