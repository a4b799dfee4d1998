namespace Corvane.Engine;

/// <summary>A band along a row of points, always turned to the camera.</summary>
public abstract class Ribbon : Visual
{
    public Sprite Sprite { get; set; } = SpriteShape.Band;

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The width at the far end, where it differs.</summary>
    public float? EndWidth { get; set; }

    /// <summary>The colour at the far end, where it differs.</summary>
    public Color? EndColor { get; set; }

    public abstract int PointCount { get; }

    /// <summary>A point in the world, and how far it is towards the far end, from 0 to 1.</summary>
    public abstract (Vector3 Position, float Along) PointAt(int index);
}
