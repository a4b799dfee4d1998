namespace Corvane.Engine;

/// <summary>The stretch of a patch's side through which another patch is entered.</summary>
internal readonly record struct Gate(Patch To, Side Side, Vector2 Min, Vector2 Max)
{
    /// <summary>Metres. A path through the very end of a gate would touch patches that it does not lead to.</summary>
    private const float Jamb = 0.02f;

    /// <summary>The ends as somebody going through sees them.</summary>
    public (Vector2 Left, Vector2 Right) Ends
    {
        get
        {
            var inward = Vector2.Normalize(Max - Min) * Jamb;
            return Side is Side.Front or Side.Left ? (Min + inward, Max - inward) : (Max - inward, Min + inward);
        }
    }

    /// <summary>Where best to go through on the way from one point to another.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 to)
    {
        var (near, far) = (Vector2.Abs(Min - from), Vector2.Abs(Min - to));
        var (before, after) = Side is Side.Front or Side.Back ? (near.Y, far.Y) : (near.X, far.X);
        return Vector2.ClampNative(before == 0 ? from : Vector2.Lerp(from, to, before / (before + after)), Min, Max);
    }
}
