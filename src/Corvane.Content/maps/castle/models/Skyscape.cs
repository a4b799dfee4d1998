/*
 * Builds the scenery around and below the castle: crags, clouds, islets, balloons and a rainbow.
 * Sizes and seeds are the keys of the families, and they also feed the dice or the roughness, so a
 * key gives the same shape again. Islets borrow their trees from Gardens and their towers from
 * Stonework, and Machinery reuses a balloon.
 */
using static Corvane.Content.CastlePaints;

namespace Corvane.Content;

/// <summary>The rocks that the castle floats on, and everything out in the sky.</summary>
internal static class Skyscape
{
    public const float CloudSeaHeight = -34;

    /// <summary>The underside of an island of that width and depth, hanging from its origin.</summary>
    public static ModelFamily<(float Width, float Depth)> Crags { get; } = new((m, size) =>
    {
        var (width, depth) = size;
        var dice = new Dice((int)(width * 7 + depth));
        // The underside is split into cells of at most 12 m. A size of 30 by 20 gives 3 across and
        // 2 along, so six lumps.
        var (across, along) = ((int)MathF.Ceiling(width / 12), (int)MathF.Ceiling(depth / 12));
        m.Shading = 0;
        m.Box(Palette.Clay, width + 0.3f, 1.6f, depth + 0.3f, 0.4f).Gradient(Palette.Earth, Vector3.Down).At(0, -1.3f, 0);
        for (var lump = 0; lump < across * along; lump++)
        {
            // The remainder is the column and the quotient the row, turned into fractions from
            // -0.5 to 0.5 with the middle at 0. In a 3 by 2 grid, lump 4 lands at (0, 0.25).
            var place = new Vector2((lump % across + 0.5f) / across - 0.5f, (lump / across + 0.5f) / along - 0.5f);
            // Lumps hang deepest in the middle, near 20, and shorten towards the rim: at (0, 0.25)
            // the drop is 20 - 18 * 0.25 = 15.5 before the dice vary it.
            var drop = dice.Around(1, 0.25f) * (20 - 18 * place.Length());
            // The profile is drawn for a cell of 10 m. Its radius of 5.8 makes it 11.6 wide, so
            // neighbours overlap and leave no gaps.
            m.Lathe(
                Rock.Darker(0.15f), [(0, -drop), (2.2f, -drop * 0.72f), (4.6f, -drop * 0.35f), (5.8f, -0.8f), (0, 0)], sides: 7)
                .Roughen(0.6f, lump).Faceted().Gradient(dice.Vary(Rock.Lighter(0.2f)))
                .Scale(width / across / 10, 1, depth / along / 10)
                .At(place.X * width, -1.4f, place.Y * depth);
        }
    });

    public static ModelFamily<int> Clouds { get; } = new((m, seed) =>
    {
        var dice = new Dice(seed);
        m.Shading = 0;
        for (var puff = 0; puff < 5; puff++)
        {
            // The middle puff is the largest, around 8, then 6.1 and 4.2 towards the ends.
            var radius = dice.Around(8 - Math.Abs(puff - 2) * 1.9f, 0.8f);
            m.Ellipsoid(Color.Hex(0xe9d6f0), radius * 1.2f, radius * 0.85f, radius * 1.1f, 10).Gradient(Color.White).Glow(0.45f)
                .At((puff - 2) * 6.5f, radius * 0.3f, dice.Around(0, 3.5f));
        }
    });

    public static Model CloudSea { get; } = new(m =>
        m.Floor(Color.White, 1800, 1800).Glow(0.6f)
            .With(Textures.Patches(Color.Hex(0xfff4f4), Color.Hex(0xaebcf4)).Tiled(130) with { Scroll = new(0.004f, 0) }));

    public static ModelFamily<int> Islets { get; } = new((m, seed) =>
    {
        m.Shading = 0;
        m.Lathe(Rock, [(0, -17), (3, -12), (6, -5), (7, -0.8f)], sides: 6).Roughen(0.9f, seed).Faceted();
        m.Lathe(Rock.Lighter(0.15f), [(0, -9), (2.8f, -5.5f), (4.6f, -1)], sides: 5).Roughen(0.7f, seed).Faceted()
            .At(6.4f, 0, 0).Ring(5);
        // The grass reaches 11.4, past the side rocks, which end at 6.4 + 4.6 = 11, and so covers
        // their open tops.
        m.Lathe(Palette.Grass, [(0, -1.4f), (11.4f, -1.2f), (11.4f, -0.2f), (8, 0.3f), (0, 0.5f)], sides: 12);
        m.Add(Gardens.Trees[seed % 2]).Scale(1.5f).AtEach(new(6, 0, 2), new(-5, 0, -5));
        // An even seed gets a tower between green trees, an odd one a green tree between
        // blossoming ones.
        m.Add(seed % 2 == 0 ? Stonework.Towers[(2.6f, 12, Roof)] : Gardens.Trees[0]).Scale(1.3f).At(-1, 0, 2);
    });

    public static ModelFamily<Color> Balloons { get; } = new((m, color) =>
    {
        const int gores = 12;
        // The stripes are counted as on Gardens.Tents, with 1 added so that the index stays
        // positive. Machinery.FerryBalloon cuts this shape by height, so keep the envelope above
        // 2.9.
        m.Lathe(color, [(0, 3), (1.2f, 3.1f), (3.9f, 6.5f), (4.6f, 9), (3.2f, 12), (0, 13.2f)], smooth: true, sides: gores)
            .PaintFaces(at => (int)((MathF.Atan2(at.Z, at.X) / MathF.Tau + 1) * gores) % 2 == 0 ? color : Palette.Cream);
        m.Box(Palette.Wood, 1.8f, 1.2f, 1.8f).On(0, 0, 0);
        m.Rod(Palette.Bark, new(0.8f, 1, 0.8f), new(0.9f, 3.4f, 0.9f), 0.05f, 4).Ring(4);
    });

    /// <summary>The ring of colours that stands behind the keep.</summary>
    public static Model Rainbow { get; } = new(m =>
    {
        Color[] colors = [Palette.Purple, Palette.Sky, Palette.Lime, Palette.Yellow, Palette.Orange, Palette.Red];
        for (var band = 0; band < colors.Length; band++)
        {
            // Each band is 5 wide and begins where the last one ends, from 150 up to 180.
            // Overlapping bands would show as darker seams, because the colours are see-through.
            m.Disc(colors[band].WithAlpha(0.4f), 155 + band * 5, 150 + band * 5, 180, 48).Turn(pitch: -90)
                .With(Material.UnlitTransparent with { TwoSided = true, Fogged = false });
        }
    });
}
