namespace Corvane;

public static class Spins
{
    /// <summary>Radians a second. Anything faster only blurs, and bounces wildly.</summary>
    private const float Fastest = 10;

    public static Vector3 Limited(Vector3 spin) => spin.ClampLength(Fastest);
}
