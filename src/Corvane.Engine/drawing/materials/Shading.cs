namespace Corvane.Engine;

/// <summary>How a surface takes light and mixes with what is behind it.</summary>
public enum Shading
{
    /// <summary>Solid and lit, with a soft ramp and a rim.</summary>
    Toy,

    /// <summary>Solid, in its own colour.</summary>
    Unlit,

    /// <summary>Lit and see-through by its alpha: glass, ice.</summary>
    Transparent,

    /// <summary>In its own colour and see-through by its alpha: smoke, markers, stains.</summary>
    UnlitTransparent,

    /// <summary>Only brightens what is behind it: flashes, beams.</summary>
    Additive,

    /// <summary>See-through by its alpha, with moving ripples and glints.</summary>
    Water,

    /// <summary>
    /// The mesh pressed flat, along the sunlight, onto the renderer's <see cref="MaterialProperty.PlaneNormal"/>.
    /// </summary>
    ProjectedShadow,
}
