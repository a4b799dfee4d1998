namespace Corvane;

/// <summary>Applies a fixed colour each time it is switched on.</summary>
public sealed class AutoChangeColor : ColourSetter
{
    /// <summary>Red, green and blue.</summary>
    public Vector3 valueblood;
    public bool isRimColor;

    protected override string Property => isRimColor ? MaterialProperty.RimColor : MaterialProperty.Color;

    protected override void OnEnabled() => ChangeDecal(valueblood.X, valueblood.Y, valueblood.Z);
}
