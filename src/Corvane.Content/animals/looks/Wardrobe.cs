/*
 * Holds ready-made models for hats, eyewear and a crown, each built from primitive shapes by a
 * lambda over a MeshBuilder. The two lists pair a translated name with a model, while the crown
 * stands apart, without a name. Hats carry their own offset and tilt, so they need no further
 * placing on a head. All eyewear goes through Frames, which keeps rims, bridge and side arms in
 * the same place whatever the colours.
 */
namespace Corvane.Content;

/// <summary>What an animal can wear, modelled around the middle of its head.</summary>
public static class Wardrobe
{
    public static IReadOnlyList<(Phrase Name, Model Model)> Headwear { get; } =
    [
        (new("Cap", "Casquette", "Berretto", "Kappe", "Gorra", "Boné"), new(m =>
        {
            m.Dome(Palette.Red, 0.33f, sides: 14).Scale(1, 0.75f, 1).At(0, 0.27f, 0.02f);
            m.Ellipsoid(Palette.White, 0.26f, 0.028f, 0.24f).Turn(pitch: 6).At(0, 0.3f, 0.34f);
            m.Ball(Palette.White, 0.04f).At(0, 0.52f, 0.02f);
        })),
        (new("Top hat", "Haut-de-forme", "Cilindro", "Zylinder", "Chistera", "Cartola"), new(m => m.Group(hat =>
        {
            hat.Cylinder(Palette.Charcoal, 0.31f, 0.04f).On(0, 0, 0);
            // Band heights count from the cone's middle, not its foot. At 0.38 high the foot is at
            // -0.19, so -0.15 to -0.06 puts the ribbon just above the brim.
            hat.Cone(Palette.Charcoal, 0.18f, 0.38f, 0.22f).Band(Palette.Red, -0.15f, -0.06f).On(0, 0, 0);
        }).Turn(roll: 7).At(-0.02f, 0.36f, 0.02f))),
        (new("Party hat", "Chapeau de fête", "Cappellino", "Partyhut", "Gorro de fiesta", "Chapéu de festa"),
            new(m => m.Group(hat =>
        {
            hat.Cone(Palette.Magenta, 0.2f, 0.48f, 0.015f).Band(Palette.Yellow, -0.12f, -0.05f).Band(Palette.Mint, 0.04f, 0.11f)
                .On(0, 0, 0);
            // The cone stands on the group's origin and ends at 0.48, so 0.5 sets the bobble on
            // its tip.
            hat.Ball(Palette.Yellow, 0.065f).At(0, 0.5f, 0);
        }).Turn(roll: -9).At(0.02f, 0.34f, 0.04f))),
        (new("Straw hat", "Chapeau de paille", "Cappello di paglia", "Strohhut", "Sombrero", "Chapéu de palha"), new(m => m
            .Lathe(Palette.Straw, [(0, 0), (0.52f, 0), (0.54f, 0.04f), (0.27f, 0.06f), (0.23f, 0.22f), (0, 0.26f)], sides: 16)
            .Band(Palette.Teal, 0.065f, 0.125f).Turn(pitch: -8).At(0, 0.32f, 0))),
    ];

    public static IReadOnlyList<(Phrase Name, Model Model)> Eyewear { get; } =
    [
        (new("Glasses", "Lunettes", "Occhiali", "Brille", "Gafas", "Óculos"), new(m => Frames(m, Palette.Red, lens: null))),
        (new("Sunglasses", "Lunettes de soleil", "Occhiali da sole", "Sonnenbrille", "Gafas de sol", "Óculos de sol"),
            new(m => Frames(m, Palette.Gold, Palette.Ink))),
        (new("Goggles", "Masque", "Occhialini", "Taucherbrille", "Gafas de buceo", "Óculos de mergulho"), new(m =>
        {
            Frames(m, Palette.Lime, Palette.Sky);
            // The strap is an arc of 250 degrees, which leaves 110 open. The yaw decides where
            // that gap falls, so change the two together.
            m.Torus(Palette.Teal, 0.45f, 0.03f, degrees: 250).Scale(1.05f, 1.5f, 0.95f).Turn(yaw: -145).At(0, 0.06f, 0);
        })),
    ];

    /// <summary>
    /// Unlike the hats, it stands on its own origin, so whoever uses it must lift it onto the head.
    /// </summary>
    public static Model Crown { get; } = new(m =>
    {
        m.Cone(Palette.Gold, 0.19f, 0.13f, 0.22f).On(0, 0, 0).Glow(0.3f);
        // Points and jewels are each repeated six times around the rim; the two counts must agree
        // or jewels miss their points.
        m.Cone(Palette.Gold, 0.075f, 0.17f, 0.012f, sides: 6).Turn(pitch: 12).At(0, 0.19f, 0.18f).Glow(0.3f).Ring(6);
        m.Ball(Palette.Red, 0.036f, sides: 6).At(0, 0.29f, 0.2f).Glow(0.5f).Ring(6);
    });

    /// <summary>
    /// Eye and side arm are modelled on the right and mirrored; the bridge already spans both sides
    /// and is not. A null lens leaves the rims empty.
    /// </summary>
    private static void Frames(MeshBuilder m, Color frame, Color? lens)
    {
        m.Group(eye =>
        {
            eye.Torus(frame, 0.13f, 0.021f, sides: 14).Along(Vector3.Forward);
            if (lens is { } glass)
            {
                eye.Ellipsoid(glass, 0.13f, 0.13f, 0.025f).Gradient(glass.Lighter(0.35f));
            }
        }).Turn(yaw: 16).At(0.185f, 0.055f, 0.435f).Mirror();
        m.Rod(frame, new(-0.07f, 0.08f, 0.47f), new(0.07f, 0.08f, 0.47f), 0.018f);
        m.Rod(frame, new(0.31f, 0.07f, 0.4f), new(0.475f, 0.08f, 0.05f), 0.016f).Mirror();
    }
}
