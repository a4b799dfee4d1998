namespace Corvane.Engine;

/// <summary>The look of a surface. Its colour is vertex colour × tint × texture. Equal materials are drawn together.</summary>
public sealed record Material
{
    public static Material Toy { get; } = new();
    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };
    public static Material Transparent { get; } = new() { Shading = Shading.Transparent, Gloss = 0.8f };
    public static Material UnlitTransparent { get; } = new() { Shading = Shading.UnlitTransparent };
    public static Material Additive { get; } = new() { Shading = Shading.Additive, TwoSided = true };

    public static Material Water { get; } =
        new() { Shading = Shading.Water, Tint = Color.Hex(0x3fb8e0, 0.62f), Gloss = 1, TwoSided = true };

    public static Material ProjectedShadow { get; } =
        new() { Shading = Shading.ProjectedShadow, Tint = Color.Hex(0x101830, 0.35f), TwoSided = true };

    public Shading Shading { get; init; }

    public Color Tint { get; init; } = Color.White;

    public Picture? Texture { get; init; }

    /// <summary>How often the texture repeats from uv 0 to 1, or in a metre where <see cref="WorldMapped"/>.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>How many repeats the texture slides each second.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>Lays the texture on by world position, from above on floors and from the side on walls; needs no uvs.</summary>
    public bool WorldMapped { get; init; }

    /// <summary>From 0, matt, to 1, a bright highlight.</summary>
    public float Gloss { get; init; }

    /// <summary>The strength of the light on the outline, from 0 to 1.</summary>
    public float Rim { get; init; } = 0.35f;

    /// <summary>Added to every vertex's own glow.</summary>
    public float Glow { get; init; }

    /// <summary>How many metres the wind moves a vertex for each metre that it is above the mesh's origin.</summary>
    public float Sway { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Leaves holes in a solid surface where its alpha is below a half: nets, leaves.</summary>
    public bool Cutout { get; init; }

    public bool Fogged { get; init; } = true;

    /// <summary>Wins against a surface in the same plane: chalk lines, stains, posters.</summary>
    public bool Decal { get; init; }

    /// <summary>Shows through whatever stands in front of it. Only for the see-through shadings.</summary>
    public bool OnTop { get; init; }

    public bool IsSolid => Shading is Shading.Toy or Shading.Unlit;
}
