namespace Corvane.Engine;

/// <summary>A seeded random source: the same seed gives the same draws on every machine.</summary>
public sealed class GameRandom(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 up to 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A direction of length 1.</summary>
    public Vector3 Direction
    {
        get
        {
            var height = Between(-1f, 1f);
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cosine * radius, height, sine * radius);
        }
    }

    public Vector3 InSphere => Direction * MathF.Cbrt(Value);

    public Quaternion Rotation => Quaternion.LookAlong(Direction) * Quaternion.FromAngles(0, 0, Value * 360);

    /// <summary>From <paramref name="first"/> up to, but never, <paramref name="end"/>; an empty range gives its first.</summary>
    public int Between(int first, int end) => end <= first ? first : (int)(first + (long)(Next() % (ulong)((long)end - first)));

    public float Between(float from, float to) => from + (to - from) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];

    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
