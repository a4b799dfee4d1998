namespace Corvane.Content;

/// <summary>
/// Builds a walled field with a team at each end, from a ground plan. An end is -1 for the south and 1 for the north.
/// </summary>
internal sealed partial class ArenaBuilder(MapBuilder map)
{
    /// <summary>Metres of wall in one model.</summary>
    public const float BayWidth = 8;

    private const float InlayHeight = 0.025f;
    private const float StepHeight = 0.3f;
    private const float BarrierHeight = 60;

    private static readonly ModelFamily<(Vector3 Size, Material Look)> _slabs = new((m, slab) =>
        m.Box(Color.White, slab.Size, bevel: 0).With(slab.Look).Shade(0));

    private static readonly ModelFamily<Vector3> _slopes = new((m, size) => m.Ramp(Color.White, size.X, size.Y, size.Z));

    private static readonly ModelFamily<(Vector3 Size, StairLook Look)> _stairs = new((m, flight) =>
    {
        m.Shading = 0;
        var (size, steps) = (flight.Size, (int)MathF.Ceiling(flight.Size.Y / StepHeight));
        for (var step = 0; step < steps; step++)
        {
            var (top, z) = (size.Y * (step + 0.6f) / steps, size.Z * ((step + 0.5f) / steps - 0.5f));
            m.Box(Color.White, size.X - 0.02f, top - 0.05f, size.Z / steps, bevel: 0).On(0, 0, z).With(flight.Look.Body);
            m.Box(flight.Look.Tread * (1 - step % 2 * 0.08f), size.X + 0.1f, 0.1f, size.Z / steps + 0.08f, bevel: 0)
                .At(0, top - 0.05f, z - 0.04f);
        }
    });

    public static Plot Field { get; } = new(-36, -48, 36, 48);

    public static IReadOnlyList<int> Ends { get; } = [-1, 1];

    public MapBuilder Map => map;

    /// <summary>The country around the field, with a hole where the field is.</summary>
    public static Model Land(Material look, Func<float, float, float> heightAt) => new(m => m
        .Terrain(Color.White, 720, 720, 20, heightAt).With(look)
        .Cut(at => MathF.Max(MathF.Abs(at.X) - Field.East, MathF.Abs(at.Z) - Field.North) + 2));

    public Entity Place(Model model, float x, float y, float z, float yaw = 0, float scale = 1) =>
        map.Dress(model, new(x, y, z), yaw, scale);

    public Entity Marker(string name, float x, float y, float z) => map.Marker(name, new(x, y, z));

    /// <summary>A solid block between two heights.</summary>
    public void Slab(Material look, string surface, Plot plot, float bottom, float top) =>
        map.Solid(_slabs[(plot.Size(top - bottom), look)], surface, plot.Middle((bottom + top) / 2));

    public void Slabs(Material look, string surface, IEnumerable<Plot> plots, float bottom, float top) =>
        plots.ToList().ForEach(plot => Slab(look, surface, plot, bottom, top));

    /// <summary>Blocks that are only seen.</summary>
    public void Trim(Material look, IEnumerable<Plot> plots, float bottom, float top) =>
        plots.ToList().ForEach(plot => map.Dress(_slabs[(plot.Size(top - bottom), look)], plot.Middle((bottom + top) / 2)));

    /// <summary>Another surface laid on the ground.</summary>
    public void Inlay(Material look, IEnumerable<Plot> plots) => Trim(look, plots, 0, InlayHeight);

    /// <summary>Steps to the eye, and a smooth slope to the feet.</summary>
    public void Stairs(StairLook look, Vector3 foot, Vector3 head, float width)
    {
        var run = (head - foot).Flat;
        var size = new Vector3(width, head.Y - foot.Y, run.Length());
        map.Dress(_stairs[(size, look)], foot + run / 2, Quaternion.LookAlong(run).Angles.Y).Hull(Tags.Concrete, _slopes[size]);
    }

    /// <summary>Lines the field with wall, which faces -z in its model, and keeps thrown bodies from flying over it.</summary>
    public void Enclose(Model bay, float height)
    {
        foreach (var yaw in (int[])[0, 90, 180, 270])
        {
            var (length, reach) = yaw % 180 == 0 ? (2 * Field.East, Field.North) : (2 * Field.North, Field.East);
            var turn = Quaternion.FromAngles(0, yaw, 0);
            for (var along = (BayWidth - length) / 2; along < length / 2; along += BayWidth)
            {
                map.Dress(bay, turn * new Vector3(along, 0, reach), yaw);
            }

            map.Block(Tags.Concrete, turn * new Vector3(0, 0, reach + 1), new(length, 2 * height, 2), Vector3.Up * yaw);
            map.Barrier(turn * new Vector3(0, 0, reach + 2), new(length + 8, 2 * BarrierHeight, 4), yaw);
        }
    }

    /// <summary>Hills beyond the wall, with trees on the nearer ones.</summary>
    public void Surround(Model land, Func<float, float, float> heightAt, int count, Func<Dice, Model> tree)
    {
        land.AttachTo(map.Root.AddChild("Land"), isStatic: true).Shadows = ShadowCasting.Off;
        var dice = new Dice(count);
        for (var index = 0; index < count; index++)
        {
            var way = Outlines.Direction(dice.Around(360f * index / count, 2));
            var toWall = MathF.Min(Field.East / MathF.Abs(way.X), Field.North / MathF.Abs(way.Y));
            var at = way * (toWall + 9 + MathF.Pow(dice.Between(0, 1), 2) * 90);
            Place(tree(dice), at.X, heightAt(at.X, at.Y) - 0.3f, at.Y, dice.Between(0, 360), dice.Between(1, 1.7f));
        }
    }
}
