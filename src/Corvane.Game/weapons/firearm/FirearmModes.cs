namespace Corvane.Weapons;

public enum FireMode
{
    Semi,
    Auto,
    Burst,
    BoltAction,
}

public enum FireTypeMode
{
    Simple,
    Pellets,
}

public enum BulletMode
{
    Raycast,
    Physical,
}

public enum ReloadMode
{
    Simple,

    /// <summary>An empty magazine has its own times, animation and sound.</summary>
    FullEmpty,

    /// <summary>The same, with the progress shown on the HUD.</summary>
    Chambered,

    /// <summary>Bullet by bullet; the trigger stops it.</summary>
    Procedural,
    ProceduralChambered,
}
