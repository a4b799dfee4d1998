/*
 * Builds four kinds of shot as templates: each lambda furnishes a root entity with its looks and
 * one script component. Tracer and Bullet draw themselves with the shared Streak trail, while
 * Rocket and Cork attach a model. Only Cork is given a solid collider and a rigid body here.
 */
using static Corvane.Content.Particles;

namespace Corvane.Content;

/// <summary>What firearms shoot. All of it is pooled and local.</summary>
public static class Projectiles
{
    public static Model CorkModel { get; } = new(m => m.Cone(Palette.Sand, 0.075f, 0.18f, 0.1f).Along(Vector3.Forward));

    public static Template Tracer { get; } = new(nameof(Tracer), root =>
    {
        (root.Layer, root.Tag) = (Layers.Water, Tags.Bullet);
        root.Add(new traileffect
        {
            spherecol = root.Add(new BoxCollider { IsTrigger = true, Size = Vector3.Zero }),
            trailgameobject = Streak(root.AddChild("Streak"), Palette.Yellow).Entity,
        });
    });

    public static Template Bullet { get; } = new(nameof(Bullet), root => root.Add(new Qel_ModernBullet
    {
        tr = Streak(root.AddChild("Streak"), Palette.Mint),
        bulletRenderer = root.AddChild("Glow")
            .Add(new Billboard { Sprite = SpriteShape.Glow, Color = Palette.Mint, Size = new(0.4f) }).Entity,
    }));

    public static Template Rocket { get; } = new(nameof(Rocket), root =>
    {
        GunModels.Rocket.AttachTo(root);
        root.AddChild("Exhaust", Vector3.Back * 0.35f)
            .Emit(Puffs(Palette.White, 0, 0.35f).Steady(45), Flash(Palette.Orange, 0.9f).Steady(30));
        root.Add(new Qel_ModernRocket { explosionTemplate = Blasts.Rocket });
    });

    public static Template Cork { get; } = new(nameof(Cork), root =>
    {
        root.Layer = Layers.Projectile;
        CorkModel.AttachTo(root);
        root.Add(new SphereCollider { Radius = 0.12f });
        // The argument is evaluated first, so the rigid body is already on the entity when the
        // script that refers to it is added.
        root.Add(new Qel_PhysicsBodyBullet { body = root.Add(new RigidBody { Mass = 1 }) });
    });

    /// <summary>
    /// The end colour is the start colour at zero alpha, so the tail fades out without a change of
    /// hue.
    /// </summary>
    private static Trail Streak(Entity entity, Color color) =>
        entity.Add(new Trail { Width = 0.08f, EndWidth = 0, Color = color, EndColor = color.WithAlpha(0), Seconds = 0.12f });
}
