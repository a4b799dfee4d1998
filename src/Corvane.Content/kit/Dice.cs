namespace Corvane.Content;

/// <summary>
/// Seeded choices for scattering and varying things, alike on every machine and apart from the host's own luck.
/// </summary>
public sealed class Dice(int seed)
{
    private int _throws;

    public float Between(float least, float most) => float.Lerp(least, most, Noise.Hash(seed, _throws++));

    public float Around(float middle, float spread) => Between(middle - spread, middle + spread);

    public bool Chance(float fraction) => Between(0, 1) < fraction;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Math.Min((int)Between(0, choices.Length), choices.Length - 1)];

    public Color Vary(Color color, float spread = 0.06f) => color * Around(1, spread);
}
