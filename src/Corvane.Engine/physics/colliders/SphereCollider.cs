namespace Corvane.Engine;

/// <summary>A sphere. It stays round, growing by the entity's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override ConvexShape ShapeOf(int piece)
    {
        var scale = Scale;
        return ConvexShape.Sphere(Entity.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
