namespace Corvane.Content;

/// <summary>The limp twin of an animal: eleven bodies under a second skin.</summary>
public static class Ragdolls
{
    /// <summary>Only the torso is pushed, so its share of the mass decides how far an animal flies.</summary>
    private const float TorsoMass = 4.3f;
    private const float Drag = 0.5f;

    /// <summary>In the order that hits name them. Each has the body that it hangs on, its shape and its mass.</summary>
    private static readonly (string Bone, string? On, Vector3 Middle, float Radius, float Mass, float Swing)[] _bodies =
    [
        (Bones.Chest, null, new(0, 0.06f, 0), 0.33f, TorsoMass, 0),
        (Bones.Hips, Bones.Chest, Vector3.Zero, 0.34f, 3.5f, 15),
        (Bones.LeftArm, Bones.Chest, new(-0.06f, -0.07f, 0), 0.13f, 1, 80),
        (Bones.LeftForearm, Bones.LeftArm, new(-0.08f, -0.1f, 0.03f), 0.13f, 1, 50),
        (Bones.RightArm, Bones.Chest, new(0.06f, -0.07f, 0), 0.13f, 1, 80),
        (Bones.RightForearm, Bones.RightArm, new(0.08f, -0.1f, 0.03f), 0.13f, 1, 50),
        (Bones.LeftLeg, Bones.Hips, new(0, -0.1f, 0), 0.14f, 1.2f, 55),
        (Bones.LeftFoot, Bones.LeftLeg, new(0, 0, 0.05f), 0.13f, 1, 25),
        (Bones.RightLeg, Bones.Hips, new(0, -0.1f, 0), 0.14f, 1.2f, 55),
        (Bones.RightFoot, Bones.RightLeg, new(0, 0, 0.05f), 0.13f, 1, 25),
        (Bones.Head, Bones.Chest, new(0, 0.35f, 0.02f), 0.43f, 3.5f, 28),
    ];

    /// <summary>Builds it below an entity, which is left switched off.</summary>
    public static (RigidBody[] Bodies, Dictionary<string, Entity> Bone) Build(Entity root, Model skin)
    {
        var bones = Bones.Build(root, [.. _bodies.Select(body => body.Bone)]);
        skin.AttachTo(root, root);
        bones[Bones.Eyes].LocalScale = new Vector3(1, 0.18f, 1);
        root.Active = false;
        return ([.. _bodies.Select(AddBody)], bones);

        RigidBody AddBody((string Bone, string? On, Vector3 Middle, float Radius, float Mass, float Swing) part)
        {
            var entity = bones[part.Bone];
            entity.Layer = Layers.Ragdoll;
            entity.Add(new SphereCollider { Center = part.Middle, Radius = part.Radius, Bounce = 0.25f, Friction = 0.9f });
            var body = entity.Add(new RigidBody { Mass = part.Mass, Drag = Drag, SpinDrag = 1.5f });
            if (part.On is { } parent)
            {
                var axis = part.Middle == Vector3.Zero ? Vector3.Down : part.Middle;
                entity.Add(new RagdollJoint { Connected = bones[parent].Require<RigidBody>(), Axis = axis, Swing = part.Swing });
            }

            return body;
        }
    }
}
