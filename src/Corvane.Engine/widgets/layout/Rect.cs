/*
 * Holds the rectangle arithmetic for layout, with Y growing upwards, so Top insets come off Max
 * and Bottom insets go onto Min.
 */
namespace Corvane.Engine;

/// <summary>An upright rectangle from its bottom left corner to its top right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    /// <summary>
    /// The lower edges belong to the rectangle and the upper ones don't, so a point on the border
    /// of two neighbours is in just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a Min beyond Max, which contains no point.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inside(Insets insets)
    {
        var min = Min + new Vector2(insets.Left, insets.Bottom);
        // Insets larger than the rectangle leave a size of 0 at min, not a negative one.
        return new Rect(min, Vector2.Max(min, Max - new Vector2(insets.Right, insets.Top)));
    }

    /// <summary>The upright rectangle around the four corners after a transform.</summary>
    public Rect Transformed(Matrix3x2 transform)
    {
        var centre = Vector2.Transform(Centre, transform);
        // Half the extent along each axis. A quarter turn of a 4 by 2 rectangle gives (1, 2), so 2
        // by 4.
        var reach = (Vector2.Abs(transform.X) * Width + Vector2.Abs(transform.Y) * Height) / 2;
        return new Rect(centre - reach, centre + reach);
    }
}
