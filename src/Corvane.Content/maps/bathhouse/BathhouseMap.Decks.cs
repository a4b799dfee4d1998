/*
 * Lays out everything on one team's side of the map. AddEnd places the pavilion, court, huts,
 * greenery and hot tub, and calls AddSunbeds and AddSauna for the rest. The end is a sign that
 * multiplies z, so one set of numbers serves both teams; the inner loop's side does the same for
 * x. Models carry no collision of their own here, so Solid, Round, Hull or a separate block
 * follows wherever something has to stop players.
 */
using static Corvane.Content.BathFurniture;
using static Corvane.Content.BathLooks;

namespace Corvane.Content;

/// <remarks>A team's end: changing huts, its flag's court, a sauna and a hot tub.</remarks>
public static partial class BathhouseMap
{
    private const float SaunaHeight = 3.6f;
    private const int Huts = 5;
    /// <summary>
    /// From centre to centre, which leaves gaps of 1.2 between huts of HutWidth.
    /// </summary>
    private const float HutPitch = 4.4f;
    private const float HutWidth = 3.2f;

    private static void AddEnd(ArenaBuilder map, int end)
    {
        var (color, facing) = (ArenaBuilder.ColorAt(end), ArenaBuilder.FacingAt(end));
        map.Place(BathBuildings.Pavilion[(color, ArenaBuilder.NameAt(end))], 0, 0, 47.6f * end, facing);
        // At the negative end the two z bounds arrive in descending order, here as in the other
        // plots, so Plot has to accept its corners either way round.
        map.Inlay(Decking, [new Plot(-36, 40 * end, 36, 48 * end)]);
        map.Inlay(Chequer, [new Plot(-2, 15 * end, 2, 24 * end), new Plot(-2, 36 * end, 2, 40 * end)]);
        map.Place(BathBuildings.Court[color], 0, 0, ArenaBuilder.HomeFlagDistance * end);
        foreach (var side in ArenaBuilder.Ends)
        {
            for (var hut = 0; hut < Huts; hut++)
            {
                map.Place(Hut[hut % 2 == 0 ? color : Turquoise], (12 + hut * HutPitch) * side, 0, 46.3f * end, facing);
            }

            // One block for the whole row, so that nobody gets stuck in the narrow gaps between the huts.
            var row = (Huts - 1) * HutPitch + HutWidth;
            // The row is 4 * 4.4 + 3.2 = 20.8 long and centred on x 12 + 8.8 = 20.8. It therefore
            // runs from 10.4 to 31.2, exactly the outer walls of the first and last hut.
            map.Map.Block(Tags.Wood, new((12 + (Huts - 1) * HutPitch / 2) * side, 1.7f, 46.3f * end), new(row, 3.4f, 3));

            map.Place(Hedge, 8 * side, 0, 38.5f * end).Solid(Tags.Concrete, new(5, 1.5f, 1.6f));
            map.Place(Hedge, 10.5f * side, 0, 29 * end, yaw: 90).Solid(Tags.Concrete, new(5, 1.5f, 1.6f));
            map.Place(Palm, 14 * side, 0, 17 * end, yaw: side * 70).Round(Tags.Concrete, 1, 1.25f);
            map.Place(Palm, 33.5f * side, 0, 38 * end, yaw: end * 50, scale: 1.2f).Round(Tags.Concrete, 1, 1.25f);
        }

        map.Place(Bunting[color], 0, 0, 39.6f * end);
        var garden = new Plot(15.5f, 18.5f * end, 29, 37.5f * end);
        map.Inlay(Lawn, [garden, new Plot(-36, 19.5f * end, -30.5f, 40 * end)]);
        // Removing the garden from its own enlarged copy leaves a border half a metre wide.
        map.Inlay(Coping, garden.Grown(0.5f).Without(garden));
        AddSunbeds(map, end, color);
        AddSauna(map, end);
        // Only the fountain in the middle blocks, with a radius of 1.2; the tub's low rim, out at
        // 4.6, stays passable so that players can wade in.
        var tub = map.Place(HotTub, 22, 0, 31 * end, facing).Round(Tags.Concrete, 1.2f, 1.9f);
        tub.AddChild("Steam", Vector3.Up * 0.5f).Emit(Steam(3.4f));
    }

    private static void AddSunbeds(ArenaBuilder map, int end, Color color)
    {
        foreach (var z in (float[])[6, 10])
        {
            map.Place(Lounger[Palette.Coral], 17.5f, 0, z * end, yaw: 90).Solid(Tags.Wood, new(1.1f, 0.5f, 2.4f));
        }

        map.Place(Parasol[Palette.Yellow], 19, 0, 8 * end);
        map.Place(Parasol[color], 22, 0, 21.5f * end);
        foreach (var x in (float[])[20, 24])
        {
            map.Place(Lounger[color], x, 0, 20.5f * end, ArenaBuilder.FacingAt(end)).Solid(Tags.Wood, new(1.1f, 0.5f, 2.4f));
        }

        map.Place(TowelRack, -18.5f, 0, 13 * end, yaw: 20 * end).Solid(Tags.Wood, new(3, 2.2f, 1.1f));
        map.Place(TowelRack, 0, 0, 20 * end).Solid(Tags.Wood, new(3, 2.2f, 1.1f));
    }

    /// <summary>
    /// A way round the flag's court, with a door toward it, an open doorway toward the pool and a window behind.
    /// </summary>
    private static void AddSauna(ArenaBuilder map, int end)
    {
        var room = new Plot(-29, 26 * end, -18, 35 * end);
        // The openings are deeper than the 0.4 thick wall and stick out on both sides, so that
        // they cut clean through it.
        var (door, doorway) = (new Plot(-19, 29.3f * end, -17, 31.7f * end), new Plot(-25, 25 * end, -22, 27 * end));
        var window = new Plot(-25, 34 * end, -22, 36 * end);
        // The walls are the room less its inside and the openings, up to 3. The next line adds the
        // same ring uncut up to SaunaHeight, which closes the wall above door, doorway and window.
        map.Slabs(Decking, Tags.Wood, room.Without(room.Grown(-0.4f), door, doorway, window), 0, 3);
        map.Slabs(Decking, Tags.Wood, room.Without(room.Grown(-0.4f)), 3, SaunaHeight);
        // Fills the window's gap again up to 0.8, where the pane stands. The slab after it is a
        // bench along the wall.
        map.Slab(Decking, Tags.Wood, new Plot(-25, 34.6f * end, -22, 35 * end), 0, 0.8f);
        map.Slab(Decking, Tags.Wood, new Plot(-28.6f, 26.4f * end, -27, 34.6f * end), 0, 0.6f);
        map.Inlay(Decking, [room]);
        var roof = map.Place(BathBuildings.SaunaRoof, -23.5f, SaunaHeight, 30.5f * end).Hull(Tags.Wood, BathBuildings.SaunaGable);
        roof.AddChild("Steam", new Vector3(-3, 3.6f, 0)).Emit(Steam(0.2f));
    }
}
