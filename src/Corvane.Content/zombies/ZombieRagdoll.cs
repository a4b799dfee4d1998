namespace Corvane.Content;

/// <summary>A dead zombie, or a part of one, as jointed bodies under a skin. It is switched off until it is needed.</summary>
/// <param name="Bodies">By bone name.</param>
internal sealed record ZombieRagdoll(Entity Root, Entity Skeleton, RigidBody Trunk, IReadOnlyDictionary<string, RigidBody> Bodies)
{
    /// <summary>
    /// Kilograms. The trunk is light, so that a push on it alone throws the whole body no farther than is funny.
    /// </summary>
    private const float TrunkMass = 3;
    private const float HeadMass = 4;
    private const float LimbMass = 2.5f;

    private static readonly (ZombieParts Part, string Bone, Vector3 End, float Radius)[] Limbs =
    [
        (ZombieParts.Head, Bones.Head, Bones.HeadCentre, 0.42f),
        (ZombieParts.Chest, Bones.LeftArm, Bones.PlaceOf(Bones.LeftHand), 0.13f),
        (ZombieParts.Chest, Bones.RightArm, Bones.PlaceOf(Bones.RightHand), 0.13f),
        (ZombieParts.Legs, Bones.LeftLeg, Bones.PlaceOf(Bones.LeftFoot), 0.13f),
        (ZombieParts.Legs, Bones.RightLeg, Bones.PlaceOf(Bones.RightFoot), 0.13f),
    ];

    public static ZombieRagdoll Build(Entity parent, bool isGunner, ZombieParts parts)
    {
        var root = parent.AddChild($"{parts} corpse");
        root.Active = false;
        var skeleton = root.AddChild("Skeleton");
        var limbs = Array.FindAll(Limbs, limb => parts.HasFlag(limb.Part));
        var trunkBone = parts.HasFlag(ZombieParts.Legs) ? Bones.Hips : Bones.Chest;
        var bones = Bones.Build(skeleton, [trunkBone, .. limbs.Select(limb => limb.Bone)]);
        ZombieModels.Body[(isGunner, parts)].AttachTo(root.AddChild("Skin"), skeleton);

        var isHalf = !parts.HasFlag(ZombieParts.Headless);
        var trunk = Gore.Loosen(bones[trunkBone], TrunkMass, Vector3.Up * (isHalf ? 0.03f : 0.15f), isHalf ? 0.25f : 0.35f);
        var bodies = limbs.ToDictionary(limb => limb.Bone, limb =>
        {
            var reach = limb.End - Bones.PlaceOf(limb.Bone);
            var body = Gore.Loosen(bones[limb.Bone], limb.Part == ZombieParts.Head ? HeadMass : LimbMass, reach, limb.Radius);
            body.Entity.Add(
                new RagdollJoint { Connected = trunk, Axis = reach.Normalized, Swing = limb.Part == ZombieParts.Head ? 30 : 65 });
            return body;
        });
        return new ZombieRagdoll(root, skeleton, trunk, bodies);
    }
}
