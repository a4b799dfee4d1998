namespace Corvane.Engine;

/// <summary>The edge of the sun's shadows. The numbers are stored in preferences.</summary>
public enum ShadowQuality
{
    Off = 0,
    Hard = 1,
    Soft = 2,
}
