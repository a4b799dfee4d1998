/*
 * Passes three picture settings to the filter's pass whenever the base class steers it.
 */
namespace Corvane;

/// <summary>Changes brightness, saturation and contrast; 1 leaves each as it is.</summary>
public sealed class Contrast() : CameraFilter(FilterKind.Contrast)
{
    public float brightnessAmount = 1;
    public float saturationAmount = 1;
    public float contrastAmount = 1;

    protected override void Steer(PropertyBlock properties)
    {
        // The clamped value is also written back to the field, so a brightness of 3 reads 2
        // afterwards.
        properties.Set(MaterialProperty.Brightness, brightnessAmount = Math.Clamp(brightnessAmount, 0, 2));
        properties.Set(MaterialProperty.Saturation, saturationAmount = Math.Clamp(saturationAmount, 0, 2));
        properties.Set(MaterialProperty.Contrast, contrastAmount = Math.Clamp(contrastAmount, 0, 3));
    }
}
