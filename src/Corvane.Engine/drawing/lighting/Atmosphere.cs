namespace Corvane.Engine;

/// <summary>A time of day: sun, ambient light, fog and sky. Start from one of the three and change it with <c>with</c>.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Day { get; } = new();

    public static Atmosphere Dusk { get; } = new()
    {
        SunElevation = 24,
        Sun = Color.Hex(0xffbe85),
        SunIntensity = 0.8f,
        SkyLight = Color.Hex(0x9690cc),
        GroundLight = Color.Hex(0x7c5f78),
        Zenith = Color.Hex(0x41408f),
        Horizon = Color.Hex(0xf7ad8c),
        CloudColor = Color.Hex(0xffc7b0),
        Stars = 0.3f,
    };

    public static Atmosphere Night { get; } = new()
    {
        SunElevation = 42,
        Sun = Color.Hex(0xb4ccff),
        SunIntensity = 0.38f,
        SkyLight = Color.Hex(0x5d6ca8),
        GroundLight = Color.Hex(0x3c4270),
        Zenith = Color.Hex(0x0b1238),
        Horizon = Color.Hex(0x35508f),
        Clouds = 0.2f,
        CloudColor = Color.Hex(0x55669e),
        Stars = 1,
    };

    /// <summary>Degrees above the horizon. At night the sun stands for the moon.</summary>
    public float SunElevation { get; init; } = 50;

    /// <summary>Where the sun stands, in degrees to the right of +z.</summary>
    public float SunBearing { get; init; } = 125;

    public Color Sun { get; init; } = Color.Hex(0xfff0d0);

    public float SunIntensity { get; init; } = 0.8f;

    /// <summary>The light on what faces up, sun aside: the colour of shadows.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x9aa8cc);

    /// <summary>The light on what faces down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x9a8c88);

    public Color Zenith { get; init; } = Color.Hex(0x3d94ee);

    /// <summary>The foot of the sky, and the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xcdeaf8);

    /// <summary>Metres from the camera at which fog begins.</summary>
    public float FogStart { get; init; } = 45;

    /// <summary>Metres from the camera at which nothing but fog is left.</summary>
    public float FogEnd { get; init; } = 480;

    /// <summary>From 0, a clear sky, to 1, a crowded one.</summary>
    public float Clouds { get; init; } = 0.5f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>The stars' brightness, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Multiplies every material's sway.</summary>
    public float Wind { get; init; } = 1;

    public Vector3 TowardsSun => Quaternion.FromAngles(-SunElevation, SunBearing, 0) * Vector3.Forward;
}
