namespace Corvane.Engine;

/// <summary>One flat sprite centred on its entity: a halo, an icon, a stain.</summary>
public sealed class Billboard : Visual
{
    public required Sprite Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Metres, multiplied by the entity's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Facing Facing { get; set; }
}
