namespace Corvane.Content;

/// <summary>The country around a stadium, out to the hills on the horizon.</summary>
internal static class StadiumLand
{
    public const float Cell = 12;

    private const float Size = 72 * Cell;

    /// <summary>Half the size of the level land in the middle.</summary>
    private static readonly Vector2 _level = new(84, 120);

    private static readonly ModelFamily<StadiumLook> _models = new((m, look) =>
        m.Terrain(Color.White, Size, Size, Cell, (x, z) => HeightAt(look, x, z))
            .PaintFaces(look.LandTint).With(look.Land).Cut(FromStadium));

    public static Model ModelOf(StadiumLook look) => _models[look];

    public static void Spread(Grounds grounds) => grounds.Put(_models[grounds.Look], 0, 0, y: -0.08f);

    public static float HeightAt(StadiumLook look, float x, float z)
    {
        var beyond = Vector2.Max(new Vector2(MathF.Abs(x), MathF.Abs(z)) - _level, Vector2.Zero).Length();
        return look.Hills * Maths.Smooth(beyond / 240) * (Noise.Smooth(new Vector2(x, z) / 85 + new Vector2(20), 3) + 0.25f);
    }

    /// <summary>Negative under the pitch and the yard, which have floors of their own.</summary>
    private static float FromStadium(Vector3 at) => MathF.Min(
        MathF.Max(MathF.Abs(at.X) - Pitch.HalfWidth, MathF.Abs(at.Z) - Pitch.HalfLength),
        MathF.Max(MathF.Abs(at.X - Pitch.YardMiddle) - 14, MathF.Abs(at.Z) - 15));
}
