namespace Corvane;

/// <summary>Draws the picture in large pixels.</summary>
public sealed class Pixelate() : CameraFilter(FilterKind.Pixelate)
{
    public int pixelSizeX = 1;
    public int pixelSizeY = 1;

    /// <summary>A change to one size is copied to the other; when both change at once, x wins.</summary>
    public bool lockXY = true;

    private (int X, int Y) _seen = (1, 1);

    protected override void Steer(PropertyBlock properties)
    {
        if (lockXY && _seen != (pixelSizeX, pixelSizeY))
        {
            pixelSizeX = pixelSizeY = pixelSizeX != _seen.X ? pixelSizeX : pixelSizeY;
        }

        _seen = (pixelSizeX, pixelSizeY);
        properties.Set(MaterialProperty.PixelateX, pixelSizeX);
        properties.Set(MaterialProperty.PixelateY, pixelSizeY);
    }
}
