namespace Corvane.Content;

/// <summary>Repeatable irregularity, from 0 to 1. The same arguments give the same answer on every machine.</summary>
public static class Noise
{
    /// <summary>A value unrelated to that of any neighbouring arguments.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)x * 0x9e3779b1 ^ ((uint)y + 17) * 0x85ebca77 ^ ((uint)z + 91) * 0xc2b2ae3d;
        bits = (bits ^ bits >> 15) * 0x2c1b3c6d;
        bits = (bits ^ bits >> 12) * 0x297a2d39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling values with about one bump a unit. With a period it repeats after so many units.</summary>
    public static float Smooth(Vector2 point, int seed = 0, int period = 1 << 20)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, down) = (Maths.Smooth(point.X - x), Maths.Smooth(point.Y - y));
        var (left, right, top, bottom) = (Wrap(x, period), Wrap(x + 1, period), Wrap(y, period), Wrap(y + 1, period));
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), across),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), across),
            down);
    }

    public static float Smooth(Vector3 point, int seed = 0)
    {
        var level = (int)MathF.Floor(point.Y);
        var flat = new Vector2(point.X, point.Z);
        return float.Lerp(Smooth(flat, seed * 997 + level), Smooth(flat, seed * 997 + level + 1), Maths.Smooth(point.Y - level));
    }

    /// <summary>Three sizes of bumps on top of each other: hills, clouds, stains.</summary>
    public static float Layered(Vector2 point, int seed = 0, int period = 1 << 18) =>
        (Smooth(point, seed, period) * 4
            + Smooth(point * 2, seed + 1, period * 2) * 2
            + Smooth(point * 4, seed + 2, period * 4)) / 7;

    internal static int Wrap(int value, int period) => (value % period + period) % period;
}
