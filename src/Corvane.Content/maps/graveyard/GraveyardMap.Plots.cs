/*
 * Lays out a team's end, once for each side of the map. AddEnd takes an end of -1 or 1 and
 * multiplies every z by it, so both halves share one description; x keeps its sign, which leaves
 * the graves to the west and the pumpkins to the east for both teams. Graves and pumpkins draw
 * from dice seeded by the end, so the two halves differ in detail yet come out alike on each
 * build. AddLantern and AddHalo also serve the landmarks.
 */
using static Corvane.Content.GraveBuildings;
using static Corvane.Content.GraveFurniture;
using static Corvane.Content.GraveLooks;

namespace Corvane.Content;

/// <remarks>A team's end: its gate and its flag's court, rows of graves to the west, and a pumpkin patch to the east.</remarks>
public static partial class GraveyardMap
{
    /// <summary>
    /// The crypt's collider, the top of its steps and the weapon pads on its roof all use this, so
    /// they move together.
    /// </summary>
    public const float CryptHeight = 3.2f;

    /// <summary>
    /// Keeps the graves to nine looks. Being a multiple of 3, it gives Grave's three shapes three
    /// seeds each.
    /// </summary>
    private const int GraveLooksCount = 9;

    private static void AddEnd(ArenaBuilder map, int end)
    {
        var (color, facing) = (ArenaBuilder.ColorAt(end), ArenaBuilder.FacingAt(end));
        map.Place(Gatehouse[(color, ArenaBuilder.NameAt(end))], 0, 0, 47.8f * end, facing);
        map.Place(Seal[color], 0, 0, ArenaBuilder.HomeFlagDistance * end);
        map.Inlay(Cobbles, [
            new Plot(-2.6f, 16 * end, 2.6f, 40 * end), new Plot(-12, 40 * end, 12, 48 * end),
            new Plot(-27, 10 * end, -23, 16 * end), new Plot(-23, 13 * end, -16, 16 * end), new Plot(16, 13 * end, 34, 16 * end),
        ]);
        foreach (var side in ArenaBuilder.Ends)
        {
            AddLantern(map, color.Lighter(0.35f), 4 * side, 38.5f * end);
            AddCrypt(map, side, end, color);
            map.Place(Tomb, 9 * side, 0, 32 * end, yaw: 90).Solid(Tags.Concrete, new(3.2f, 1.4f, 1.7f));
            map.Place(Railing, 8 * side, 0, 39.4f * end).Solid(Tags.Metal, new(RailingLength, 1.7f, 0.5f));
            // The sum is 0, 2 or 4, the same seeds that AddSurroundings picks from for its dead
            // trees.
            map.Place(DeadTree[side + end + 2], 32.5f * side, 0, 43.5f * end, yaw: 50 * side, scale: 1.4f)
                .Round(Tags.Wood, 0.5f, 4);
            map.Place(Fir[Palette.Pine], 17 * side, 0, 45 * end, yaw: 30 * side).Round(Tags.Wood, 0.5f, 6);
            map.Marker("Fireflies", 24 * side, 0.8f, 30 * end).Emit(Fireflies(10));
        }

        AddGraves(map, end);
        AddPumpkinPatch(map, end);
    }

    /// <summary>Its roof overlooks the hill and the home flag, and the steps are on its own team's side.</summary>
    private static void AddCrypt(ArenaBuilder map, int side, int end, Color color)
    {
        map.Place(Crypt[color], 13 * side, 0, 20 * end, ArenaBuilder.FacingAt(end))
            .Solid(Tags.Concrete, new(6.2f, CryptHeight, 6.2f));
        // The roof's outer edge is at 20 + 3.1 = 23.1, just where the steps arrive. A new size or
        // place for the crypt has to be carried over here.
        map.Stairs(Steps, new(14 * side, 0, 29.5f * end), new(14 * side, CryptHeight, 23.1f * end), 3);
    }

    private static void AddGraves(ArenaBuilder map, int end)
    {
        // Seeds 1 and 3 for the two ends. Draws follow the order of the arguments, so adding or
        // moving one reshuffles the later graves.
        var dice = new Dice(end + 2);
        foreach (var z in (float[])[21.5f, 27.5f, 33.5f, 39.5f])
        {
            // The gap between -29.3 and -21.7 leaves room for the gravel path.
            foreach (var x in (float[])[-33, -29.3f, -21.7f, -18.5f])
            {
                var facing = ArenaBuilder.FacingAt(end) + dice.Around(0, 9);
                // The cast drops the fraction, so 4.7 becomes seed 4. The solid box covers the
                // headstone only, and the mound can be walked over.
                map.Place(Grave[(int)dice.Between(0, GraveLooksCount)], x, 0, dice.Around(z, 0.5f) * end, facing,
                    dice.Between(0.95f, 1.2f))
                    .Solid(Tags.Concrete, new(1.2f, 1.6f, 0.5f));
            }
        }

        map.Trim(Gravel, [new Plot(-27, 16 * end, -24, 43 * end)], 0, 0.02f);
        map.Place(Candles, -28.2f, 0, 26.6f * end, scale: 1.4f);
        map.Place(Candles, -22.8f, 0, 32.8f * end, scale: 1.4f);
        AddLantern(map, Palette.Lamplight, -22.4f, 17 * end);
    }

    private static void AddPumpkinPatch(ArenaBuilder map, int end)
    {
        var dice = new Dice(end + 12);
        map.Inlay(Furrows, [new Plot(23, 27 * end, 34, 38 * end)]);
        for (var pumpkin = 0; pumpkin < 9; pumpkin++)
        {
            // A grid of three by three, 3.6 apart: the remainder gives the column and the whole
            // division the row. Pumpkin 5 is aimed at x 25 + 2 * 3.6 = 32.2 and z 29 + 3.6 = 32.6,
            // before up to 0.7 of drift.
            var (x, z) = (dice.Around(25 + pumpkin % 3 * 3.6f, 0.7f), dice.Around(29 + pumpkin / 3 * 3.6f, 0.7f));
            // Number 4 is the middle of the grid, which leaves the giant the most room. It skips
            // two draws, the chance of a face and the size, and so shifts the later ones.
            var isGiant = pumpkin == 4;
            var placed = map.Place(
                isGiant || dice.Chance(0.3f) ? JackOLantern : Pumpkin, x, 0, z * end, 90 - 30 * end, isGiant
                    ? 3.8f
                    : dice.Between(0.8f, 1.3f));
            placed.Round(Tags.Wood, 0.45f, 0.75f);
        }

        map.Place(Hearse, 25, 0, 19.5f * end, yaw: 12).Solid(Tags.Wood, new(4.2f, 2, 2.2f));
        // The two railings span 27 to 31 and 34 to 38, leaving a gap of 3 to walk in by.
        map.Place(Railing, 22.4f, 0, 29 * end, yaw: 90).Solid(Tags.Metal, new(RailingLength, 1.7f, 0.5f));
        map.Place(Railing, 22.4f, 0, 36 * end, yaw: 90).Solid(Tags.Metal, new(RailingLength, 1.7f, 0.5f));
        AddLantern(map, Ghoul, 17.3f, 12 * end);
    }

    private static void AddLantern(ArenaBuilder map, Color light, float x, float z)
    {
        var lantern = map.Place(Lantern[light], x, 0, z).Round(Tags.Metal, 0.15f, 3.5f);
        // Two glows go with a lantern: this one faces the viewer at the height of the lamp, and
        // the other lies flat just above the ground as its pool of light.
        AddHalo(lantern.AddChild("Halo", Vector3.Up * 3.45f), light, size: 2.8f);
        AddHalo(lantern.AddChild("Patch", Vector3.Up * 0.09f), light, size: 6).Facing = Facing.Flat;
    }

    /// <summary>Stands in for a light, which would make all the ground dearer to draw.</summary>
    private static Billboard AddHalo(Entity place, Color light, float size) => place.Add(new Billboard
    {
        Sprite = new Sprite(SpriteShape.Glow) { Additive = 0.8f },
        Color = light.WithAlpha(0.45f),
        Size = new(size),
    });
}
