namespace Corvane.Desktop;

/// <summary>A material after the properties set by name have had their say, tint aside. Equal looks can share a draw.</summary>
internal readonly record struct Look(
    Material Material, float Glow, Vector4 RimColor, float RimPower, Vector4 Plane, Vector2 Offset)
{
    private const float UsualRimPower = 2;

    /// <summary>Until a projected shadow is given its plane, it lies far out of sight.</summary>
    private static readonly Vector4 NoPlane = new(0, 1, 0, 9999);

    public Look(Material material)
        : this(material, material.Glow, default, UsualRimPower, NoPlane, default)
    {
    }

    public Look With(PropertyBlock? properties) => properties is null ? this : new Look(
        Material,
        properties.Number(MaterialProperty.Glow) ?? Glow,
        properties.Vector(MaterialProperty.RimColor) ?? RimColor,
        properties.Number(MaterialProperty.RimPower) ?? RimPower,
        properties.Vector(MaterialProperty.PlaneNormal) ?? Plane,
        properties.Vector(MaterialProperty.TextureOffset)?.AsVector2() ?? Offset);
}
