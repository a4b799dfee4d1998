namespace Corvane.Engine;

/// <summary>The player's trade between looks and speed. The renderer reads these every frame.</summary>
public sealed class GraphicsOptions
{
    public const int HighestLevel = 3;

    public ShadowQuality Shadows { get; set; } = ShadowQuality.Soft;

    /// <summary>How many metres from the camera shadows reach.</summary>
    public float ShadowDistance { get; set; } = 50;

    /// <summary>From 0, coarse, to 3.</summary>
    public int ShadowResolution { get; set => field = Math.Clamp(value, 0, HighestLevel); } = HighestLevel;

    /// <summary>
    /// Whether shadows spread evenly round the camera; otherwise they crowd ahead of it, sharper but redrawn more.
    /// </summary>
    public bool StableShadows { get; set; } = true;

    /// <summary>Multiplies the distance up to which small things are drawn.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>How many times textures are halved, from 0 to 3.</summary>
    public int TextureReduction { get; set => field = Math.Clamp(value, 0, HighestLevel); }

    public AnisotropicFiltering AnisotropicFiltering { get; set; } = AnisotropicFiltering.Forced;

    /// <summary>Keeps puffs from being cut by the surfaces that they touch.</summary>
    public bool SoftParticles { get; set; } = true;

    /// <summary>Smooths the edges of cut-out surfaces, where the picture is anti-aliased.</summary>
    public bool SoftVegetation { get; set; } = true;

    /// <summary>Whether water and glossy surfaces mirror the sky.</summary>
    public bool Reflections { get; set; } = true;

    /// <summary>Kept for the options screens; the renderer has one shadow map and no baked shadows.</summary>
    public int ShadowCascades { get; set; }

    /// <inheritdoc cref="ShadowCascades"/>
    public int ShadowmaskMode { get; set; } = 1;
}
