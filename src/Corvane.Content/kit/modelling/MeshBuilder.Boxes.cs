namespace Corvane.Content;

public sealed partial class MeshBuilder
{
    private const float UsualBevelShare = 0.12f;
    private const float LargestUsualBevel = 0.1f;

    /// <summary>A box with softened edges, 44 triangles; with a bevel of 0 a sharp one, 12.</summary>
    public Shape Box(Color color, float width, float height, float depth, float? bevel = null) =>
        Box(color, new Vector3(width, height, depth), bevel);

    public Shape Box(Color color, Vector3 size, float? bevel = null)
    {
        var half = size / 2;
        var inner = half - new Vector3(BevelFor(MathF.Min(size.X, MathF.Min(size.Y, size.Z)), bevel));
        var box = new Geometry();

        // Corner c has the bit of an axis set on that axis's positive side, and one vertex on each of its three faces.
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var (position, normal) = (inner * signs, Vector3.Zero);
                (position[axis], normal[axis]) = (half[axis] * signs[axis], signs[axis]);
                var across = axis == 0 ? signs.Z * signs.X : axis == 1 ? signs.X : -signs.X * signs.Z;
                var up = axis == 1 ? signs.Z : signs.Y;
                box.Add(new Vertex(position, normal, color, new Vector2(1 + across, 1 - up) / 2));
            }

            box.Join(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (a, b, c) = (3 << axis, 3 << second, 3 << third);
            foreach (var side in (ReadOnlySpan<int>)[axis, a + axis])
            {
                box.Join(side, side + b, side + b + c, side + c);
            }

            foreach (var edge in (ReadOnlySpan<int>)[0, b, c, b + c])
            {
                box.Join(edge + second, edge + third, edge + a + third, edge + a + second);
            }
        }

        return Add(box);
    }

    /// <summary>A box as round as a bar of soap.</summary>
    public Shape RoundBox(Color color, float width, float height, float depth, float radius)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var steps = Math.Max(2, SidesFor(radius, 0) / 4);
        return Add(new Geometry().Sheet(4 * (steps + 1), 2 * steps + 3, (column, row) =>
        {
            // Each quarter of a ball is pushed out to its corner; the first and last rows close the flat bottom and top.
            var quarter = column / (steps + 1) % 4;
            var around = (quarter + column % (steps + 1) / (float)steps) * MathF.PI / 2;
            var upper = row > steps + 1;
            var rise = (Math.Clamp(row - (upper ? 2 : 1), 0, 2 * steps) / (float)steps - 1) * MathF.PI / 2;
            var normal = new Vector3(MathF.Cos(around) * MathF.Cos(rise), MathF.Sin(rise), MathF.Sin(around) * MathF.Cos(rise));
            var spread = row == 0 || row == 2 * steps + 3 ? 0 : 1;
            var corner = new Vector3(quarter is 0 or 3 ? spread : -spread, upper ? 1 : -1, quarter < 2 ? spread : -spread);
            return new Vertex(corner * (half - new Vector3(radius)) + normal * radius, normal, color);
        }));
    }

    /// <summary>A box that reaches from one point to another.</summary>
    public Shape Beam(Color color, Vector3 from, Vector3 to, float width, float? height = null, float? bevel = null) =>
        Box(color, width, height ?? width, Vector3.Distance(from, to), bevel).Turn(Quaternion.LookAlong(to - from))
            .At((from + to) / 2);

    /// <summary>A gable with its ridge along z and its origin in the middle of its base.</summary>
    public Shape Roof(Color color, float width, float height, float depth) =>
        Extrude(color, [new(-width / 2, 0), new(width / 2, 0), new(0, height)], depth);

    /// <summary>A wedge that rises toward +z, with its origin in the middle of its base.</summary>
    public Shape Ramp(Color color, float width, float height, float length) =>
        Extrude(color, [new(-length / 2, 0), new(length / 2, 0), new(length / 2, height)], width, bevel: 0).Turn(yaw: -90);

    /// <summary>An upright sheet seen from -z, carrying a whole picture. Flags that sway want several cells.</summary>
    public Shape Panel(Color color, float width, float height, int cells = 1) =>
        Add(new Geometry().Sheet(cells, cells, (column, row) => new Vertex(
            new Vector3(((float)column / cells - 0.5f) * width, ((float)row / cells - 0.5f) * height, 0), Vector3.Back, color)));

    /// <summary>A level sheet seen from above.</summary>
    public Shape Floor(Color color, float width, float depth) =>
        Terrain(color, width, depth, MathF.Max(width, depth), (_, _) => 0);

    /// <summary>Ground whose height is a function of x and z, sampled about every <paramref name="cell"/> metres.</summary>
    public Shape Terrain(Color color, float width, float depth, float cell, Func<float, float, float> heightAt)
    {
        var (columns, rows) = ((int)MathF.Ceiling(width / cell), (int)MathF.Ceiling(depth / cell));
        var reach = cell / 2;
        return Add(new Geometry().Sheet(columns, rows, (column, row) =>
        {
            var (x, z) = (((float)column / columns - 0.5f) * width, ((float)row / rows - 0.5f) * depth);
            var normal = new Vector3(
                heightAt(x - reach, z) - heightAt(x + reach, z), cell, heightAt(x, z - reach) - heightAt(x, z + reach));
            return new Vertex(new Vector3(x, heightAt(x, z), z), normal.Normalized, color);
        }));
    }

    private static float BevelFor(float thickness, float? asked) =>
        MathF.Min(asked ?? MathF.Min(thickness * UsualBevelShare, LargestUsualBevel), thickness / 2);
}
