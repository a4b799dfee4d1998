namespace Corvane.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's own space.</summary>
public abstract record EmitterShape
{
    /// <summary>Inside a ball, flying outward.</summary>
    public static EmitterShape Sphere(float radius = 0) => new SphereShape(radius);

    /// <summary>On a disc, flying along the axis (up unless given) or up to so many degrees off it; 90 makes a dome.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0, Vector3? axis = null) =>
        new ConeShape(degrees, radius, Quaternion.Between(Vector3.Up, axis ?? Vector3.Up));

    /// <summary>On a level circle, flying outward.</summary>
    public static EmitterShape Ring(float radius = 0) => new RingShape(radius);

    /// <summary>Inside a box, all flying one way (up unless given).</summary>
    public static EmitterShape Box(Vector3 size, Vector3? direction = null) => new BoxShape(size, direction ?? Vector3.Up);

    internal abstract Ray Pick(Random random);

    private static Vector3 Level(Random random) => Quaternion.FromAngles(0, random.NextSingle() * 360, 0) * Vector3.Forward;

    /// <summary>A direction spread evenly over the part of a sphere that lies above the given height.</summary>
    private static Vector3 Above(float lowest, Random random)
    {
        var height = Maths.Lerp(lowest, 1, random.NextSingle());
        return Level(random) * MathF.Sqrt(Math.Max(1 - height * height, 0)) + Vector3.Up * height;
    }

    private sealed record SphereShape(float Radius) : EmitterShape
    {
        internal override Ray Pick(Random random)
        {
            var direction = Above(-1, random);
            return new Ray(direction * Radius * MathF.Cbrt(random.NextSingle()), direction);
        }
    }

    private sealed record ConeShape(float Degrees, float Radius, Quaternion Turn) : EmitterShape
    {
        internal override Ray Pick(Random random) => new(
            Turn * (Level(random) * Radius * MathF.Sqrt(random.NextSingle())),
            Turn * Above(MathF.Cos(Degrees * Maths.DegreesToRadians), random));
    }

    private sealed record RingShape(float Radius) : EmitterShape
    {
        internal override Ray Pick(Random random)
        {
            var direction = Level(random);
            return new Ray(direction * Radius, direction);
        }
    }

    private sealed record BoxShape(Vector3 Size, Vector3 Direction) : EmitterShape
    {
        internal override Ray Pick(Random random) =>
            new((new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * Size,
                Direction);
    }
}
