/*
 * Builds and resets a jointed figure for the ragdoll tests. AddPart nests each part's entity under
 * the part it hangs from and records its rest pose, which Stretch and PutAway use later. Callers
 * activate Root to start it and call PutAway before using it again.
 */
namespace Corvane.Engine.Tests;

/// <summary>A ragdoll of eleven nested bodies, switched off at first. The first is the torso.</summary>
internal sealed class Doll
{
    /// <summary>
    /// Runs parallel to Bodies, index for index, because AddPart appends to both.
    /// </summary>
    private readonly List<(Vector3 Position, Quaternion Rotation)> _rest = [];

    public Doll(Scene scene, Vector3 position)
    {
        Root = scene.Add("Doll", position);
        Root.Active = false;
        var torso = AddPart(null, new(0, 0.9f, 0), Vector3.Up, 0.5f, 0.22f, 8);
        // The inner call runs first, so the part next to the torso is body 1 and the one at its
        // end is body 2. Tests rely on these indices.
        AddPart(AddPart(torso, new(0, 0.5f, 0), Vector3.Up, 0.1f, 0.05f, 2), new(0, 0.1f, 0), Vector3.Up, 0.4f, 0.2f, 4);
        foreach (var side in new[] { Vector3.Left, Vector3.Right })
        {
            AddLimb(torso, side * 0.25f + Vector3.Up * 0.4f, side, 0.3f);
            AddLimb(torso, side * 0.12f, Vector3.Down, 0.42f);
        }
    }

    public Entity Root { get; }

    public List<RigidBody> Bodies { get; } = [];

    /// <summary>How far the worst joint has come apart.</summary>
    public float Stretch => Bodies.Skip(1).Zip(_rest.Skip(1))
        .Max(part => Vector3.Distance(part.First.Entity.LocalPosition, part.Second.Position));

    public void PutAway()
    {
        Root.Active = false;
        foreach (var (body, rest) in Bodies.Zip(_rest))
        {
            (body.Entity.LocalPosition, body.Entity.LocalRotation) = rest;
        }
    }

    private void AddLimb(RigidBody torso, Vector3 at, Vector3 axis, float length) =>
        AddPart(AddPart(torso, at, axis, length, 0.08f, 2), axis * length, axis, length, 0.07f, 1.5f);

    private RigidBody AddPart(RigidBody? parent, Vector3 at, Vector3 axis, float length, float radius, float mass)
    {
        var entity = (parent?.Entity ?? Root).AddChild("Part", at);
        // The capsule starts at the entity's origin and runs along the axis, which puts the joint
        // at its end, not its middle.
        entity.Add(new CapsuleCollider { Axis = axis, Center = axis * length / 2, Height = length, Radius = radius });
        var body = entity.Add(new RigidBody { Mass = mass, Drag = 0.3f, SpinDrag = 1 });
        if (parent is not null)
        {
            entity.Add(new RagdollJoint { Connected = parent, Axis = axis, Swing = 50 });
        }

        Bodies.Add(body);
        _rest.Add((entity.LocalPosition, entity.LocalRotation));
        return body;
    }
}
