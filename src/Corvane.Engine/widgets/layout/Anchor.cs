namespace Corvane.Engine;

/// <summary>Where a widget hangs in its parent, in fractions from the bottom left (0, 0) to the top right (1, 1).</summary>
/// <remarks>Along an axis on which the two ends differ, the widget stretches between them.</remarks>
/// <param name="Pivot">The widget's own point that sits on the anchor, and about which it turns and scales.</param>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static Anchor Fill => Spanning(0, 0, 1, 1);
    public static Anchor Centre => At(0.5f, 0.5f);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor TopLeft => At(0, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor BottomRight => At(1, 0);
    public static Anchor TopEdge => Spanning(0, 1, 1, 1);
    public static Anchor BottomEdge => Spanning(0, 0, 1, 0);
    public static Anchor RightEdge => Spanning(1, 0, 1, 1);

    public static Anchor At(float x, float y) => Spanning(x, y, x, y);

    public static Anchor Spanning(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, top), new Vector2(left + right, bottom + top) / 2);

    public Anchor WithPivot(float x, float y) => this with { Pivot = new Vector2(x, y) };
}
