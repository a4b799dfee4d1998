namespace Corvane.Desktop;

/// <summary>What every shader knows of a view. The fields mirror the block in <c>common.glsl</c>, in order.</summary>
internal struct ViewConstants
{
    /// <summary>The shaders' clock starts over after this long, before single precision would make it stutter.</summary>
    private const double ClockSeconds = 5000;

    public Matrix4x4 WorldToClip, WorldToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 TowardsSun;
    public float Wind;
    public Vector3 SunLight;
    public float ShadowDistance;
    public Vector3 SkyLight;
    public float ShadowTexelMetres;
    public Vector3 GroundLight;
    public float ShadowBlur;
    public Vector3 Horizon;
    public float FogStart;
    public Vector3 Zenith;
    public float FogPerMetre;
    public Vector3 CloudColor;
    public float Stars;
    public Vector3 Forward;
    public float Reflections;

    /// <summary>From the middle of the picture to its right edge, one metre ahead.</summary>
    public Vector3 Right;
    public float Perspective;
    public Vector4 Up;

    /// <summary>Where the eye lies in the sun's map.</summary>
    public Vector4 ShadowEye;

    public ViewConstants(Camera camera, Atmosphere air)
    {
        var lens = camera.ViewToClip;
        (WorldToClip, Eye, Forward) = (camera.WorldToClip, camera.Entity.Position, camera.Entity.Forward);
        (Right, Up) = (camera.Entity.Right / lens.M11, new Vector4(camera.Entity.Up / lens.M22, 0));
        Perspective = camera.OrthographicHeight is null ? 1 : 0;
        Time = (float)(camera.Host.Time.Exact % ClockSeconds);
        Reflections = camera.Host.Graphics.Reflections ? 1 : 0;

        (TowardsSun, SunLight, Wind) = (air.TowardsSun, Linear(air.Sun) * air.SunIntensity, air.Wind);
        (SkyLight, GroundLight) = (Linear(air.SkyLight), Linear(air.GroundLight));
        (Horizon, Zenith, CloudColor, Stars) = (Channels(air.Horizon), Channels(air.Zenith), Channels(air.CloudColor), air.Stars);
        (FogStart, FogPerMetre) = (air.FogStart, 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f));
    }

    public static Vector3 Linear(Color color) => Channels(color) * Channels(color);

    private static Vector3 Channels(Color color) => color.ToVector().AsVector3();
}
