/*
 * Builds the two raised sides of the arena around one shared height, Upstairs. AddTerrace and
 * AddGallery lay their decks first, then repeat columns, rails and furniture at both ends by
 * multiplying z by the end's sign. The small helpers work out their heights from Upstairs and
 * DeckDepth, so slabs, supports and rails move together when either changes.
 */
using static Corvane.Content.BathBuildings;
using static Corvane.Content.BathLooks;

namespace Corvane.Content;

/// <remarks>The heights: the clock terrace in the east, and in the west the gallery with its diving stand.</remarks>
public static partial class BathhouseMap
{
    public const float Upstairs = 5;

    private const float DeckDepth = 0.5f;

    private static void AddTerrace(ArenaBuilder map)
    {
        AddDeck(map, new Plot(23, -12, 36, 12));
        var tower = map.Place(ClockTower, 32.5f, 0, 0, yaw: 90).Solid(Tags.Concrete, new(7.5f, 21, 7.5f));
        // At 6 degrees a second the long hand goes round in 60 seconds, and the short one at 0.5
        // takes 720, which keeps a clock's ratio of 12 to 1.
        AddClockHand(tower, length: 2.4f, degreesPerSecond: 6, start: 50);
        AddClockHand(tower, length: 1.7f, degreesPerSecond: 0.5f, start: -60);
        foreach (var end in ArenaBuilder.Ends)
        {
            map.Stairs(Steps, new(33.5f, 0, 22 * end), new(33.5f, Upstairs, 12 * end), 5);
            AddColumns(map, (23.8f, 3.8f * end), (23.8f, 11.2f * end), (30, 11.2f * end));
            // Nine long and centred on z 7.5, this rail covers z 3 to 12 and leaves the 6 units
            // between the two ends open.
            AddBalustrade(map, 9, 23.3f, 7.5f * end, yaw: 90);
            AddBalustrade(map, 7, 27.3f, 11.7f * end, yaw: 0);
            map.Place(BathFurniture.Parasol[Palette.Coral], 24.2f, Upstairs, 10.8f * end);
            map.Place(BathFurniture.TowelRack, 34, 0, 8 * end, yaw: 90).Solid(Tags.Wood, new(3, 2.2f, 1.1f));
        }
    }

    private static void AddGallery(ArenaBuilder map)
    {
        AddDeck(map, new Plot(-36, -14, -29, 14));
        AddDeck(map, new Plot(-15, -3.2f, -11.4f, 3.2f));
        map.Slab(Springboard, Tags.Wood, new Plot(-12, -0.6f, -7.5f, 0.6f), Upstairs, Upstairs + 0.15f);
        foreach (var end in ArenaBuilder.Ends)
        {
            AddColumns(map, (-29.7f, 4.4f * end), (-29.7f, 13.3f * end), (-14.2f, 2.6f * end), (-12.2f, 2.6f * end));
            AddBalustrade(map, 7, -29.3f, 10.5f * end, yaw: 90);
            AddBalustrade(map, 3.6f, -13.2f, 3 * end, yaw: 0);
            map.Place(BathFurniture.Palm, -34.5f, Upstairs, 8 * end, scale: 0.8f).Round(Tags.Concrete, 1, 1.25f);
            map.Place(BathFurniture.Lifebuoy, -13.2f, Upstairs + 0.5f, 3.35f * end);
        }
    }

    private static void AddDeck(ArenaBuilder map, Plot plot)
    {
        map.Slab(Chequer, Tags.Concrete, plot, Upstairs - DeckDepth, Upstairs);
        // Cutting the plot out of its grown copy leaves only a rim, which stands 0.03 above the
        // floor and hangs 0.1 below the slab.
        map.Trim(Coping, plot.Grown(0.1f).Without(plot), Upstairs - DeckDepth - 0.1f, Upstairs + 0.03f);
    }

    /// <summary>
    /// Column models are keyed by height: 5 - 0.5 gives 4.5, so a column ends at the slab's
    /// underside.
    /// </summary>
    private static void AddColumns(ArenaBuilder map, params (float X, float Z)[] places) => Array.ForEach(
        places, at => map.Place(Column[Upstairs - DeckDepth], at.X, 0, at.Z).Round(Tags.Concrete, 0.45f, Upstairs - DeckDepth));

    private static void AddBalustrade(ArenaBuilder map, float length, float x, float z, float yaw) =>
        map.Place(Balustrade[length], x, Upstairs, z, yaw).Solid(Tags.Concrete, new(length, 1, 0.4f));

    /// <summary>Seen from the front, a negative turn about the forward axis is clockwise.</summary>
    private static void AddClockHand(Entity tower, float length, float degreesPerSecond, float start) => ClockHand[length]
        .AddTo(tower, "Clock hand", new Vector3(0, ClockHeight, -3.6f - length / 8), new Vector3(0, 0, -start)).Entity
        .Add(new rotateclock { forwardvelocity = -degreesPerSecond });
}
