namespace Corvane.Engine;

/// <summary>A tube with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The direction of the tube in the entity's own space.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value.Normalized); } = Vector3.Up;

    private protected override ConvexShape ShapeOf(int piece) =>
        ScaledCapsule(Center, Axis, Entity.Rotation * Axis, Height, Radius);
}
