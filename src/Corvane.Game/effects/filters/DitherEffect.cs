namespace Corvane;

/// <summary>Reduces the picture to few colours, hiding the steps in a fine pattern.</summary>
public sealed class DitherEffect() : CameraFilter(FilterKind.Dither)
{
    public float ditherStrength = 0.1f;
    public int colourDepth = 4;

    protected override void Steer(PropertyBlock properties)
    {
        properties.Set(MaterialProperty.DitherStrength, ditherStrength);
        properties.Set(MaterialProperty.ColourDepth, colourDepth);
    }
}
