/*
 * Builds the graveyard's walls, gatehouses, crypt, chapel pieces, ruins, moon and surrounding
 * land. The chapel comes as separate models, such as roof, window, portal and trappings, to be
 * placed together, and Skull is added to several of the others. Where flat layers share a centre,
 * the inner one is made slightly thicker so that it shows, and those small differences in depth
 * have to be kept. Moors gives the land its height, and Land is built from it.
 */
using static Corvane.Content.GraveLooks;

namespace Corvane.Content;

/// <summary>The graveyard's architecture. Everything rests on its origin and faces -z.</summary>
internal static class GraveBuildings
{
    /// <summary>One stretch of the wall around the yard.</summary>
    public static Model Bay { get; } = new(m =>
    {
        // The foot at -0.3 meets the level Moors gives the land where it is flat.
        m.Box(Color.White, ArenaBuilder.BayWidth, 2.8f, 0.9f, 0).On(0, -0.3f, 0.5f).With(Masonry);
        m.Box(Granite, ArenaBuilder.BayWidth, 0.25f, 1.2f, 0).Top(Lichen).On(0, 2.5f, 0.5f);
        m.Box(Iron, ArenaBuilder.BayWidth, 0.1f, 0.1f, 0).At(0, 3.7f, 0.5f);
        // Nine rails run from x -3 to 3. Their count and spacing are fixed and don't follow
        // BayWidth as the wall does, so a change of width needs new numbers here.
        m.Cone(Iron, 0.1f, 1.8f, 0.02f, 0, sides: 4).On(-3, 2.75f, 0.5f).Row(9, x: 0.75f);
        // A pier stands at the +x end only, because the next bay in a row brings the one for the
        // other end.
        m.Box(Granite, 1.3f, 4.2f, 1.4f, 0).On(ArenaBuilder.BayWidth / 2, -0.3f, 0.5f);
        // A cone of four sides needs the turn of 45 degrees to line up with the square pier. Its
        // foot, 3.9, is the pier's top: 4.2 - 0.3.
        m.Cone(Shingle, 1.2f, 1, bevel: 0, sides: 4).Turn(yaw: 45).On(ArenaBuilder.BayWidth / 2, 3.9f, 0.5f);
    });

    public static ModelFamily<(Color Color, string Name)> Gatehouse { get; } = new((m, team) =>
    {
        m.Box(Color.White, 3.4f, 9, 3.4f, 0).On(5.6f, 0, 1.6f).With(Masonry).Mirror();
        m.Box(Granite, 4.2f, 0.5f, 4.2f).On(5.6f, 9, 1.6f).Mirror();
        m.Cone(team.Color, 2.9f, 5, bevel: 0, sides: 4).Turn(yaw: 45).On(5.6f, 9.5f, 1.6f).Mirror();
        m.Extrude(team.Color, [new(-1, 0), new(-1, -5), new(0, -4.2f), new(1, -5), new(1, 0)], 0.2f, 0).At(5.6f, 8.2f, -0.12f)
            .Glow(0.35f).Mirror();
        // The wall reaches x 4 and the towers begin at 5.6 - 1.7 = 3.9, so they overlap by 0.1 and
        // leave no slit.
        m.Box(Color.White, 8, 7.6f, 2, 0).On(0, 0, 1.2f).With(Masonry);
        m.Extrude(Bone, Outlines.Arch(5.8f, 5.5f), 0.4f).At(0, 0, 0.2f);
        // The front of this glowing arch is at z -0.03 and that of the bone frame at 0, so the
        // glow isn't hidden. The bars come in front of both, at -0.08.
        m.Extrude(team.Color.Darker(0.5f), Outlines.Arch(4.8f, 5), 0.46f, 0).At(0, 0, 0.2f).Glow(0.5f);
        m.Box(Iron, 0.14f, 4, 0.1f, 0).On(-1.8f, 0, -0.08f).Row(7, x: 0.6f);
        m.Box(Iron, 4.7f, 0.14f, 0.12f, 0).At(0, 1, -0.08f).Row(2, y: 1.9f);
        m.Box(team.Color, 6.4f, 1.5f, 0.4f, 0.15f).At(0, 6.6f, 0.1f).Glow(0.35f);
        // The letters are centred at z -0.14, and the board's front is at 0.1 - 0.2 = -0.1, so
        // they are half sunk and stand out by 0.11.
        m.Text(Palette.White, team.Name, 0.9f, 0.14f).At(0, 6.6f, -0.14f).Glow().Shade(0);
    });

    /// <summary>
    /// The origin is inside the head and not under it, so models that add a skull give the height
    /// of its middle.
    /// </summary>
    public static Model Skull { get; } = new(m =>
    {
        m.Ellipsoid(Palette.White, 0.55f, 0.48f, 0.45f, sides: 10).At(0, 0.1f, 0);
        m.Box(Palette.White, 0.17f, 0.3f, 0.4f, 0).At(-0.2f, -0.38f, -0.1f).Row(3, x: 0.2f);
        m.Ellipsoid(Iron, 0.15f, 0.17f, 0.1f, sides: 8).Turn(yaw: -22).At(0.21f, 0.1f, -0.36f).Mirror();
        m.Cone(Iron, 0.09f, 0.16f, bevel: 0, sides: 4).At(0, -0.1f, -0.39f);
    });

    /// <summary>Shut, with a flat roof 3.2 m up to stand on.</summary>
    public static ModelFamily<Color> Crypt { get; } = new((m, light) =>
    {
        m.Box(Color.White, 5.6f, 2.9f, 5.6f, 0).On(0, 0, 0).With(Masonry);
        // The row makes two slabs from one box: a plinth from 0 to 0.3 and a cornice from 2.88 to
        // 3.18.
        m.Box(Granite, 6.2f, 0.3f, 6.2f).On(0, 0, 0).Row(2, y: 2.88f);
        // The paving ends at 3.21, just above the cornice, and so forms the surface one stands on.
        m.Box(Color.White, 5.4f, 0.1f, 5.4f, 0).On(0, 3.11f, 0).With(Flagstones);
        // The columns run from 0.25 to 2.95, with both ends buried in the slabs.
        m.Cylinder(Bone, 0.3f, 2.7f, 0, sides: 8).On(2.7f, 0.25f, 2.7f).Ring(4);
        m.Extrude(Bone, Outlines.Arch(2.2f, 2.5f), 0.3f, 0).At(0, 0.3f, -2.8f);
        m.Extrude(light, Outlines.Arch(1.6f, 2.2f), 0.34f, 0).At(0, 0.3f, -2.8f).Glow(0.8f).Shade(0);
        m.Box(Iron, 0.1f, 2.05f, 0.1f, 0).On(-0.54f, 0.3f, -3).Row(4, x: 0.36f);
        m.Roof(Bone, 6.2f, 1.2f, 0.5f).At(0, 3.2f, -2.85f);
        m.Add(Skull).Scale(0.6f).At(0, 3.62f, -3.1f);
    });

    public static Model ChapelGable { get; } = new(m => m.Roof(Color.White, 11, 5, 20).With(Masonry));

    /// <summary>The nave's roof, from the eaves up; its ridge runs along z.</summary>
    public static Model ChapelRoof { get; } = new(m =>
    {
        m.Add(ChapelGable);
        // The slope ends at x -0.05, just past the middle, so the mirrored halves overlap at the
        // ridge. At 21.4 long it overhangs the 20 m gable by 0.7 at either end. The bone edges at
        // z 10.7 and the ridge beam depend on that length.
        m.Beam(Color.White, new(6.4f, -0.6f, 0), new(-0.05f, 5.3f, 0), 21.4f, 0.45f, 0).With(Shingles).Mirror();
        m.Beam(Bone, new(6.45f, -0.62f, 10.7f), new(-0.05f, 5.32f, 10.7f), 0.4f, 0.7f).Mirror().MirrorZ();
        m.Box(Iron, 0.5f, 0.5f, 21.4f).At(0, 5.4f, 0);
        m.Box(DeadWood, 10, 0.4f, 0.4f, 0).At(0, -0.2f, -7.5f).Row(6, z: 3);
        m.Group(rose =>
        {
            rose.Cylinder(Palette.Lamplight, 1.3f, 0.2f, 0, sides: 12).Along(Vector3.Forward).Glow();
            rose.Torus(Bone, 1.35f, 0.18f, sides: 12).Turn(pitch: 90);
            // Each bar passes through the centre, so three make six spokes. They are 0.26 deep and
            // the pane is 0.2, so they show on its face.
            rose.Box(Iron, 0.12f, 2.6f, 0.26f, 0).Ring(3, Vector3.Forward);
        }).Shade(0).At(0, 1.9f, 10).MirrorZ();
    });

    /// <summary>
    /// Carpets, a chandelier and the hanging behind the altar, with the origin in the middle of the nave's floor.
    /// </summary>
    public static Model NaveTrappings { get; } = new(m =>
    {
        // It is set before the parts are added, so that it covers them without a Shade(0) on each.
        m.Shading = 0;
        m.Box(Palette.Gold, 2.7f, 0.04f, 18, 0).On(0, 0, 0);
        // This carpet is 0.01 higher and 0.4 narrower than the gold one beneath, which leaves a
        // gold hem of 0.2 all round.
        m.Box(Palette.Wine, 2.3f, 0.05f, 17.6f, 0).On(0, 0, 0);
        m.Extrude(Palette.Wine, [new(-1.5f, 0), new(-1.5f, -3.2f), new(0, -2.6f), new(1.5f, -3.2f), new(1.5f, 0)], 0.1f, 0)
            .Turn(yaw: 90).At(-4.75f, 5.2f, 0).Glow(0.3f);
        // The skull looks along -z as built, and the turn makes it face +x, into the nave, from
        // the hanging behind it.
        m.Add(Skull).Scale(1.2f).Turn(yaw: -90).At(-4.7f, 3.9f, 0).Glow(0.4f);
        m.Torus(Iron, 1.2f, 0.08f, sides: 12).At(0, 4.1f, 0);
        m.Rod(Iron, new(1.2f, 4.1f, 0), new(0, 5.5f, 0), 0.03f, sides: 4).Ring(3);
        // The candles use the hoop's radius of 1.2 and sit just above its middle, so they have to
        // move with it.
        m.Add(GraveFurniture.Candles).At(1.2f, 4.15f, 0).Ring(5);
    });

    public static Model Portal { get; } = new(m =>
    {
        m.Box(Bone, 0.6f, 3.4f, 1, 0.08f).On(2, 0, 0.3f).Mirror();
        m.Roof(Bone, 5.4f, 1.7f, 1.1f).At(0, 3.35f, 0.3f);
        m.Add(Skull).Scale(0.8f).At(0, 3.95f, -0.25f);
    });

    /// <summary>Thicker than the chapel's wall, so that it shows on both sides.</summary>
    public static Model ChapelWindow { get; } = new(m =>
    {
        m.Shading = 0;
        m.Extrude(Bone, Outlines.Arch(2.4f, 3.3f), 0.9f, 0).At(0, -0.25f, 0);
        // Frame, pane and bars are 0.9, 0.94 and 1 thick about the same centre, so each shows in
        // front of the last from inside and outside.
        m.Extrude(Palette.Flame, Outlines.Arch(1.8f, 2.8f), 0.94f, 0).Gradient(Palette.Magenta).Glow();
        m.Box(Iron, 0.1f, 2.8f, 1, 0).On(0, 0, 0);
        m.Box(Iron, 1.8f, 0.1f, 1, 0).At(0, 0.9f, 0).Row(2, y: 0.9f);
    });

    /// <summary>A ring of glowing runes around a flag.</summary>
    public static ModelFamily<Color> Seal { get; } = new((m, color) =>
    {
        m.Shading = 0;
        m.Cylinder(Granite, 6.6f, 0.05f, 0, sides: 32).On(0, 0, 0);
        // The discs lie on one another, and each smaller one is 0.01 higher, so no two tops share
        // a plane. The runes at radius 5.6 fall on this ring, between the cobbles' edge at 4.6 and
        // its own at 6.2.
        m.Cylinder(Shingle, 6.2f, 0.06f, 0, sides: 32).On(0, 0, 0);
        m.Cylinder(Color.White, 4.6f, 0.07f, 0, sides: 32).On(0, 0, 0).With(Cobbles);
        m.Extrude(color, Outlines.Star(0.45f, 0.17f, 4), 0.07f, 0).Turn(pitch: 90).On(5.6f, 0, 0).Glow().Ring(16);
    });

    public static Model Islet { get; } = new(m =>
    {
        m.Cone(Soil, 3.4f, 0.36f, 3, 0, sides: 14).Top(Lichen).On(0, 0, 0);
        m.Dome(Palette.Magenta, 0.3f, sides: 8).Glow(0.6f)
            .AtEach(new(0.6f, 0.6f, 2), new(-0.2f, 0.6f, -2.2f), new(1.6f, 0.6f, -1.9f));
        // The stems repeat the x and z of the domes above, so a dome that is moved needs its stem
        // moved too.
        m.Cylinder(Bone, 0.1f, 0.3f, 0, sides: 5).AtEach(new(0.6f, 0.5f, 2), new(-0.2f, 0.5f, -2.2f), new(1.6f, 0.5f, -1.9f));
    });

    public static Model Steeple { get; } = new(m =>
    {
        m.Box(Color.White, 5.5f, 15, 5.5f, 0).On(0, 0, 0).With(Masonry);
        m.Box(Granite, 1.2f, 11, 1.2f).Taper(0.6f).On(2.7f, 0, 2.7f).Ring(4);
        m.Extrude(Palette.Lamplight, Outlines.Arch(1.1f, 2.4f), 0.2f, 0).At(0, 11.8f, -2.72f).Glow().Shade(0).Ring(4);
        // The second slab ends at 15 + 4.2 + 0.6 = 19.8, which is where the spire starts. The
        // posts, from 15.5 to 19.3, fill the open belfry between the slabs.
        m.Box(Granite, 6.4f, 0.6f, 6.4f).On(0, 15, 0).Row(2, y: 4.2f);
        m.Box(Bone, 0.8f, 3.8f, 0.8f).On(2.3f, 15.5f, 2.3f).Ring(4);
        m.Lathe(Palette.Gold, [(0, 0.1f), (1.4f, 0), (1.05f, 0.6f), (0.8f, 1.9f), (0, 2.4f)], sides: 12).Turn(roll: 10)
            .At(0, 16.5f, 0).Glow(0.4f);
        // The spire leans further towards +z the higher it goes, by 0.02 times the height squared:
        // 0.5 at 5 m and about 2.6 at the tip. The foot stays where it is.
        m.Lathe(Shingle, [(0, 0), (4.6f, 0), (2.6f, 2.2f), (1.6f, 5), (0.8f, 8), (0, 11.5f)], sides: 8).Faceted()
            .Deform(at => at + Vector3.Forward * at.Y * at.Y * 0.02f).At(0, 19.8f, 0);
    });

    /// <summary>A pillar of the ruin on the hill; a low one has broken off.</summary>
    public static ModelFamily<float> Pillar { get; } = new((m, height) =>
    {
        m.Box(Granite, 1.5f, 0.5f, 1.5f).On(0, 0, 0);
        // The shaft starts at the origin, so the height includes the 0.5 base and is also the
        // level for a lintel. A height below 0.5 would vanish inside the base.
        m.Cylinder(Bone, 0.55f, height, 0, sides: 8).Faceted().Top(Lichen).On(0, 0, 0);
        m.Torus(Granite, 0.56f, 0.1f, sides: 8).At(0, 0.6f, 0);
    });

    /// <summary>Joins two pillars that stand 5 m apart along x.</summary>
    public static Model Lintel { get; } = new(m =>
    {
        // It is 6.6 long over pillars 5 apart, so it reaches 0.8 past the middle of either one.
        m.Box(Granite, 6.6f, 0.8f, 1.4f).Top(Lichen).On(0, 0, 0);
        m.Roof(Bone, 6, 1.1f, 1).At(0, 0.8f, 0);
        m.Add(Skull).Scale(0.8f).At(0, 0.75f, -0.6f).Ring(2);
    });

    public static Model Pew { get; } = new(m =>
    {
        m.Box(Palette.Earth, 2.6f, 0.14f, 0.7f).At(0, 0.5f, 0);
        // The back is on the +z side, so whoever sits here faces -z.
        m.Box(Palette.Earth, 2.6f, 0.55f, 0.12f).At(0, 0.85f, 0.32f);
        m.Box(Palette.Bark, 0.14f, 0.9f, 0.8f).On(1.3f, 0, 0).Mirror();
    });

    public static Model Cauldron { get; } = new(m =>
    {
        // The profile climbs the outside, crosses the rim and comes down inside to a floor at 0.9,
        // which makes a hollow pot from one outline.
        m.Lathe(Iron, [(0, 0.25f), (1, 0.3f), (1.5f, 0.9f), (1.35f, 1.45f), (1.5f, 1.6f), (1.25f, 1.6f), (1.2f, 0.9f),
            (0, 0.9f)], sides: 14);
        // The inner wall is about 1.24 wide at this height, so a radius of 1.25 leaves no gap
        // round the brew.
        m.Disc(Palette.Magenta, 1.25f, sides: 14).At(0, 1.42f, 0).Glow().Shade(0);
        m.Rod(Palette.Bark, new(0.3f, 0.2f, 0), new(1.8f, 0.12f, 0), 0.16f, sides: 5).Ring(7);
    });

    /// <summary>
    /// The moon is laid flat, with its spots 3 above the disc, and then the group is tipped upright
    /// as one. The spots end up in front of the face, so they must be added inside the group.
    /// </summary>
    public static Model Moon { get; } = new(m => m.Group(moon =>
    {
        moon.Disc(Palette.Cream, 42, sides: 40);
        foreach (var (x, z, radius) in ((float, float, float)[])[(-16, 15, 10), (17, -8, 7), (-6, -22, 5), (14, 22, 4),
            (-27, -8, 3.5f)])
        {
            moon.Disc(Color.Hex(0xeed5b6), radius, sides: 20).At(x, 3, z);
        }
    }).Turn(pitch: -90).Shade(0).With(Material.Unlit with { Fogged = false }));

    /// <summary>
    /// Moors is handed over as the height function. It gives -0.3 until the weighted distance
    /// passes 62, then rises over the next 80 to between 3 and 37 less 0.3, if the noise runs from
    /// 0 to 1. As z counts for 0.8, the flat part is an oval that reaches 62 along x and 77.5 along
    /// z.
    /// </summary>
    public static Model Land { get; } = ArenaBuilder.Land(Heath, Moors);

    /// <summary>Flat where the yard lies, and rising into moors around it.</summary>
    public static float Moors(float x, float z) =>
        Maths.Smooth((new Vector2(x, z * 0.8f).Length() - 62) / 80) * (3 + Noise.Layered(new Vector2(x, z) / 55, 7) * 34) - 0.3f;
}
