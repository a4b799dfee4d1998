namespace Corvane.Engine;

/// <summary>The flat, unlit look of a particle, billboard, line or trail: a shape or a picture, and how it blends.</summary>
public readonly record struct Sprite(SpriteShape Shape, Picture? Picture = null)
{
    /// <summary>
    /// From 0, covering what is behind, to 1, only brightening it. Values between stay visible on a bright sky.
    /// </summary>
    public float Additive { get; init; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool OnTop { get; init; }

    public static implicit operator Sprite(SpriteShape shape) => new(shape);

    public static implicit operator Sprite(Picture picture) => new(SpriteShape.Square, picture);
}
