/*
 * Adds child entities that carry a box collider, and sets the layer or tag that tells solid
 * surfaces, zones and water apart. The methods extend Entity, and positions are given relative to
 * that parent. Water is the composite case: one child holds the trigger, the visible surface and
 * the swimming behaviour.
 */
namespace Corvane.Content;

/// <summary>Colliders and volumes as new children of an entity.</summary>
public static class Volumes
{
    /// <summary>
    /// Keyed by size and colour together, so pools that agree in both ask for the same model.
    /// </summary>
    private static readonly ModelFamily<(Vector2 Size, Color Color)> _surfaces =
        new((m, key) => m.Floor(key.Color, key.Size.X, key.Size.Y).With(Material.Water));

    extension(Entity parent)
    {
        public BoxCollider AddBox(string name, Vector3 centre, Vector3 size, string surface, Vector3 angles = default)
        {
            var box = parent.AddChild(name, centre, angles);
            box.Tag = surface;
            return box.Add(new BoxCollider { Size = size });
        }

        /// <summary>A trigger that players and the ball set off.</summary>
        public Entity AddZone(string name, Vector3 centre, Vector3 size)
        {
            var zone = parent.AddChild(name, centre);
            zone.Layer = Layers.Zone;
            return zone.Add(new BoxCollider { Size = size, IsTrigger = true }).Entity;
        }

        /// <summary>Water that reaches <c>size.Y</c> down from the middle of its surface. Swimming needs 1.5 m.</summary>
        public Qel_SwimmingTrigger AddWater(Vector3 surface, Vector3 size, Color color)
        {
            var water = parent.AddChild("Water", surface);
            (water.Layer, water.Tag) = (Layers.Water, Tags.Water);
            // The entity sits at the surface, so the box is lowered by half its depth: with a
            // depth of 3 its centre is at -1.5 and it spans 0 to -3.
            water.Add(new BoxCollider { Center = Vector3.Down * size.Y / 2, Size = size, IsTrigger = true });
            _surfaces[(new Vector2(size.X, size.Z), color)].AttachTo(water).Shadows = ShadowCasting.Off;
            return water.Add(new Qel_SwimmingTrigger
            {
                waterY = water,
                WaterColor = color.WithAlpha(0.45f),
                exitAdjustment = Vector3.Up * 7,
                playerEnterSound = MovementSounds.Splash[0],
                playerExitSound = MovementSounds.Splash[1],
            });
        }
    }
}
