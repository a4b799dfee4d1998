namespace Corvane.Content;

/// <summary>
/// Seamless patterns for ground and walls, each painted once for its arguments. Lay one on with
/// <c>m.Floor(Color.White, 40, 40).With(Textures.Cobbles(Palette.Stone).Tiled(4))</c>.
/// </summary>
public static partial class Textures
{
    private const int Size = 256;

    private static SharedCache<object, Picture> Painted { get; } = new();

    /// <summary>A material that repeats the picture every so many metres, on floors and walls alike.</summary>
    public static Material Tiled(this Picture picture, float metres) =>
        new() { Texture = picture, WorldMapped = true, Tiling = new Vector2(1 / metres), Rim = 0 };

    /// <summary>Two bands, one after the other along z, with the fine grain of mown grass.</summary>
    public static Picture Stripes(Color first, Color second) => Paint((nameof(Stripes), first, second), at =>
        Color.Lerp(first, second, 0.5f + MathF.Sin(at.Y * MathF.Tau) * 16) * Mottle(at, 6, 0.05f) * Mottle(at, 48, 0.07f));

    /// <summary>Soft patches of two colours: meadow, earth, plaster, rock.</summary>
    public static Picture Patches(Color first, Color second, int across = 4) =>
        Paint((nameof(Patches), first, second, across), at =>
            Color.Lerp(first, second, Maths.Smooth(Noise.Layered(at * across, 5, across) * 3 - 1)) * Mottle(at, 40, 0.06f));

    /// <summary>Wind ripples and a few dark grains.</summary>
    public static Picture Sand(Color color) => Paint((nameof(Sand), color), at =>
    {
        var ripple = MathF.Sin((at.Y * 7 + at.X + Noise.Layered(at * 3, 2, 3) * 1.6f) * MathF.Tau);
        var grain = Noise.Smooth(at * 96, 7, 96) > 0.92f ? 0.9f : 1;
        return color * ((0.97f + ripple * 0.03f) * grain) * Mottle(at, 4, 0.06f);
    });

    /// <summary>Rounded stones, so many across. With many it is gravel.</summary>
    public static Picture Cobbles(Color stone, Color? gap = null, int across = 6) =>
        Paint((nameof(Cobbles), stone, gap, across), at =>
        {
            var (edge, fromMiddle, luck) = NearestStone(at * across, across);
            var face = stone * (0.9f + luck * 0.18f - fromMiddle * fromMiddle * 0.2f) * Mottle(at, 32, 0.04f);
            return Color.Lerp(gap ?? stone * 0.66f, face, Maths.Smooth((edge - 0.04f) / 0.1f));
        });

    /// <summary>A lattice of threads around holes, for a material that cuts out: nets, wire fences.</summary>
    public static Picture Net(Color color, int across = 4) => Paint((nameof(Net), color, across), at =>
    {
        var inCell = Vector2.Abs(at * across - Vector2.Round(at * across));
        return color.WithAlpha(Maths.Clamp01((0.1f - MathF.Min(inCell.X, inCell.Y)) * 30));
    });

    private static Picture Paint(object key, Func<Vector2, Color> colorAt) =>
        Painted.Get(key, _ => new Picture(Size, Size, Picture.Paint(Size, Size, colorAt).Pixels) { SeenAtAnAngle = true });

    /// <summary>A brightness factor that wanders around 1, so many times across the picture.</summary>
    private static float Mottle(Vector2 at, int across, float amount) =>
        1 + (Noise.Smooth(at * across, across, across) - 0.5f) * 2 * amount;

    private static (float Edge, float FromMiddle, float Luck) NearestStone(Vector2 point, int period)
    {
        var (nearest, second, luck) = (float.MaxValue, float.MaxValue, 0f);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)point.X + neighbour % 3 - 1, (int)point.Y + neighbour / 3 - 1);
            float Luck(int kind) => Noise.Hash(Noise.Wrap(x, period), Noise.Wrap(y, period), kind);
            var distance = Vector2.Distance(point, new Vector2(x + 0.2f + Luck(0) * 0.6f, y + 0.2f + Luck(1) * 0.6f));
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
            {
                (nearest, luck) = (distance, Luck(2));
            }
        }

        return (second - nearest, nearest, luck);
    }
}
