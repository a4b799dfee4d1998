namespace Corvane.Engine;

/// <summary>Which textures stay sharp at a flat angle. The numbers are stored in preferences.</summary>
public enum AnisotropicFiltering
{
    Off = 0,

    /// <summary>Those that are <see cref="Picture.SeenAtAnAngle"/>.</summary>
    PerTexture = 1,
    Forced = 2,
}
