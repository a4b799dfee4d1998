namespace Corvane.Engine;

/// <summary>
/// A floor that only navigation sees: the surface of water, a gap to be jumped, the place of a moving bridge. It joins ground
/// that lies up to 1.2 m above or below it.
/// </summary>
public sealed class NavigationFloor : Component
{
    /// <summary>Its top is centred on the entity. Make it as deep as the water, so that nobody plans along the bottom.</summary>
    public required Vector3 Size { get; init; }

    internal ConvexShape Shape =>
        ConvexShape.Box(Entity.ToWorld(Vector3.Down * Size.Y / 2), Entity.Rotation, Vector3.Abs(Size * Entity.WorldScale) / 2);
}
