namespace Corvane.Engine;

/// <summary>Draws a mesh bent by bones, which are entities and may be anywhere in the scene.</summary>
public sealed class SkinnedVisual : MeshVisual
{
    /// <summary>What the mesh's <see cref="SkinWeight"/>s count in.</summary>
    public required IReadOnlyList<Entity> Bones { get; init; }

    /// <summary>For each bone, from the mesh's space to the bone's own at rest. See <see cref="RestPoseOf"/>.</summary>
    public required IReadOnlyList<Matrix4x4> RestPose { get; init; }

    /// <summary>A generous box round the bones, wherever they have been thrown.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var bone = 0; bone < Bones.Count; bone++)
            {
                bounds = bounds.Including(Bones[bone].Position);
            }

            return bounds.Grown((Mesh.Bounds.Size * Entity.WorldScale).Length() / 3);
        }
    }

    /// <summary>The rest pose of bones that now stand as the mesh on the given entity was modelled.</summary>
    public static Matrix4x4[] RestPoseOf(Entity model, IEnumerable<Entity> bones) =>
        [.. bones.Select(bone => Matrix4x4.Invert(bone.LocalToWorld, out var toBone) ? model.LocalToWorld * toBone : default)];

    /// <summary>Carries the vertices that follow a bone from the mesh's space into the world.</summary>
    public Matrix4x4 MeshToWorld(int bone) => RestPose[bone] * Bones[bone].LocalToWorld;
}
