namespace Corvane.Engine;

/// <summary>A size in pixels with a refresh rate in hertz.</summary>
public readonly record struct Resolution(int Width, int Height, float RefreshRate);
