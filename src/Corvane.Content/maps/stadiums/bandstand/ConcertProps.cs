/*
 * Holds the models for the concert map, each described by a function that draws into a mesh
 * builder. Parts that differ only in colour are families indexed by that colour. Sizes that the
 * map also needs for its blocks are shared as StageHeight and SpeakerSize, so shape and block
 * change together. Fronts face negative z, and the map and the musicians turn the models
 * accordingly.
 */
namespace Corvane.Content;

/// <summary>The stage and what stands on and around it.</summary>
internal static class ConcertProps
{
    public const float StageHeight = 1.6f;

    /// <summary>
    /// The shell and the wheel are both laid out for six colours. A seventh would put an arch
    /// behind the shell's back wall and a car on top of another.
    /// </summary>
    private static readonly Color[] _rainbow =
        [Palette.Magenta, Palette.Coral, Palette.Gold, Palette.Mint, Palette.Sky, Palette.Purple];

    public static Vector3 SpeakerSize => new(2.2f, 3.2f, 1.8f);

    public static ModelFamily<Color> Keyboard { get; } = new((m, team) =>
    {
        m.Shading = 0.2f;
        m.Box(Palette.White, Pitch.BoardLength, 1.3f, 0.6f, 0).On(0, 0, 0).Glow(0.3f);
        m.Panel(Palette.Slate, 0.04f, 1.3f).At(-2, 0.65f, -0.31f).Row(7, x: Pitch.BoardLength / 7);
        // The black keys sit on the joints between the seven white ones; joint 3 has none, as
        // between E and F on a piano. Joint 1 lands at 4 / 7 - 2 = -1.43. The 4 and the 2 assume a
        // board 4 m long, whereas the joints' spacing follows Pitch.BoardLength.
        m.Box(Palette.Ink, 0.32f, 0.75f, 0.2f, 0)
            .AtEach(new[] { 1, 2, 4, 5, 6 }.Select(key => new Vector3(key * 4 / 7f - 2, 0.93f, -0.3f)));
        m.Box(team, Pitch.BoardLength, 0.3f, 1, 0).At(0, 1.4f, 0.1f).Glow(0.6f);
    });

    /// <summary>Arches that shrink towards the back, over a stage 24 by 12 metres.</summary>
    public static Model Shell { get; } = new(m =>
    {
        m.Box(Color.White, 24, StageHeight, 12).On(0, 0, 0).With(Textures.Planks(Palette.Wood).Tiled(4));
        m.Ramp(Palette.Wine, 8, StageHeight, 5).At(0, 0, -8.5f);
        // Seven lamps from x 4.8 to 11.4, mirrored to the other side, which leaves the 8 m wide
        // ramp free.
        m.Ball(Palette.Lamplight, 0.2f, sides: 6).At(4.8f, 1, -6.05f).Glow().Row(7, x: 1.1f).Mirror();
        foreach (var (index, color) in _rainbow.Index())
        {
            // Radii go from 15.5 down to 9 and z from -2.5 to 7. The steps are smaller than an
            // arch's width of 1.5 and depth of 2, so neighbours overlap and leave no gaps.
            var (radius, z) = (15.5f - index * 1.3f, -2.5f + index * 1.9f);
            // The outer edge runs from 0 to 180 degrees and the inner edge runs back, so the
            // outline closes without crossing itself.
            Vector2[] arch =
            [
                .. Enumerable.Range(0, 19).Select(step => Outlines.Direction(step * 10) * radius),
                .. Enumerable.Range(0, 19).Select(step => Outlines.Direction(180 - step * 10) * (radius - 1.5f)),
            ];
            m.Extrude(color, arch, 2, 0).Scale(1, 1.25f, 1).At(0, 0, z).Glow(0.55f).Shade(0);
        }

        // The back wall is larger than the innermost opening, which is 15 m wide and about 9.4
        // high.
        m.Extrude(Palette.Navy, Outlines.Arch(16.4f, 10.4f), 0.5f, 0).At(0, 0, 6.3f).Glow(0.4f);
        m.Extrude(Palette.Yellow, Outlines.Star(2.6f, 1.2f), 0.3f).At(0, 7.2f, 5.8f).Glow();
        // Bulbs follow the middle of the front arch, between radii 14 and 15.5, with the same
        // stretch of 1.25. They sit 0.05 m before its face at z -3.5.
        m.Ball(Palette.White, 0.25f, sides: 5).Glow().AtEach(Enumerable.Range(1, 23)
            .Select(step => Outlines.Direction(step * 7.5f) * 14.75f).Select(at => new Vector3(at.X, at.Y * 1.25f, -3.55f)));
    });

    public static Model Speaker { get; } = new(m =>
    {
        m.Box(Palette.Navy, SpeakerSize, 0.14f).On(0, 0, 0);
        foreach (var (y, radius) in new[] { (1.05f, 0.8f), (2.5f, 0.42f) })
        {
            // The rings lie 0.02 m off the box's face at -0.9 so that the surfaces do not fight.
            // MirrorZ repeats them on the back, so a speaker looks right from both sides.
            m.Disc(Palette.Magenta, radius + 0.1f, radius, sides: 14).Turn(pitch: -90).At(0, y, -0.92f).Glow().MirrorZ();
            m.Disc(Palette.Ink, radius, sides: 14).Turn(pitch: -90).At(0, y, -0.92f).MirrorZ();
            m.Dome(Palette.Steel, radius * 0.35f, sides: 6).Turn(pitch: -90).At(0, y, -0.9f).MirrorZ();
        }
    });

    /// <summary>Three metres across and half as high.</summary>
    public static Model Drum { get; } = new(m =>
    {
        m.Cylinder(Palette.Red, 1.45f, 1.45f, 0, sides: 16).Top(Palette.Cream).On(0, 0, 0).Glow(0.2f);
        m.Lathe(Palette.Gold, [(1.45f, 0), (1.55f, 0), (1.55f, 0.22f), (1.35f, 0.12f)], sides: 16).Glow(0.3f).Row(2, y: 1.3f);
        // Each cord climbs about 22 degrees around the drum. Mirrored it forms a V, and eight of
        // them at 45 degrees meet at the top in a closed zigzag.
        m.Group(cords => cords.Beam(Palette.White, new(0, 0.2f, 1.52f), new(0.56f, 1.3f, 1.4f), 0.07f, bevel: 0).Mirror())
            .Ring(8);
    });

    public static Model Guitar { get; } = new(m =>
    {
        var body = Outlines.Smooth([new(0, 0), new(5.6f, 2.4f), new(5.6f, 7), new(3.6f, 10), new(4.4f, 14), new(0, 15.6f),
            new(-4.4f, 14), new(-3.6f, 10), new(-5.6f, 7), new(-5.6f, 2.4f)]);
        m.Extrude(Palette.PawTeam, body, 2.2f).Gradient(Palette.Sky).Glow(0.45f);
        // The same outline, slightly larger, thinner and 0.4 m lower, shows as a glowing rim
        // around the body.
        m.Extrude(Palette.White, body, 1.4f, 0).Scale(1.07f, 1.05f, 1).At(0, -0.4f, 0).Glow();
        m.Extrude(Palette.Navy, Outlines.Circle(2), 0.2f, 0).At(0, 10.4f, -1.1f);
        m.Box(Palette.Navy, 1.9f, 17, 1).At(0, 21, -0.9f);
        m.Box(Palette.Gold, 1.95f, 0.14f, 1.1f, 0).At(0, 14, -0.9f).Glow(0.6f).Row(9, y: 1.8f);
        m.Box(Palette.PawTeam, 2.8f, 4.6f, 1).At(0, 31.6f, -0.7f).Glow(0.45f);
        m.Ball(Palette.Gold, 0.45f, sides: 6).At(1.8f, 30.3f, -0.7f).Glow().Row(3, y: 1.3f).Mirror();
        m.Box(Palette.Navy, 4, 0.9f, 0.6f).At(0, 4.8f, -1.2f);
        // Four strings from x -0.6 to 0.6. They start at the bridge, at 4.8 m, and end at 29.8,
        // just past the neck.
        m.Box(Palette.White, 0.09f, 25, 0.09f, 0).At(-0.6f, 17.3f, -1.6f).Glow().Row(4, x: 0.4f);
    });

    public static Model WheelLegs { get; } = new(m =>
        m.Beam(Palette.Lilac, new(11, 0, 2.4f), new(0, 24, 1.2f), 0.9f).Glow(0.3f).Mirror().MirrorZ());

    public static Model BigWheel { get; } = new(m =>
    {
        m.Shading = 0;
        m.Torus(Palette.SnoutTeam, 19, 0.35f, sides: 32).Turn(pitch: 90).Glow();
        m.Torus(Palette.Gold, 11, 0.22f, sides: 24).Turn(pitch: 90).Glow();
        m.Box(Palette.Cream, 0.25f, 19, 0.25f, 0).On(0, 0, 0).Glow(0.7f).Ring(12, Vector3.Forward);
        m.Extrude(Palette.Yellow, Outlines.Star(4, 2), 3.6f).Glow(0.8f);
        foreach (var (index, color) in _rainbow.Index())
        {
            m.Group(car =>
            {
                car.Ball(color, 1.9f, sides: 8).Glow(0.5f);
                // Lies along z and pokes out of the ball on both sides, which gives each car two
                // lit windows.
                car.Cylinder(Palette.Lamplight, 1, 3.7f, 0, sides: 8).Turn(pitch: 90).Glow();
            }).At(new Vector3(Outlines.Direction(index * 30) * 19, 0)).Ring(2, Vector3.Forward);
        }
    });

    /// <summary>A searchlight's shaft, leaning from its foot.</summary>
    public static ModelFamily<Color> Shafts { get; } = new((m, color) =>
    {
        m.Shading = 0;
        // The shaft stands upright on its foot, so a roll about the foot sweeps the far end. It
        // widens from 0.4 to 3.2 m and fades out towards the top.
        m.Lathe(color.WithAlpha(0.22f), [(0.4f, 0), (3.2f, 60)], sides: 8).Gradient(color.WithAlpha(0)).With(Material.Additive);
    });

    /// <summary>A bandsman of painted boards, four metres wide with his cymbals and five high.</summary>
    public static ModelFamily<Color> Keepers { get; } = new((m, team) =>
    {
        m.Detail = 0.65f;
        m.RoundBox(Palette.Slate, 2.6f, 0.4f, 1.4f, 0.15f).On(0, 0, 0);
        m.Cylinder(Palette.White, 0.38f, 1.2f).Band(Palette.Ink, -1, -0.25f).On(0.42f, 0.3f, 0).Mirror();
        m.RoundBox(team, 1.8f, 1.6f, 1.2f, 0.4f).Band(Palette.White, -0.55f, -0.35f).At(0, 2.1f, 0).Glow(0.25f);
        m.Ball(Palette.Gold, 0.1f).At(0.25f, 2.05f, -0.6f).Row(2, y: 0.4f).Mirror();
        m.Capsule(team, new(0.8f, 2.55f, 0), new(1.5f, 2.9f, -0.1f), 0.27f).Glow(0.25f).Mirror();
        m.Cone(Palette.Gold, 0.75f, 0.16f, 0.15f).Turn(pitch: -90).At(1.6f, 3, -0.4f).Glow(0.4f).Mirror();
        m.Ball(Palette.Cream, 0.7f).At(0, 3.4f, 0).Glow(0.25f);
        m.Ball(Palette.Ink, 0.09f).At(0.25f, 3.5f, -0.63f).Mirror();
        m.Ellipsoid(Palette.Bark, 0.28f, 0.09f, 0.08f).Turn(roll: 15).At(0.24f, 3.2f, -0.62f).Mirror();
        m.Ball(Palette.Coral, 0.13f).At(0, 3.33f, -0.7f);
        m.Cone(Palette.Navy, 0.66f, 1.1f, 0.76f).Band(Palette.Gold, -0.5f, -0.3f).On(0, 3.75f, 0);
        m.Ellipsoid(team, 0.18f, 0.42f, 0.18f).At(0, 5, -0.5f).Glow(0.5f);
    });
}
