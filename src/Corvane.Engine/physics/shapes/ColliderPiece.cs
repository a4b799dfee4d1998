using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>One convex part of a collider where it now stands. Only a hollow mesh has more than one.</summary>
internal sealed class ColliderPiece(Collider collider) : IDynamicTreeProxy
{
    private ConvexShape _shape;

    public Collider Collider => collider;

    /// <summary>Names the piece to the solver; new each time it enters the index.</summary>
    public ulong Id { get; set; }

    public ref readonly ConvexShape Shape => ref _shape;

    public Bounds Bounds { get; private set; }

    /// <summary>Its place in the list or tree that holds it.</summary>
    public int SetIndex { get; set; } = -1;

    /// <summary>While it moves: the square of the ground that it stands in, or null when it is too large for one.</summary>
    public (int X, int Z)? Square { get; set; }

    /// <summary>Its place in the list of its square.</summary>
    public int SquarePlace { get; set; }

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public void Place(in ConvexShape shape)
    {
        _shape = shape;
        Bounds = shape.Bounds;
    }
}
