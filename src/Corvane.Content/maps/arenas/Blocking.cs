/*
 * Adds colliders to entities and tags them with their surface. Each method returns the entity, so
 * calls can be chained onto the one that placed it.
 */
namespace Corvane.Content;

/// <summary>Makes placed scenery solid. Sizes are the model's own, before any scaling.</summary>
internal static class Blocking
{
    private static readonly ModelFamily<(float Radius, float Bottom, float Top)> _drums = new((m, drum) =>
        m.Cylinder(Color.White, drum.Radius, drum.Top - drum.Bottom, bevel: 0, sides: drum.Radius > 2 ? 16 : 8)
            .On(0, drum.Bottom, 0).Shade(0));

    extension(Entity scenery)
    {
        // The centre is raised by half the height: size.Y 2 and bottom 1 fill heights 1 to 3.
        public Entity Solid(string surface, Vector3 size, float bottom = 0)
        {
            scenery.Tag = surface;
            return scenery.Add(new BoxCollider { Center = Vector3.Up * (bottom + size.Y / 2), Size = size }).Entity;
        }

        // Here top is a height above the origin, not a thickness.
        public Entity Round(string surface, float radius, float top, float bottom = 0) =>
            scenery.Hull(surface, _drums[(radius, bottom, top)]);

        public Entity Hull(string surface, Model shape)
        {
            scenery.Tag = surface;
            // A convex collider fills any hollow in the shape.
            return scenery.Add(new MeshCollider { Mesh = shape.Mesh, IsConvex = true }).Entity;
        }
    }
}
