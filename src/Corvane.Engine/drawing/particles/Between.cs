namespace Corvane.Engine;

/// <summary>The limits of a value picked by chance. Write a single number, or a pair such as <c>(2, 5)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
