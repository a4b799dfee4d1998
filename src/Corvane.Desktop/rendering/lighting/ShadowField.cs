using Rectangle = System.Drawing.Rectangle;

namespace Corvane.Desktop;

/// <summary>The part of the world that the shadow map covers: a long box that lies along the sunlight.</summary>
/// <param name="Size">Texels along a side of the map.</param>
internal readonly record struct ShadowField(Vector3 Center, float Radius, Vector3 TowardsSun, int Size)
{
    /// <summary>The share of the radius that the camera may stray before the field must follow.</summary>
    private const float Slack = 0.14f;
    private const float HalfDepth = 250;

    /// <summary>How many texels round its own the lookup reads, with the soft filter and the nudge along the normal.</summary>
    public const int TexelsRead = 3;

    public float TexelMetres => Radius * 2 / Size;

    /// <summary>Moves by whole texels only, so that shadows do not crawl when the field follows the camera.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Quaternion.LookAlong(-TowardsSun).Inverted);
            var middle = Vector3.Round(Vector3.Transform(Center, turn) / TexelMetres) * TexelMetres;
            return turn * Matrix4x4.CreateTranslation(-middle)
                * Matrix4x4.CreateOrthographicLeftHanded(Radius * 2, Radius * 2, -HalfDepth, HalfDepth);
        }
    }

    /// <summary>Into the map's own coordinates, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap =>
        WorldToClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    public static ShadowField For(in ViewConstants view, GraphicsOptions options)
    {
        ReadOnlySpan<int> sizes = [768, 1280, 2048, 3072];
        var (ahead, spread) = options.StableShadows ? (0, 1.1f) : (0.45f, 0.75f);
        var center = view.Eye + view.Forward * options.ShadowDistance * ahead;
        return new ShadowField(center, options.ShadowDistance * spread, view.TowardsSun, sizes[options.ShadowResolution]);
    }

    public bool CanStandFor(in ShadowField wanted) =>
        this == wanted with { Center = Center } && Vector3.Distance(Center, wanted.Center) < Radius * Slack;

    /// <summary>The texels that something in the box can touch.</summary>
    public Rectangle PatchOf(in Bounds bounds, in Matrix4x4 worldToMap)
    {
        var onMap = bounds.Transformed(worldToMap);
        var (low, high) = (Texel(onMap.Min, -1), Texel(onMap.Max, 2));
        return Rectangle.FromLTRB((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
    }

    private Vector3 Texel(Vector3 place, float margin) => Vector3.Clamp(place * Size + new Vector3(margin), default, new(Size));
}
