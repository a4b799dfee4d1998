namespace Corvane.Desktop;

/// <summary>The parts of the mesh shaders that are compiled in. Each is defined there in capitals, with underscores.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Depth = 1 << 0,
    Lit = 1 << 1,
    Water = 1 << 2,
    Flattened = 1 << 3,
    Textured = 1 << 4,
    WorldMapped = 1 << 5,
    Cutout = 1 << 6,
    Swaying = 1 << 7,
    WideShadows = 1 << 8,
    Shadowed = 1 << 9,
    Lamplit = 1 << 10,
    Shiny = 1 << 11,
    Blended = 1 << 12,

    /// <summary>The view looks along one direction from afar, so the way to the eye does not tell where a pixel lies.</summary>
    Orthographic = 1 << 13,

    /// <summary>Its edges catch the light.</summary>
    Rimmed = 1 << 14,

    /// <summary>
    /// Takes what the draw holds constant flat from the corners of its triangles rather than from uniforms, which costs less
    /// where the triangles are few and wide, as the ground's are.
    /// </summary>
    Wide = 1 << 15,
}
