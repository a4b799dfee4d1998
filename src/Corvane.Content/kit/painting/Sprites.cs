namespace Corvane.Content;

/// <summary>White pictures for particles and billboards, to be tinted.</summary>
public static class Sprites
{
    private const int Size = 96;

    /// <summary>A cartoon cloud, shaded from above.</summary>
    public static Picture Puff { get; } = Paint(at =>
    {
        var distance = at.Length() - 0.62f;
        for (var lobe = 0; lobe < 7; lobe++)
        {
            distance = MathF.Min(
                distance, Vector2.Distance(at, Outlines.Direction(lobe * 360f / 7) * 0.52f) - 0.3f - Noise.Hash(lobe) * 0.12f);
        }

        var shade = 1 - Maths.Smooth(Vector2.Distance(at, new Vector2(-0.25f, 0.35f)) - 0.45f) * 0.24f;
        return Shape(distance, softness: 0.12f) * shade;
    });

    /// <summary>A soft light, brightest in the middle.</summary>
    public static Picture Glow { get; } = Paint(at => Color.White.WithAlpha(MathF.Pow(Maths.Smooth(1 - at.Length()), 1.6f)));

    public static Picture Dot { get; } = Paint(at => Shape(at.Length() - 0.92f));

    /// <summary>Five plump points.</summary>
    public static Picture Star { get; } = Paint(at =>
    {
        var fromPoint = MathF.Abs(Maths.Wrap(MathF.Atan2(at.X, at.Y) * Maths.RadiansToDegrees + 36, 72) - 36);
        var folded = Outlines.Direction(fromPoint) * at.Length();
        return Shape(MathF.Max(Vector2.Dot(folded, Outlines.Direction(62)) - 0.48f, at.Length() - 0.92f));
    });

    /// <summary>A shock wave: sharp outside, fading inward.</summary>
    public static Picture Ring { get; } =
        Paint(
            at => Shape(at.Length() - 0.95f) * Color.White.WithAlpha(MathF.Pow(Maths.InverseLerp(0.6f, 0.86f, at.Length()), 2)));

    /// <summary>A glint with four rays.</summary>
    public static Picture Spark { get; } =
        Paint(at => Shape(MathF.Sqrt(MathF.Abs(at.X)) + MathF.Sqrt(MathF.Abs(at.Y)) - 1.02f, softness: 0.25f));

    /// <summary>A curled strip of paper.</summary>
    public static Picture Confetti { get; } = Paint(at =>
        Shape(MathF.Max(MathF.Abs(at.X + MathF.Sin(at.Y * 3) * 0.14f) - 0.4f, MathF.Abs(at.Y) - 0.88f)) * (0.92f + at.Y * 0.08f));

    /// <summary>A blot with drops around it.</summary>
    public static Picture Splat { get; } = Paint(at =>
    {
        var angle = MathF.Atan2(at.Y, at.X);
        var distance = at.Length() - 0.5f - MathF.Sin(angle * 7) * 0.09f - MathF.Sin(angle * 3 + 1) * 0.07f;
        for (var drop = 0; drop < 6; drop++)
        {
            var place = Outlines.Direction(drop * 60 + Noise.Hash(drop) * 35) * 0.8f;
            distance = MathF.Min(distance, Vector2.Distance(at, place) - 0.06f - Noise.Hash(drop, 1) * 0.07f);
        }

        return Shape(distance);
    });

    /// <summary>Soft along both sides and even from end to end, lying along u: tracers, trails, rain.</summary>
    public static Picture Streak { get; } = Paint(at => Color.White.WithAlpha(Maths.Smooth(1 - MathF.Abs(at.Y))));

    /// <summary>Asks from -1 to 1 both ways, with y up.</summary>
    private static Picture Paint(Func<Vector2, Color> colorAt) =>
        Picture.Paint(Size, Size, uv => colorAt(new Vector2(uv.X * 2 - 1, 1 - uv.Y * 2)), repeats: false);

    private static Color Shape(float distance, float softness = 0.04f) =>
        Color.White.WithAlpha(Maths.Smooth(-distance / softness));
}
