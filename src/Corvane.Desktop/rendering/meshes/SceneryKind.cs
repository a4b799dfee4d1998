namespace Corvane.Desktop;

/// <summary>What static meshes must have in common to be merged.</summary>
/// <param name="Reach">Metres up to which they are drawn.</param>
internal readonly record struct SceneryKind(Material Material, int Layer, ShadowCasting Shadows, float Reach)
{
    private const float DetailReach = 100;

    /// <summary>Tint, glow and the amount of sway go into the vertices, so they keep nothing apart.</summary>
    public static SceneryKind Of(MeshVisual visual, Material material) => new(
        material with { Tint = Color.White, Glow = 0, Sway = material.Sway == 0 ? 0 : 1 },
        visual.Entity.Layer,
        visual.Shadows,
        Math.Min(visual.DrawDistance, View.ReachOf(visual.WorldBounds) < DetailReach ? DetailReach : float.PositiveInfinity));
}
