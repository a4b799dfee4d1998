/*
 * Two stills for checking the modelling tools by eye: the sample yard, and a board of the painted
 * textures. Both put one static model into a scene through Show.
 */
namespace Corvane.Tools;

/// <summary>What the modelling kit and the painters make.</summary>
public sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("kit-sample", stage => stage.Show(scene => Show(scene, KitSample.Yard), new(0, 2.1f, -6), new(0, 1.5f, 0))),
        new("kit-pictures", stage => stage.Show(scene => Show(scene, Pictures()), new(0, 0, -9), Vector3.Zero)),
    ];

    private static void Show(Scene scene, Model model) => model.AttachTo(scene.Add("Sample"), isStatic: true);

    private static Model Pictures() => new(m =>
    {
        Picture[] pictures =
        [
            Textures.Stripes(Palette.Grass, Palette.Grass * 0.9f), Textures.Patches(Palette.Earth, Palette.Clay),
            Textures.Sand(Palette.Sand), Textures.Cobbles(Palette.Stone), Textures.Planks(Palette.Wood),
            Textures.Tiles(Palette.White, Palette.Sky), Textures.Bricks(Palette.Brick), Textures.MetalPlate(Palette.Steel),
            Textures.Net(Palette.White),
        ];
        // A dark board behind the samples, so that the holes of the net and other see-through
        // parts can be told from white.
        m.Panel(Palette.Navy, 20, 12).At(0, 0, 0.1f).With(Material.Unlit);
        foreach (var (index, picture) in pictures.Index())
        {
            // Six to a row by remainder and whole division: index 7 lands in column 1 of row 1, at
            // X -3.25 and Y 0. Pictures that repeat are tiled 1.5 times, which brings their seams
            // into view.
            m.Panel(Color.White, 2, 2).At(index % 6 * 2.15f - 5.4f, 2.15f - index / 6 * 2.15f, 0)
                .With(Material.UnlitTransparent with { Texture = picture, Tiling = new Vector2(picture.Repeats ? 1.5f : 1) });
        }
    });
}
