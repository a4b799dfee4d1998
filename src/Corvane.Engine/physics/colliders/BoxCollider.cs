/*
 * Changing Center or Size marks a running collider stale, and the next Refresh rebuilds its world
 * box through ShapeOf.
 */
namespace Corvane.Engine;

/// <summary>A box along the entity's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Clamping to ±Half needs non-negative halves: size -2 at scale -3 gives 3.
    /// </summary>
    private protected override ConvexShape ShapeOf(int piece) =>
        ConvexShape.Box(Entity.ToWorld(Center), Entity.Rotation, Vector3.Abs(Size) * Scale / 2);
}
