namespace Corvane;

/// <summary>What each physics and drawing layer holds.</summary>
public static class Layers
{
    /// <summary>The map, and everything visible that has no better layer.</summary>
    public const int World = 0;

    /// <summary>Water volumes, tracers and the flag sensor: drawn, and never hit by a ray.</summary>
    public const int Water = 2;
    public const int PlayerRoot = 8;
    public const int OtherHitBoxes = 9;
    public const int PropAtRest = 10;
    public const int DroppedWeapon = 11;
    public const int Ragdoll = 12;
    public const int Thrown = 13;

    /// <summary>The hit boxes of the local player and of the one being watched.</summary>
    public const int OwnHitBoxes = 14;
    public const int Ball = 15;
    public const int BurningArea = 16;
    public const int MovingProp = 17;

    /// <summary>A map's trigger volumes: goals, flag zones, pickups, damage zones.</summary>
    public const int Zone = 18;

    /// <summary>The triggers that a player carries: kick, feet, body and camera.</summary>
    public const int PlayerSensor = 19;
    public const int FirstPerson = 20;
    public const int Preview = 21;
    public const int Minimap = 22;

    /// <summary>Shells, gibs and blood blobs, which meet only the map.</summary>
    public const int Debris = 23;

    /// <summary>Unseen walls that keep bodies in play and stop neither shots nor cameras.</summary>
    public const int Barrier = 24;

    /// <summary>Bullets and rockets that fly as bodies.</summary>
    public const int Projectile = 25;

    /// <summary>Unseen walls that stop only the ball.</summary>
    public const int BallFence = 26;

    /// <summary>The solid body that a key lies on: it meets what a dropped weapon meets, and the use key looks past it.</summary>
    public const int KeyBody = 27;
}
