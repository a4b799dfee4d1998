/*
 * Paints two pictures in code, makes materials from them and builds the surfaces that show them.
 * Along and OnStage place the bands and return their visuals, so that the goal show can be given
 * both visuals and materials. The stands' screens on one side form one mesh, so a single change of
 * material switches that whole side.
 */
namespace Corvane.Content;

/// <summary>The strips of lights over the stands and the stage, and the pictures that run along them.</summary>
internal static class LightBands
{
    private const float Height = 2.4f;
    private const float Elevation = 7.7f;
    private const int Bars = 24;

    private static readonly Picture _meters = Picture.Paint(384, 64, at =>
    {
        // Y runs downwards in the picture, so level turns it round. At x 0.1 the bar is 2 and the
        // position within it 0.4, which is lit; at level 0.3 the segment position is 0.6, lit too.
        // Hash takes the bar's number, so a column agrees on one height.
        var (bar, level) = ((int)(at.X * Bars), 1 - at.Y);
        var isLit =
            at.X * Bars - bar is > 0.15f and < 0.85f && level * 12 % 1 > 0.25f && level < 0.42f + Noise.Hash(bar, 4) * 0.55f;
        return isLit ? Color.Lerp(Palette.Mint, Palette.Magenta, level * 1.6f - 0.4f) : Palette.Ink;
    });

    /// <summary>
    /// The shift grows away from the middle row, which bends the stripes into arrows pointing to
    /// positive x. Six whole repeats let the picture scroll without a seam.
    /// </summary>
    private static readonly Picture _arrows = Picture.Paint(384, 64, at =>
        (at.X * 6 + MathF.Abs(at.Y - 0.5f) * 0.7f) % 1 < 0.5f ? Palette.Yellow : Palette.Magenta);

    private static readonly Model _frame = new(m => m.Box(Palette.Navy, Stands.Length + 0.6f, Height + 0.6f, 0.5f));

    /// <summary>The screens of all stands on one side, in the world's coordinates.</summary>
    private static readonly ModelFamily<int> _screens = new((m, side) =>
    {
        m.Shading = 0;
        var middles = Stands.Places.Where(stand => MathF.Sign(stand.X) == side).Select(stand => Over(stand, 7.5f));
        // Two half-length panels per stand, so the picture appears twice along each instead of
        // being stretched.
        m.Panel(Color.White, Stands.Length / 2, Height).Turn(yaw: side * 90).At(0, 0, -Stands.Length / 4)
            .Row(2, z: Stands.Length / 2).AtEach([.. middles]);
    });

    /// <summary>
    /// The panels cover 4 to 12 m on either side and leave the middle to the ramp.
    /// </summary>
    private static readonly Model _stageFront = new(m => m.Panel(Color.White, 8, 0.7f).At(-8, 0, 0).Row(2, x: 16));

    /// <summary>
    /// The materials read the pictures at once, so they must stay below the picture fields.
    /// </summary>
    public static Material Running { get; } = Material.Unlit with { Texture = _meters, Scroll = new(0.12f, 0) };

    public static Material Still { get; } = Material.Unlit with { Texture = _meters };

    public static Material Goal { get; } = Material.Unlit with { Texture = _arrows, Scroll = new(0.6f, 0) };

    /// <summary>The band along the side of that sign of x.</summary>
    public static MeshVisual Along(Grounds grounds, int side)
    {
        foreach (var stand in Stands.Places.Where(stand => MathF.Sign(stand.X) == side))
        {
            // At depth 7.85 the frame's near face is at 7.6, 0.1 m behind the screens at 7.5.
            grounds.Put(_frame, Over(stand, 7.85f).X, stand.Z, side * 90, y: Elevation);
        }

        return Showing(_screens[side].AddTo(grounds.Root, "Light band"), Running);
    }

    public static MeshVisual OnStage(Grounds grounds) =>
        Showing(_stageFront.AddTo(grounds.Root, "Light band", new(45.95f, 0.4f, 0), new(0, 90, 0)), Still);

    private static MeshVisual Showing(MeshVisual band, Material material)
    {
        band.Material = material;
        return band;
    }

    private static Vector3 Over(Vector3 stand, float depth) => stand + new Vector3(MathF.Sign(stand.X) * depth, Elevation, 0);
}
