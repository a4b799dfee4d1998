namespace Corvane.Engine;

/// <summary>Which way something flat is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Towards the camera, but standing straight.</summary>
    Upright,

    /// <summary>Lying in its entity's x-z plane with its top forward: shock waves, stains, markers on a map.</summary>
    Flat,

    /// <summary>Standing in its entity's x-y plane, to be read when looking along the entity's forward: signs.</summary>
    Fixed,
}
