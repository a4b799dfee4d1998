namespace Corvane.Engine;

/// <summary>A point on the navigation surface and the patch that it lies in.</summary>
internal readonly record struct SurfacePoint(Patch Patch, Vector3 Position)
{
    private const int MostPatchesCrossed = 1000;

    public Vector2 Flat => Position.FromAbove;

    /// <summary>Whether a straight walk leads to the other point, and not to a storey above or below it.</summary>
    public bool Sees(in SurfacePoint other) =>
        Walk(other.Flat, out var end) && MathF.Abs(end.Position.Y - other.Position.Y) <= Walker.Climb;

    /// <summary>Goes straight towards a point. False when the surface ends before it.</summary>
    public bool Walk(Vector2 target, out SurfacePoint end)
    {
        var (patch, move) = (Patch, target - Flat);
        for (var crossed = 0; ; crossed++)
        {
            var (fraction, side) = patch.Exit(Flat, move);
            var point = fraction >= 1 ? target : Flat + move * fraction;
            if (patch.Holds(target) || crossed == MostPatchesCrossed || patch.Beyond(side, point) is not { } next)
            {
                end = patch.Nearest(point);
                return patch.Holds(target);
            }

            patch = next;
        }
    }
}
