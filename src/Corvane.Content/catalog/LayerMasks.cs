/*
 * Keeps the layer masks for queries and the table of layers that collide. SetUp writes that table
 * into a physics world, first clearing all contacts and then switching on the listed pairs. The
 * masks build on one another, from floors to human targets to bot targets, so a layer added to an
 * early one reaches the later ones too.
 */
using static Corvane.Layers;

namespace Corvane.Content;

/// <summary>Which layers each kind of query sees, and which layers touch.</summary>
public static class LayerMasks
{
    /// <summary>Each layer with those that it touches; a pair needs naming only once.</summary>
    private static readonly (int Layer, int[] Meets)[] _meetings =
    [
        (World, [World, PlayerRoot, PlayerSensor, Ragdoll, Thrown, Ball, DroppedWeapon, KeyBody, Debris, Projectile,
            PropAtRest, MovingProp, BurningArea]),
        (Layers.Barrier, [World, PlayerRoot, Ragdoll, Thrown, Ball, DroppedWeapon, KeyBody, PropAtRest, MovingProp]),
        (PropAtRest, [PlayerRoot, PlayerSensor, Ragdoll, Thrown, Ball, DroppedWeapon, KeyBody, Debris, Projectile, PropAtRest,
            MovingProp, BurningArea]),
        (MovingProp, [PlayerRoot, PlayerSensor, Ragdoll, Thrown, Ball, DroppedWeapon, KeyBody, Projectile, MovingProp]),
        (Water, [World, PlayerSensor, Ragdoll, Thrown, Ball, DroppedWeapon, KeyBody, Debris, PropAtRest, MovingProp, Projectile]),
        (Zone, [PlayerRoot, Water, Ball]),
        (BallFence, [Ball]),
        (PlayerRoot, [PlayerRoot, DroppedWeapon, KeyBody]),
        (PlayerSensor, [Ball, Thrown]),
        (OtherHitBoxes, [BurningArea, Projectile]),
        (OwnHitBoxes, [BurningArea, Projectile]),
    ];

    /// <summary>What stops a look, a camera or a blast.</summary>
    public static LayerMask Walls { get; } = LayerMask.Of(World);

    public static LayerMask Floors { get; } = LayerMask.Of(World, PropAtRest, MovingProp);

    /// <summary>
    /// Built from Floors, so it must stay below it: static initializers run in textual order.
    /// </summary>
    public static LayerMask HumanTargets { get; } = Floors.With(OtherHitBoxes);

    /// <summary>
    /// Adds OwnHitBoxes, which HumanTargets leaves out, so that a bot's shots can hit the player
    /// whose boxes lie on that layer.
    /// </summary>
    public static LayerMask BotTargets { get; } = HumanTargets.With(OwnHitBoxes);

    public static LayerMask BlastVictims { get; } = BotTargets;

    /// <summary>What a camera in the world draws.</summary>
    public static LayerMask WorldView { get; } = LayerMask.All.Without(FirstPerson, Preview, Minimap);

    public static void SetUp(PhysicsWorld physics)
    {
        // Clearing must come first, so that only listed pairs touch. Debris and PlayerRoot, for
        // instance, are never named together and pass through each other.
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            physics.SetLayersMet(layer, LayerMask.None);
        }

        foreach (var (layer, others) in _meetings)
        {
            Array.ForEach(others, other => physics.SetLayersMeet(layer, other, true));
        }
    }
}
