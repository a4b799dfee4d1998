/*
 * Builds one skinned mesh per species and team, which the walking figure and its ragdoll both
 * attach to their own bones. The recipe in Models works in the rest pose, measured from the
 * ground, and ties each piece to the bones that move it. Paired parts are modelled on the right
 * and mirrored to the left. Arms and legs take their places from Bones, but the trunk and feet use
 * fixed numbers, so a change to the skeleton must be matched here.
 */
namespace Corvane.Content;

/// <summary>The skinned model of a species in a team's shirt.</summary>
public static class AnimalBody
{
    public static Vector3 Skull => new(0.47f, 0.41f, 0.42f);

    public static ModelFamily<(Species Species, int Team)> Models { get; } = new((m, key) =>
    {
        var shirt = ShirtOf(key.Team);
        Trunk(m, shirt);
        Limbs(m, key.Species, shirt);
        m.Group(key.Species.Head).At(Bones.HeadCentre).Bone(Bones.Head);
        m.Group(key.Species.Ear).At(Bones.HeadCentre + key.Species.EarAt).Bone(Bones.RightEar).Mirror();
        m.Group(key.Species.Tail).At(Bones.PlaceOf(Bones.Tail)).Bone(Bones.Tail);
        m.Group(eye => Eye(eye, key.Species.Iris)).Turn(yaw: 24).At(Bones.HeadCentre + new Vector3(0.19f, 0.055f, 0.36f))
            .Shade(0).Bone(Bones.Eyes).Mirror();
    }, seenFromAfar: true);

    /// <summary>
    /// Team 0 gets the first colour and any other number the second, so an unknown team does not
    /// fail.
    /// </summary>
    public static Color ShirtOf(int team) => team == 0 ? Palette.SnoutTeam : Palette.PawTeam;

    private static void Trunk(MeshBuilder m, Color shirt)
    {
        // Bands are cut by height: white up to 0.43, a dark belt to 0.48, and a white stripe from
        // 0.66 to 0.73. The weight passes from hips to chest between 0.5 and 0.85, half each at
        // 0.675, so the waist bends smoothly.
        m.Lathe(shirt, [(0, 0.22f), (0.31f, 0.29f), (0.41f, 0.52f), (0.35f, 0.82f), (0.22f, 1.02f), (0, 1.08f)],
            smooth: true, sides: 16)
            .Band(Palette.White, 0, 0.43f).Band(shirt.Darker(0.3f), 0.43f, 0.48f).Band(Palette.White, 0.66f, 0.73f)
            .Bones(Bones.Hips, Bones.Chest, at => Maths.InverseLerp(0.5f, 0.85f, at.Y));
        m.Torus(Palette.White, 0.25f, 0.05f, sides: 12).At(0, 0.98f, 0).Bone(Bones.Chest);
    }

    private static void Limbs(MeshBuilder m, Species species, Color shirt)
    {
        var (shoulder, elbow, hand) =
            (Bones.PlaceOf(Bones.RightArm), Bones.PlaceOf(Bones.RightForearm), Bones.PlaceOf(Bones.RightHand));
        // The sleeve stops 60% of the way to the elbow, near x 0.39.
        m.Capsule(shirt, shoulder, Vector3.Lerp(shoulder, elbow, 0.6f), 0.125f, sides: 9).Bone(Bones.RightArm).Mirror();
        m.Capsule(species.Limbs, elbow, hand, 0.1f, sides: 8).Bone(Bones.RightForearm).Mirror();
        m.Ball(species.Paws, 0.122f, sides: 9).At(hand).Bone(Bones.RightHand).Mirror();
        m.Capsule(species.Limbs, Bones.PlaceOf(Bones.RightLeg), Bones.PlaceOf(Bones.RightFoot), 0.14f, 0.115f, sides: 8)
            .Bone(Bones.RightLeg).Mirror();
        m.Ellipsoid(species.Paws, 0.145f, 0.1f, 0.2f, sides: 10).Turn(yaw: 10).At(0.21f, 0.095f, 0.055f)
            .Bone(Bones.RightFoot).Mirror();
    }

    /// <summary>
    /// Each layer stands a little further out than the last, with fronts at z 0.045, 0.057 and
    /// 0.069, so none hides the next.
    /// </summary>
    private static void Eye(MeshBuilder m, Color iris)
    {
        m.Ellipsoid(Color.White, 0.088f, 0.105f, 0.045f, sides: 12).Glow(0.35f);
        m.Ellipsoid(Palette.Ink, 0.067f, 0.084f, 0.04f, sides: 10).Gradient(iris, Vector3.Down).At(-0.012f, -0.004f, 0.017f);
        m.Ball(Color.White, 0.024f, sides: 6).At(0.008f, 0.034f, 0.045f).Glow();
    }
}
