/*
 * Shapes the zombie's head, body and gun. Body joins the groups that its ZombieParts key asks for,
 * so the same code makes the living skin and each kind of corpse. Its shapes are laid out in
 * whole-body coordinates and tied to bones by name, while Head is built around its own centre and
 * moved into place by Body. Gore borrows Brain, Eyeball, Goo and HideOf for the loose pieces.
 */
namespace Corvane.Content;

/// <summary>
/// Single bits, so parts combine: Headless is 3 and Whole is 7. HasFlag asks for all bits of its
/// argument, so Chest | Head, which is 6, does not pass a test for Headless; ZombieRagdoll tells
/// half a body that way.
/// </summary>
[Flags]
public enum ZombieParts
{
    Legs = 1,
    Chest = 2,
    Head = 4,
    Headless = Legs | Chest,
    Whole = Headless | Head,
}

/// <summary>A stitched-up toy gone bad, on the animals' skeleton. The gunner is grey, and wears a bucket.</summary>
public static class ZombieModels
{
    /// <summary>
    /// Where the body comes apart. The legs' outline ends here and the chest's begins 0.03 lower,
    /// so the two overlap on a whole zombie.
    /// </summary>
    private const float Waist = 0.62f;

    public static Color Goo => Color.Hex(0x8fdc2e);

    /// <summary>Around its own centre.</summary>
    public static ModelFamily<bool> Head { get; } = new((m, isGunner) =>
    {
        var hide = HideOf(isGunner);
        m.Skull(hide, blob => blob.Ellipsoid(hide.Lighter(0.3f), new(0, -0.17f, 0.26f), new(0.26f, 0.17f, 0.2f)), cheeks: 0.18f)
            .Spot(hide.Darker(0.3f), new(-0.2f, 0.08f, 0.36f), 0.17f).Spot(Palette.Lilac, new(0.3f, 0.12f, -0.3f), 0.22f);
        Face(m);
        // Not mirrored, so the head has a single ear, on the side of negative x.
        m.Group(ear => ear.RoundEar(hide, Palette.Wine)).Turn(roll: 70).At(-0.36f, 0.2f, 0);
        if (isGunner)
        {
            Bucket(m);
        }
        else
        {
            Brain(m).At(0.14f, 0.33f, 0.02f);
        }
    });

    public static ModelFamily<(bool IsGunner, ZombieParts Parts)> Body { get; } = new((m, key) =>
    {
        if (key.Parts.HasFlag(ZombieParts.Legs))
        {
            Legs(m, key.IsGunner);
        }

        if (key.Parts.HasFlag(ZombieParts.Chest))
        {
            Chest(m, key.IsGunner);
        }

        if (key.Parts.HasFlag(ZombieParts.Head))
        {
            // The finished head is added as one shape on one bone, so face, ear and bucket or
            // brain turn together.
            m.Add(Head[key.IsGunner]).At(Bones.HeadCentre).Bone(Bones.Head);
        }
    }, seenFromAfar: true);

    public static Model Gun { get; } = new(m =>
    {
        // Pairs of radius and height. The last two points turn inwards and back from 0.55 to 0.4,
        // which hollows the mouth. The muzzle in ZombieBuilder.GiveGun sits at 0.6, just beyond
        // it.
        m.Lathe(Palette.Gold, [(0.06f, -0.1f), (0.06f, 0.35f), (0.15f, 0.55f), (0.11f, 0.55f), (0, 0.4f)], sides: 10)
            .Along(Vector3.Forward);
        m.Beam(Palette.Wood, new(0, -0.04f, 0.2f), new(0, -0.12f, -0.35f), 0.11f, 0.15f);
        m.Torus(Palette.Steel, 0.075f, 0.025f, sides: 10).Along(Vector3.Forward).At(0, 0, 0.15f);
    });

    /// <summary>
    /// Gore.Limb asks for the melee colour, so the limbs in a gib burst look the same for both
    /// kinds.
    /// </summary>
    public static Color HideOf(bool isGunner) => isGunner ? Color.Hex(0x8fb5b8) : Color.Hex(0x86c45c);

    /// <summary>
    /// Returned as one group, so that the caller can place it: Head sets it into the skull, and
    /// Gore uses it as it is.
    /// </summary>
    public static Shape Brain(MeshBuilder m) => m.Group(brain =>
    {
        brain.Ball(Palette.Pink, 0.11f, sides: 8).At(0.09f, 0, 0).Ring(5);
        brain.Ball(Palette.Pink.Lighter(0.2f), 0.11f, sides: 8).At(0, 0.06f, 0);
    });

    public static Shape Eyeball(MeshBuilder m, float radius) => m.Group(eye =>
    {
        eye.Ball(Color.Hex(0xfff6a8), radius, sides: 10).Glow(0.8f);
        // Placed so that the pupil stands out of the ball. For a radius of 0.125 its centre is at
        // 0.115 and its depth 0.025, so it reaches 0.14.
        eye.Ellipsoid(Palette.Wine, radius * 0.3f, radius * 0.3f, radius * 0.2f, sides: 6).At(0, 0, radius * 0.92f);
    });

    private static Color RagsOf(bool isGunner) => isGunner ? Palette.Wine : Palette.Purple;

    private static void Face(MeshBuilder m)
    {
        Eyeball(m, 0.125f).Turn(-6, 22).At(0.19f, 0.08f, 0.33f);
        Eyeball(m, 0.075f).Turn(12, -30).At(-0.2f, 0.06f, 0.35f);
        m.Ellipsoid(Palette.Ink, 0.055f, 0.04f, 0.04f, sides: 6).At(0, -0.07f, 0.45f);
        m.Ellipsoid(Palette.Ink, 0.17f, 0.075f, 0.07f, sides: 10).Turn(roll: 8).At(0, -0.21f, 0.4f);
        // The teeth stand at z 0.45 to 0.47, about where the front of the mouth ends, so that they
        // are not buried in it.
        m.Box(Palette.Cream, 0.06f, 0.07f, 0.03f).Glow(0.4f)
            .AtEach(new(-0.07f, -0.185f, 0.46f), new(0.01f, -0.17f, 0.47f), new(0.09f, -0.235f, 0.45f));
        m.Tube(Palette.Ink, 0.012f, new(-0.33f, 0.2f, 0.22f), new(-0.2f, 0.28f, 0.26f), new(-0.05f, 0.27f, 0.32f));
        m.Box(Palette.Ink, 0.018f, 0.1f, 0.02f, 0).Turn(pitch: -35)
            .AtEach(new(-0.28f, 0.24f, 0.245f), new(-0.19f, 0.28f, 0.27f), new(-0.1f, 0.275f, 0.31f));
    }

    private static void Bucket(MeshBuilder m) => m.Group(bucket =>
    {
        bucket.Cone(Palette.Steel, 0.36f, 0.36f, 0.27f, sides: 12).Band(Palette.Clay, -0.02f, 0.04f);
        bucket.Torus(Palette.Silver, 0.36f, 0.03f, sides: 12).At(0, -0.17f, 0);
    }).Turn(-10, 0, -14).At(0.07f, 0.44f, -0.05f);

    private static void Legs(MeshBuilder m, bool isGunner)
    {
        var hide = HideOf(isGunner);
        m.Lathe(Palette.Earth, [(0, 0.22f), (0.29f, 0.28f), (0.37f, 0.48f), (0.35f, Waist), (0, Waist + 0.02f)], sides: 12)
            .Spot(Palette.Straw, new(0.2f, 0.42f, -0.3f), 0.13f).Bone(Bones.Hips);
        // Hidden inside the wider rags while there is a chest; it shows as the cut on a lower
        // half.
        m.Cylinder(Goo, 0.3f, 0.05f, sides: 10).At(0, Waist + 0.01f, 0).Bone(Bones.Hips);
        // Only right limbs are modelled, here and in Chest; Mirror supplies the left ones.
        m.Capsule(hide, Bones.PlaceOf(Bones.RightLeg), Bones.PlaceOf(Bones.RightFoot), 0.13f, 0.1f, sides: 7)
            .Bone(Bones.RightLeg).Mirror();
        m.Ellipsoid(hide.Darker(0.25f), 0.14f, 0.1f, 0.2f, sides: 8).Turn(yaw: -12).At(0.2f, 0.095f, 0.055f)
            .Bone(Bones.RightFoot).Mirror();
        m.Tube(Palette.Cream, 0.035f, new(0, 0.42f, -0.33f), new(0.05f, 0.4f, -0.52f), new(0, 0.55f, -0.66f)).Bone(Bones.Hips);
    }

    private static void Chest(MeshBuilder m, bool isGunner)
    {
        var (hide, rags) = (HideOf(isGunner), RagsOf(isGunner));
        var (shoulder, elbow, hand) =
            (Bones.PlaceOf(Bones.RightArm), Bones.PlaceOf(Bones.RightForearm), Bones.PlaceOf(Bones.RightHand));
        m.Lathe(rags, [(0, Waist - 0.03f), (0.38f, Waist - 0.02f), (0.34f, 0.82f), (0.21f, 1.02f), (0, 1.05f)], sides: 12)
            .Spot(hide, new(-0.16f, 0.72f, 0.32f), 0.14f).Spot(rags.Lighter(0.35f), new(0.1f, 0.82f, -0.33f), 0.14f)
            .Bone(Bones.Chest);
        // One pointed scrap, turned to hang down and repeated nine times around the waist, 40
        // degrees apart.
        m.Group(hem =>
            hem.Cone(rags, 0.1f, 0.18f, sides: 4).Scale(1, 1, 0.4f).Turn(pitch: 172).At(0, Waist - 0.08f, 0.365f).Ring(9))
            .Bone(Bones.Chest);
        // This goo and the bone below form the neck stump of a headless corpse.
        m.Cylinder(Goo, 0.17f, 0.08f, sides: 8).At(0, 1.04f, 0).Bone(Bones.Chest);
        m.Capsule(Palette.Cream, new(0, 1, 0), new(0, 1.14f, 0), 0.05f, sides: 6).Bone(Bones.Chest);
        m.Capsule(rags, shoulder, Vector3.Lerp(shoulder, elbow, 0.6f), 0.115f, sides: 7).Bone(Bones.RightArm).Mirror();
        m.Capsule(hide, elbow, hand, 0.08f, sides: 7).Bone(Bones.RightForearm).Mirror();
        m.Ball(hide.Darker(0.2f), 0.125f, sides: 8).At(hand).Bone(Bones.RightHand).Mirror();
        // The row starts at -0.06 and steps by 0.06, so the three claws are centred on the hand.
        m.Group(claws => claws.Cone(Palette.Cream, 0.03f, 0.12f, sides: 4).At(0, 0.14f, -0.06f).Row(3, z: 0.06f))
            .Turn(roll: -140).At(hand).Bone(Bones.RightHand).Mirror();
    }
}
