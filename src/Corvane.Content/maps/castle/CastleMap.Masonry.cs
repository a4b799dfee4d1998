/*
 * Turns corner points into the castle's floors, walls, gates and round scenery. A helper usually
 * does two things: it dresses the map with a model and adds plain blocks or unseen barriers that
 * do the stopping. Wall, Parapet and Hedge share Stretches, which cuts a line of corners into
 * straight pieces, while towers, trees and topiaries go through Pillar. All of it goes into _map,
 * so the map builder must exist before any helper is called.
 */
using static Corvane.Content.CastlePaints;
using static Corvane.Content.Stonework;

namespace Corvane.Content;

/// <remarks>Floors, walls and towers, each with what makes it solid.</remarks>
public sealed partial class CastleMap
{
    /// <summary>How high the unseen part of a wall reaches, so that no blast throws anybody past a locked door.</summary>
    private const float SkyHigh = 30;

    /// <summary>
    /// The top lies at the model's y 0. The body starts 0.02 lower, so its upper face does not
    /// flicker through the top; at a height of 0.6 it spans -0.62 to -0.02.
    /// </summary>
    private static readonly ModelFamily<(Vector3 Size, Material Top)> _floors = new((m, floor) =>
    {
        var (width, height, depth) = (floor.Size.X, floor.Size.Y, floor.Size.Z);
        m.Floor(Color.White, width, depth).With(floor.Top);
        m.Box(Color.White, width, height, depth, 0).At(0, -height / 2 - 0.02f, 0).With(Masonry);
    });

    /// <summary>
    /// Lies 0.04 above the floor it decorates and adds nothing solid. The side kerbs are 0.14 high
    /// and the end kerbs 0.12, so their upper faces do not coincide where they cross at the
    /// corners.
    /// </summary>
    private static readonly ModelFamily<(Vector3 Size, Material Top)> _inlays = new((m, inlay) =>
    {
        m.Floor(Color.White, inlay.Size.X, inlay.Size.Z).At(0, 0.04f, 0).With(inlay.Top);
        m.Box(Stone, 0.4f, 0.14f, inlay.Size.Z, 0).At(inlay.Size.X / 2, 0, 0).Mirror();
        m.Box(Stone, inlay.Size.X + 0.4f, 0.12f, 0.4f, 0).At(0, 0, inlay.Size.Z / 2).MirrorZ();
    });

    /// <summary>
    /// The model's origin is the foot of the slope, and the top is size.Y up and size.Z along. The
    /// ten gold rods divide both evenly: over a length of 13 they lie 1.3 apart.
    /// </summary>
    private static readonly ModelFamily<Vector3> _slopes = new((m, size) =>
    {
        var top = new Vector3(0, size.Y, size.Z);
        m.Ramp(Color.White, size.X, size.Y, size.Z).At(0, 0, size.Z / 2).With(Masonry);
        m.Beam(Palette.Wine.Lighter(0.1f), Vector3.Zero, top, size.X * 0.6f, 0.08f, 0);
        m.Beam(Trim, Vector3.Zero, top, 0.5f, 0.4f).At(size.X / 2 - 0.2f, 0, 0).Mirror();
        m.Box(Palette.Gold, size.X * 0.6f, 0.08f, 0.16f, 0).At(0, 0.05f, 0).Row(10, y: size.Y / 10, z: size.Z / 10);
    });

    private static float YawOf(Vector3 way) => Quaternion.LookAlong(way.Flat).Angles.Y;

    /// <summary>
    /// Pairs each corner with the next, so three corners give two stretches and a single one gives
    /// none. (-9, 8), (-27, 8), (-27, 16) becomes a length of 18 around (-18, 8) and one of 8
    /// around (-27, 12). The line stays open unless the first corner is repeated.
    /// </summary>
    private static IEnumerable<(Vector3 Middle, float Length, float Yaw)> Stretches(Vector3[] corners) =>
        corners.Zip(corners.Skip(1), (from, to) => ((from + to) / 2, Vector3.Distance(from, to), YawOf(to - from)));

    /// <summary>
    /// The corner with the smaller x and z must come first, since the size of the crags is to minus
    /// from.
    /// </summary>
    private void Island(Vector3 from, Vector3 to, Material top, float thickness = 0.6f)
    {
        Floor(from, to, top, thickness);
        _map.Dress(Skyscape.Crags[(to.X - from.X, to.Z - from.Z)], (from + to) / 2 + Vector3.Down * (thickness - 0.6f));
    }

    private void Floor(Vector3 from, Vector3 to, Material top, float thickness = 0.6f)
    {
        var (middle, size) = ((from + to) / 2, (to - from) with { Y = thickness });
        _map.Dress(_floors[(size, top)], middle);
        // The corners give the height that is walked on, so the block is centred half a thickness
        // below it. Tops other than Lawn and Boards count as concrete.
        _map.Block(
            top == Lawn ? Tags.Dirt : top == Boards ? Tags.Wood : Tags.Concrete, middle + Vector3.Down * thickness / 2, size);
    }

    /// <summary>A path or a bed within a floor.</summary>
    private void Inlay(Vector3 from, Vector3 to, Material top) => _map.Dress(_inlays[(to - from, top)], (from + to) / 2);

    /// <summary>A carpeted way up along +z.</summary>
    private void Slope(Vector3 foot, Vector3 size)
    {
        var rise = size with { X = 0 };
        var pose = Quaternion.LookAlong(rise);
        _map.Dress(_slopes[size], foot);
        // The block is as long as the slanted way, not its ground plan: a rise of 6 over 20 gives
        // about 20.9. Pushing it down by half its thickness along its own tilted axis brings its
        // upper face level with the ramp.
        _map.Block(
            Tags.Concrete, foot + rise / 2 + pose * Vector3.Down * size.Y / 2, size with { Z = rise.Length() }, pose.Angles);
    }

    private void Wall(params Vector3[] corners)
    {
        foreach (var (middle, length, yaw) in Stretches(corners))
        {
            _map.Solid(Walls[length], Tags.Concrete, middle, yaw);
            _map.Barrier(middle + Vector3.Up * (WallHeight + SkyHigh / 2), new(WallThickness + 0.6f, SkyHigh, length), yaw);
        }
    }

    /// <summary>Carries a wall on, unseen, outward along x from its last tower, so that nobody leaps round its end.</summary>
    private void BarBeyond(params Vector3[] towers)
    {
        const float reach = 20;
        foreach (var tower in towers)
        {
            // A tower at x -33 gets a bar from x -33 to -53. It spans y -6 to 36, so it also
            // closes the way just below the floor.
            _map.Barrier(tower + new Vector3(MathF.Sign(tower.X) * reach / 2, SkyHigh / 2, 0), new(reach, SkyHigh + 12, 1));
        }
    }

    private void Parapet(params Vector3[] corners)
    {
        foreach (var (middle, length, yaw) in Stretches(corners))
        {
            _map.Solid(Parapets[length], Tags.Concrete, middle, yaw);
        }
    }

    private void Hedge(params Vector3[] corners)
    {
        foreach (var (middle, length, yaw) in Stretches(corners))
        {
            _map.Solid(Gardens.Hedges[length], Tags.Dirt, middle, yaw);
        }
    }

    private void Gateway(Color banners, Vector3 sill, float yaw = 0)
    {
        const float pier = GateReach - GateWidth / 2;
        // The piers fill what the passage leaves of the gatehouse's width, and turning the offset
        // by yaw keeps them beside the opening when the gate faces along x.
        var aside = Quaternion.FromAngles(0, yaw, 0) * Vector3.Right * (GateReach - pier / 2);
        _map.Dress(Gatehouses[banners], sill, yaw);
        _map.Block(Tags.Concrete, sill + aside + Vector3.Up * 3, new(pier, 6, 2.6f), Vector3.Up * yaw);
        _map.Block(Tags.Concrete, sill - aside + Vector3.Up * 3, new(pier, 6, 2.6f), Vector3.Up * yaw);
        _map.Block(Tags.Concrete, sill + Vector3.Up * 8, new(2 * GateReach, 6, 2.6f), Vector3.Up * yaw);
        _map.Barrier(sill + Vector3.Up * (GateHeight + SkyHigh / 2), new(2 * GateReach, SkyHigh, 2.6f), yaw);
    }

    private void LockedGateway(string key, Vector3 sill, float yaw = 0)
    {
        Gateway(KeyProps.ColourOf(key), sill, yaw);
        _map.LockedDoor(key, sill, yaw, new(GateWidth, GateHeight), Vector3.Down * (GateHeight + 0.02f));
    }

    private void Tower(float radius, float height, Color cap, params Vector3[] places) =>
        Pillar(Towers[(radius, height, cap)], radius, height, Tags.Concrete, places);

    /// <summary>Round scenery that blocks only so far out from its middle.</summary>
    private void Pillar(Model model, float radius, float height, string surface, params Vector3[] places)
    {
        foreach (var place in places)
        {
            _map.Dress(model, place);
            // Four crossed boxes make an octagon: 0.82 is close to 2 * tan(22.5°), the side of an
            // octagon with radius 1. Half a turn is enough, as a box looks the same from behind.
            for (var yaw = 0; yaw < 180; yaw += 45)
            {
                _map.Block(surface, place + Vector3.Up * height / 2, new(radius * 0.82f, height, radius * 2), Vector3.Up * yaw);
            }
        }
    }

    private void Trees(int kind, params Vector3[] places) => Pillar(Gardens.Trees[kind], 0.45f, 4, Tags.Wood, places);

    private void Topiaries(params Vector3[] places) => Pillar(Gardens.Topiary, 0.7f, 3, Tags.Dirt, places);

    /// <summary>
    /// The turn comes from x, so beds at different places look different yet stay the same in every
    /// build.
    /// </summary>
    private void Flowers(Color color, params Vector3[] places) =>
        Array.ForEach(places, place => _map.Dress(Gardens.Flowers[color], place, place.X * 40));

    private void WeaponPads(params Vector3[] places) => Array.ForEach(places, place => _map.WeaponPad(place));

    private void Bower(string key, Vector3 floor)
    {
        _map.KeyStand(key, floor);
        _map.Dress(Gardens.Bowers[KeyProps.ColourOf(key)], floor);
    }
}
