namespace Corvane.Desktop;

/// <summary>
/// Where a shadow can be seen: in the camera's sight, no farther from it than the shadows reach, and no lower than the lowest
/// thing that the camera draws, below which nothing stands to take one.
/// </summary>
/// <param name="Edge">How far beyond a shadow's own edge the lookup may read it: a texel or two of the map.</param>
internal readonly record struct ShadowSight(Frustum Camera, Vector3 Eye, Vector3 TowardsSun, float Distance, float Edge)
{
    /// <summary>Below this height of the sun, shadows run so long that only the distance bounds them.</summary>
    private const float LowestSun = 0.05f;

    public float Floor { get; init; } = float.PositiveInfinity;

    /// <summary>Lowers the floor to what may take a shadow.</summary>
    public ShadowSight Over(in Bounds receiver) => this with { Floor = Math.Min(Floor, receiver.Min.Y) };

    /// <summary>Whether the shadow of something in the box may fall where the camera sees shadows.</summary>
    public bool Catches(in Bounds caster)
    {
        var length = TowardsSun.Y > LowestSun ? Math.Min(Distance, (caster.Max.Y - Floor) / TowardsSun.Y) : Distance;
        var sweep = -TowardsSun * Math.Max(length, 0);
        var swept = caster.Including(new Bounds(caster.Min + sweep, caster.Max + sweep)).Grown(Edge);
        return Camera.Touches(caster.Grown(Edge), sweep) && Vector3.Distance(swept.ClosestPoint(Eye), Eye) < Distance;
    }
}
