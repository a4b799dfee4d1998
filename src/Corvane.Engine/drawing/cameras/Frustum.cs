namespace Corvane.Engine;

/// <summary>The part of the world that a view takes in.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var axes = Matrix4x4.Transpose(worldToClip);
        (_left, _right) = (axes.W + axes.X, axes.W - axes.X);
        (_bottom, _top) = (axes.W + axes.Y, axes.W - axes.Y);
        (_near, _far) = (axes.Z, axes.W - axes.Z);
    }

    /// <summary>May answer true for a box just outside a corner, but never false for one inside.</summary>
    public bool Touches(in Bounds bounds) => Touches(bounds, default);

    /// <summary>Whether the box touches it anywhere along a straight sweep, as the shadow of something in the box would.</summary>
    public bool Touches(in Bounds bounds, Vector3 sweep)
    {
        var (center, reach, along) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0), new Vector4(sweep, 0));
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top) && Reaches(_near) && Reaches(_far);

        bool Reaches(Vector4 side) =>
            Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), reach) + MathF.Max(0, Vector4.Dot(side, along)) >= 0;
    }
}
