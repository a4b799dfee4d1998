namespace Corvane.Content;

public sealed partial class MeshBuilder
{
    public Shape Ball(Color color, float radius, int sides = 0) => Ellipsoid(color, radius, radius, radius, sides);

    /// <summary>A ball with a radius for each axis.</summary>
    public Shape Ellipsoid(Color color, float x, float y, float z, int sides = 0)
    {
        sides = SidesFor((x + y + z) / 3, sides);
        var (ball, stretched) = (Revolve(color, Arc(Vector2.Zero, 1, -90, 90, (sides + 1) / 2), sides), new Geometry());
        stretched.Append(ball, Matrix4x4.CreateScale(x, y, z));
        return Add(stretched);
    }

    /// <summary>The upper half of a ball, closed below, with its origin in the middle of its base.</summary>
    public Shape Dome(Color color, float radius, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        RimPoint[] foot = [new(Vector2.Zero, -Vector2.UnitY), new(new Vector2(radius, 0), -Vector2.UnitY)];
        return Add(Revolve(color, [.. foot, .. Arc(Vector2.Zero, radius, 0, 90, sides / 4 + 1)], sides));
    }

    /// <summary>A rod with round ends around two points, thicker or thinner at the second: limbs, ears, snouts.</summary>
    public Shape Capsule(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 0)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        sides = SidesFor(MathF.Max(radius, end), sides);
        var slant = MathF.Asin(Math.Clamp((radius - end) / MathF.Max(length, 1e-5f), -1, 1)) * Maths.RadiansToDegrees;
        var steps = Math.Max(2, sides / 4);
        RimPoint[] profile =
            [.. Arc(Vector2.Zero, radius, -90, slant, steps), .. Arc(new Vector2(0, length), end, slant, 90, steps)];
        var capsule = new Geometry();
        capsule.Append(
            Revolve(color, profile, sides),
            Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, to - from)) * Matrix4x4.CreateTranslation(from));
        return Add(capsule);
    }

    public Shape Cylinder(Color color, float radius, float height, float? bevel = null, int sides = 0) =>
        Cone(color, radius, height, radius, bevel, sides);

    /// <summary>A cylinder that reaches from one point to another.</summary>
    public Shape Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 0) =>
        Cylinder(color, radius, Vector3.Distance(from, to), bevel: 0, sides).Along(to - from).At((from + to) / 2);

    public Shape Cone(Color color, float radius, float height, float topRadius = 0, float? bevel = null, int sides = 0)
    {
        var widest = MathF.Max(radius, topRadius);
        var cut = BevelFor(MathF.Min(widest, height), bevel);
        var (bottom, top) = (new Vector2(radius, -height / 2), new Vector2(topRadius, height / 2));
        var slope = (top - bottom).Normalized;
        var (outward, up) = (new Vector2(slope.Y, -slope.X), Vector2.UnitY);
        RimPoint[] profile =
        [
            new(bottom with { X = 0 }, -up), new(bottom with { X = MathF.Max(radius - cut, 0) }, -up),
            new(bottom + slope * cut, outward), new(top - slope * cut, outward),
            new(top with { X = MathF.Max(topRadius - cut, 0) }, up), new(top with { X = 0 }, up),
        ];
        return Add(Revolve(color, profile, SidesFor(widest, sides)));
    }

    /// <summary>A level ring; fewer degrees leave an open arc that starts at +x and runs toward +z.</summary>
    public Shape Torus(Color color, float radius, float thickness, float degrees = 360, int sides = 0)
    {
        var profile = Arc(new Vector2(radius, 0), thickness, -180, 180, Math.Max(5, SidesFor(thickness, 0) * 2 / 3));
        return Add(Revolve(color, profile, Math.Max(3, (int)(SidesFor(radius, sides) * degrees / 360)), degrees));
    }

    /// <summary>A level circle seen from above, or with a hole a flat ring: chalk marks, puddles.</summary>
    public Shape Disc(Color color, float radius, float hole = 0, float degrees = 360, int sides = 0)
    {
        RimPoint[] profile = [new(new Vector2(radius, 0), Vector2.UnitY), new(new Vector2(hole, 0), Vector2.UnitY)];
        return Add(Revolve(color, profile, sides > 0 ? sides : SidesFor(radius, 0) * 2, degrees));
    }

    /// <summary>
    /// Spins a profile about y, listed from the bottom outward and up. Sharp corners stay sharp, unless
    /// <paramref name="smooth"/> draws a curve through the points.
    /// </summary>
    public Shape Lathe(Color color, (float Radius, float Y)[] profile, bool smooth = false, int sides = 0)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Y))];
        var rim = Outlines.Rim(smooth ? Outlines.Smooth(points, closed: false) : points, closed: false);
        return Add(Revolve(color, rim, SidesFor(points.Max(point => point.X), sides)));
    }

    private static RimPoint[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => Outlines.Direction(float.Lerp(fromDegrees, toDegrees, (float)step / steps)))
            .Select(normal => new RimPoint(center + normal * radius, normal)),
    ];

    private static Geometry Revolve(Color color, RimPoint[] profile, int sides, float degrees = 360) =>
        new Geometry().Sheet(sides, profile.Length - 1, (side, row) =>
        {
            var around = Outlines.Direction(degrees * side / sides);
            Vector3 Spin(Vector2 flat) => new(flat.X * around.X, flat.Y, flat.X * around.Y);
            return new Vertex(Spin(profile[row].Position), Spin(profile[row].Normal), color);
        });
}
