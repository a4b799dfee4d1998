using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// Where a corner of a mesh lies, which way it faces and how much it glows: the first part of a <see cref="Vertex"/>, and all
/// that bending a skinned mesh changes, so all that it sends again in each frame. The normal and the glow are normalised shorts,
/// finer than any screen shows.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct Corner
{
    private const float ShortScale = short.MaxValue, NormalScale = 2;

    public Vector3 Position;
    private short _normalX, _normalY, _normalZ, _glow;

    /// <summary>
    /// Kept at half its length, since a skinned mesh's normals are bent by bones that may be grown, and the shaders interpolate
    /// them before they make them whole; one that no short can hold at half is shortened to fit, keeping its direction.
    /// </summary>
    public Vector3 Normal
    {
        readonly get => new Vector3(Signed(_normalX), Signed(_normalY), Signed(_normalZ)) * NormalScale;
        set
        {
            var halved = value / NormalScale;
            halved /= Math.Max(1, Math.Max(Math.Abs(halved.X), Math.Max(Math.Abs(halved.Y), Math.Abs(halved.Z))));
            (_normalX, _normalY, _normalZ) = (Signed(halved.X), Signed(halved.Y), Signed(halved.Z));
        }
    }

    /// <summary>From 0 to 1, as in every model.</summary>
    public float Glow
    {
        readonly get => Signed(_glow);
        set => _glow = Signed(value);
    }

    public static Corner Of(Mesh mesh, int index) => new()
    {
        Position = mesh.Positions[index],
        Normal = index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.Up,
        Glow = index < mesh.Glow.Length ? mesh.Glow[index] : 0,
    };

    // As the graphics card reads them back: a short's whole range is -1 to 1, but for its lowest value, which is -1 too.
    private static float Signed(short value) => Math.Max(value / ShortScale, -1);

    private static short Signed(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * ShortScale);
}
