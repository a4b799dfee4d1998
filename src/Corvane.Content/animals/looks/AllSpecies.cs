/*
 * Defines the eight species as data: names, main colour, and callbacks that draw the head, one ear
 * and the tail. AnimalBody runs the callbacks when it builds a model, and places the head around
 * Bones.HeadCentre, the ear at EarAt from there, and the tail at the tail bone. Coordinates here
 * are therefore local to those places, with +z to the front. Only one ear is drawn, because
 * AnimalBody mirrors it. Whatever a species does not set, such as Iris or Limbs, is left to
 * Species.
 */
namespace Corvane.Content;

/// <summary>The eight animals, each to be known from behind by its ears and tail.</summary>
public static class AllSpecies
{
    /// <summary>
    /// Static initializers run from top to bottom, and the species below read these colours as they
    /// are created. A colour moved beneath them would still be unset at that moment.
    /// </summary>
    private static readonly Color _pink = Color.Hex(0xffaab4);
    private static readonly Color _snout = Color.Hex(0xff8497);
    private static readonly Color _tan = Color.Hex(0xe2b06e);
    private static readonly Color _chocolate = Color.Hex(0x7a4a2c);
    private static readonly Color _grey = Color.Hex(0x9aa0bd);
    private static readonly Color _stripe = Color.Hex(0x5f6488);
    private static readonly Color _rust = Color.Hex(0xe8582a);
    private static readonly Color _brown = Color.Hex(0x9a6238);
    private static readonly Color _snow = Color.Hex(0xf6f0ee);
    private static readonly Color _soot = Color.Hex(0x37344a);

    /// <summary>
    /// Names run English, French, Italian, German, Spanish, Portuguese. The English one also forms
    /// the portrait's file name.
    /// </summary>
    public static Species Pig { get; } = new(new("Pig", "Cochon", "Maiale", "Schwein", "Cerdo", "Porco"), _pink)
    {
        Paws = Color.Hex(0xd9738a),
        Head = m =>
        {
            m.Skull(_pink, cheeks: 0.235f);
            m.Cylinder(_snout, 0.125f, 0.2f, bevel: 0.04f, sides: 12).Along(Vector3.Forward).Scale(1.25f, 1, 0.9f)
                .At(0, -0.1f, 0.42f);
            // One nostril is placed at x 0.056 and Mirror adds its twin at -0.056. Paired features
            // below are made the same way.
            m.Ellipsoid(Palette.Wine, 0.026f, 0.042f, 0.015f, sides: 6).At(0.056f, -0.1f, 0.518f).Mirror();
            m.Cheeks();
        },
        Ear = m => m.Group(ear => ear.PointedEar(_pink, _snout, _snout, 0.27f, 34)).Turn(pitch: 18),
        Tail = m => m.Tube(
            _snout, 0.036f, Vector3.Zero, new(0.02f, 0, -0.13f), new(0.09f, 0.08f, -0.18f), new(0, 0.16f, -0.19f),
            new(-0.07f, 0.08f, -0.22f), new(0.02f, 0.04f, -0.28f), new(0.08f, 0.12f, -0.31f)),
    };

    public static Species Dog { get; } = new(new("Dog", "Chien", "Cane", "Hund", "Perro", "Cão"), _tan)
    {
        Paws = Palette.Cream,
        Head = m =>
        {
            // The muzzle ends at z 0.38 + 0.18 = 0.56, and the nose is set at 0.555 to sit on its
            // tip, so the two must move together. The spots are not mirrored: one lies round a
            // single eye, the other on the back of the head.
            m.Skull(_tan, blob => blob.Ellipsoid(Palette.Cream, new(0, -0.14f, 0.38f), new(0.19f, 0.13f, 0.18f)))
                .Spot(_chocolate, new(0.22f, 0.1f, 0.36f), 0.18f).Spot(_chocolate, new(-0.12f, 0.15f, -0.4f), 0.22f);
            m.Nose(Palette.Ink, -0.075f, 0.555f, 0.075f);
            m.Ellipsoid(Palette.Coral, 0.05f, 0.065f, 0.025f, sides: 8).Turn(pitch: -20).At(0, -0.25f, 0.49f);
        },
        EarAt = new(0.33f, 0.27f, -0.02f),
        Ear = m => m.Capsule(_chocolate, Vector3.Zero, new(0.2f, -0.33f, 0), 0.085f, 0.135f, sides: 9).Scale(1, 1, 1.25f),
        Tail = m => m.Tube(_chocolate, along => 0.075f - 0.03f * along, Vector3.Zero, new(0, 0.06f, -0.18f), new(0, 0.3f, -0.27f))
            .Band(Palette.Cream, 0.22f, 1),
    };

    public static Species Cat { get; } = new(new("Cat", "Chat", "Gatto", "Katze", "Gato", "Gato"), _grey)
    {
        Paws = _snow,
        Iris = Color.Hex(0x2f9e55),
        Head = m =>
        {
            // Counting negative as inside, the first term gives three stripes 0.08 wide, centred
            // on x 0, 0.16 and -0.16: at x 0.16 it is -0.04, at x 0.1 it is 0.02. The second keeps
            // them above y = 0.1 + z / 2, so they start at 0.25 where z is 0.3 but at 0 where z is
            // -0.2. Max demands both.
            m.Skull(_grey, blob => blob.Ball(_snow, new(0.07f, -0.14f, 0.35f), 0.1f).Mirror(), cheeks: 0.24f)
                .Patch(_stripe, at => Math.Max(
                    MathF.Abs(MathF.Abs(at.X) - (MathF.Abs(at.X) > 0.08f ? 0.16f : 0)) - 0.04f, 0.1f + at.Z * 0.5f - at.Y));
            m.Nose(_snout, -0.07f, 0.44f, 0.045f);
            // Two whiskers a side: this one rises by 0.07 towards its tip, the next falls by 0.05,
            // so they fan out.
            m.Rod(_snow, new(0.26f, -0.1f, 0.36f), new(0.62f, -0.03f, 0.33f), 0.009f, sides: 4).Mirror();
            m.Rod(_snow, new(0.26f, -0.14f, 0.36f), new(0.6f, -0.19f, 0.33f), 0.009f, sides: 4).Mirror();
        },
        Ear = m => m.PointedEar(_grey, Faces.InnerEar, _stripe, 0.29f, 16),
        Tail = m =>
            m.Tube(_grey, 0.062f, Vector3.Zero, new(0, 0.02f, -0.24f), new(0.06f, 0.26f, -0.36f), new(0.2f, 0.48f, -0.32f),
                new(0.32f, 0.46f, -0.34f))
            .Band(_stripe, 0.1f, 0.17f).Band(_stripe, 0.27f, 0.34f).Band(_snow, 0.44f, 1),
    };

    public static Species Fox { get; } = new(new("Fox", "Renard", "Volpe", "Fuchs", "Zorro", "Raposa"), _rust)
    {
        Paws = _soot,
        Iris = Color.Hex(0xa8620f),
        Head = m =>
        {
            // White covers the points that are both low and forward. The edge climbs outwards,
            // from y -0.13 at the middle to -0.09 at x 0.2, and stops at z -0.05, which leaves the
            // back of the head rust.
            m.Skull(_rust, blob => blob.Ellipsoid(_rust, new(0, -0.12f, 0.4f), new(0.12f, 0.1f, 0.19f)))
                .Patch(_snow, at => Math.Max(at.Y + 0.13f - MathF.Abs(at.X) * 0.2f, -at.Z - 0.05f));
            m.Cone(_snow, 0.12f, 0.24f, 0.01f, sides: 7).Turn(roll: -105).At(0.52f, -0.16f, 0.08f).Mirror();
            m.Nose(Palette.Ink, -0.085f, 0.585f, 0.052f);
        },
        Ear = m => m.PointedEar(_rust, _snow, _soot, 0.4f, 14),
        Tail = m =>
            m.Lathe(_rust, [(0, -0.04f), (0.1f, 0.08f), (0.2f, 0.36f), (0.15f, 0.6f), (0, 0.78f)], smooth: true, sides: 10)
            .Band(_snow, 0.52f, 1).Along(new(0.25f, 0.55f, -0.8f)),
    };

    public static Species Bear { get; } = new(new("Bear", "Ours", "Orso", "Bär", "Oso", "Urso"), _brown)
    {
        Paws = _chocolate,
        Head = m =>
        {
            // The muzzle reaches z 0.36 + 0.15 = 0.51, just past the nose at 0.505.
            m.Skull(_brown, blob => blob.Ellipsoid(_tan, new(0, -0.13f, 0.36f), new(0.18f, 0.14f, 0.15f)), cheeks: 0.25f);
            m.Nose(Palette.Ink, -0.07f, 0.505f, 0.072f);
        },
        Ear = m => m.RoundEar(_brown, _tan),
        Tail = m => m.Ball(_brown, 0.115f, sides: 9).At(0, 0, -0.08f),
    };

    public static Species Rabbit { get; } =
        new(new("Rabbit", "Lapin", "Coniglio", "Hase", "Conejo", "Coelho"), Color.Hex(0xecdff5))
        {
            Paws = Color.White,
            Iris = Color.Hex(0x7a3fa8),
            Head = m =>
            {
                // The fur colour is written out here, in the constructor call and in the ear, so
                // all three must change together.
                m.Skull(Color.Hex(0xecdff5), blob => blob.Ball(Color.White, new(0.065f, -0.14f, 0.36f), 0.095f).Mirror());
                m.Nose(_snout, -0.065f, 0.445f, 0.045f);
                // Each tooth is 0.05 wide and centred at x 0.027, so the mirrored pair leaves a
                // slit of 0.004 between them.
                m.Box(Color.White, 0.05f, 0.09f, 0.025f).At(0.027f, -0.245f, 0.41f).Shade(0).Mirror();
                m.Cheeks();
            },
            EarAt = new(0.18f, 0.32f, -0.04f),
            Ear = m => m.Group(ear =>
            {
                // The ear reaches from y -0.08 to 0.62, so its root sinks below the attachment
                // point and no gap shows.
                ear.Ellipsoid(Color.Hex(0xecdff5), 0.12f, 0.35f, 0.07f, sides: 10).At(0, 0.27f, 0);
                // Its front lies at z 0.048 + 0.035 = 0.083, beyond the outer ear's 0.07, so the
                // lining shows from the front only.
                ear.Ellipsoid(Faces.InnerEar, 0.065f, 0.25f, 0.035f, sides: 8).At(0, 0.3f, 0.048f);
            }).Turn(pitch: -8, roll: -11),
            Tail = m => m.Ball(Color.White, 0.155f, sides: 10).Roughen(0.02f).At(0, 0.03f, -0.12f),
        };

    public static Species Cow { get; } = new(new("Cow", "Vache", "Mucca", "Kuh", "Vaca", "Vaca"), _snow)
    {
        Paws = _soot,
        Head = m =>
        {
            m.Skull(_snow).Spot(_soot, new(-0.3f, 0.22f, 0.22f), 0.25f).Spot(_soot, new(0.24f, 0.08f, -0.36f), 0.25f)
                .Spot(_soot, new(-0.3f, -0.14f, -0.3f), 0.15f);
            m.Ellipsoid(_pink, 0.27f, 0.16f, 0.19f, sides: 12).At(0, -0.19f, 0.33f);
            // At this x and y the muzzle's surface is at about z 0.50, so the nostrils lie half
            // sunk in it.
            m.Ellipsoid(Palette.Wine, 0.032f, 0.04f, 0.02f, sides: 6).At(0.1f, -0.15f, 0.497f).Mirror();
            // The radius shrinks along the horn from 0.072 at the root to 0.022 at the tip.
            m.Tube(Palette.Straw, along =>
                0.072f - 0.05f * along, new(0.22f, 0.3f, 0), new(0.35f, 0.42f, 0), new(0.33f, 0.58f, 0.02f)).Mirror();
        },
        EarAt = new(0.41f, 0.17f, -0.02f),
        Ear = m =>
            m.Group(ear => ear.RoundEar(_soot, Faces.InnerEar)).Scale(1.2f, 0.62f, 0.8f).Turn(roll: -12).At(0.05f, -0.04f, 0),
        Tail = m =>
        {
            m.Tube(_snow, 0.032f, Vector3.Zero, new(0, 0.08f, -0.16f), new(0.04f, -0.02f, -0.3f));
            // The tuft's top, at y 0.01, covers the end of the tail at y -0.02.
            m.Ellipsoid(_soot, 0.07f, 0.11f, 0.07f, sides: 8).At(0.045f, -0.1f, -0.32f);
        },
    };

    public static Species Panda { get; } = new(new("Panda", "Panda", "Panda", "Panda", "Panda", "Panda"), _snow)
    {
        Paws = _soot,
        Limbs = _soot,
        Head = m =>
        {
            // The dark patch lies round the eye, which AnimalBody puts at (0.19, 0.055, 0.36) from
            // the head's centre.
            m.Skull(_snow, blob => blob.Ellipsoid(_snow, new(0, -0.13f, 0.36f), new(0.16f, 0.11f, 0.13f)), cheeks: 0.25f)
                .Spots(_soot, new(0.22f, 0.03f, 0.37f), 0.155f);
            m.Nose(Palette.Ink, -0.08f, 0.485f);
        },
        Ear = m => m.RoundEar(_soot, Palette.Slate),
        Tail = m => m.Ball(_soot, 0.115f, sides: 9).At(0, 0, -0.08f),
    };

    /// <summary>
    /// Must stay below the species, or it would be filled with nulls. Its order decides which voice
    /// each animal gets in Animals.
    /// </summary>
    public static IReadOnlyList<Species> InOrder { get; } = [Pig, Dog, Cat, Fox, Bear, Rabbit, Cow, Panda];
}
