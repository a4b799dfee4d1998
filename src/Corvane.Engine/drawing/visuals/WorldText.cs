namespace Corvane.Engine;

/// <summary>Plain bold text centred on its entity. A line feed starts a new line.</summary>
public sealed class WorldText : Visual
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The height of a line in metres, multiplied by the entity's scale.</summary>
    public float Height { get; set; } = 0.3f;

    public bool Outlined { get; set; } = true;

    public Facing Facing { get; set; }

    /// <inheritdoc cref="Sprite.OnTop"/>
    public bool OnTop { get; set; }
}
