namespace Corvane.Content;

/// <summary>What sets one animal apart from the shared body. Heads are modelled around their own centre.</summary>
public sealed record Species(Phrase Name, Color Fur)
{
    public Color Paws { get; init; } = Fur;

    public Color Limbs { get; init; } = Fur;

    public Color Iris { get; init; } = Color.Hex(0x4a2c20);

    /// <summary>The skull and all that is fixed to it, but for eyes and ears.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    /// <summary>The right ear, standing on its origin.</summary>
    public required Action<MeshBuilder> Ear { get; init; }

    /// <summary>Where on the head that ear sits.</summary>
    public Vector3 EarAt { get; init; } = new(0.27f, 0.29f, -0.02f);

    /// <summary>Growing backward from its origin.</summary>
    public required Action<MeshBuilder> Tail { get; init; }
}
