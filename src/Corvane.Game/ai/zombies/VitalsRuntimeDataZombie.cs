namespace Corvane;

/// <summary>A zombie's health: the owner's word, which its stream repeats on the other copies.</summary>
public sealed class VitalsRuntimeDataZombie
{
    public float hitPointszombie;
}
