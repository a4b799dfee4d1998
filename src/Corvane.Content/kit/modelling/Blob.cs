/*
 * Builds a shape as a list of lumps, where a lump is a colour with its own distance function, and
 * folds them into one signed distance. The shape methods append a lump, widen Bounds and return
 * the blob for chaining; Measure then runs through the list in the order of adding. BlobSkin sizes
 * its grid from Bounds, so lumps must be in place before a skin is made, and Measure needs at
 * least one.
 */
namespace Corvane.Content;

/// <summary>Lumps that melt into each other, as a distance from their common skin.</summary>
public sealed class Blob
{
    private readonly List<Lump> _lumps = [];
    private readonly float _melt;

    /// <summary>
    /// Measure divides by twice the melt; with 0, two equal distances would give 0 / 0.
    /// </summary>
    internal Blob(float melt) => _melt = MathF.Max(melt, 1e-4f);

    internal Bounds Bounds { get; private set; } = Bounds.Empty;

    public Blob Ball(Color color, Vector3 center, float radius) => Capsule(color, center, center, radius);

    public Blob Ellipsoid(Color color, Vector3 center, Vector3 radii) => Add(color, Bounds.Around(center, radii * 2), point =>
    {
        var scaled = (point - center) / radii;
        var (reach, slope) = (scaled.Length(), (scaled / radii).Length());
        // Dividing by the slope turns the scaled reach back into an approximate length. For radii
        // of 2 and a point 3 away, reach is 1.5 and slope 0.75, giving 1.5 * 0.5 / 0.75 = 1. At
        // the centre the slope is 0, so a negative radius stands in for 0 / 0.
        return slope > 0 ? reach * (reach - 1) / slope : -radii.X;
    });

    public Blob Capsule(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var (axis, end) = (to - from, endRadius ?? radius);
        return Add(color, new Bounds(from, from).Including(to).Grown(MathF.Max(radius, end)), point =>
        {
            // The floor under the squared length lets Ball pass the same point twice: the fraction
            // is then 0 and the plain distance to the centre remains.
            var along = Maths.Clamp01(Vector3.Dot(point - from, axis) / MathF.Max(axis.LengthSquared(), 1e-9f));
            return Vector3.Distance(point, from + axis * along) - float.Lerp(radius, end, along);
        });
    }

    /// <summary>Gives the last lump a twin across x = 0.</summary>
    public Blob Mirror()
    {
        // Needs a lump to copy. The twin joins the list as a lump of its own, so it melts into the
        // rest, its original included.
        var (lump, flip) = (_lumps[^1], new Vector3(-1, 1, 1));
        _lumps.Add(lump with { Distance = point => lump.Distance(point * flip) });
        Bounds = Bounds.Including(Bounds.Min * flip).Including(Bounds.Max * flip);
        return this;
    }

    /// <summary>Negative inside.</summary>
    internal float Distance(Vector3 point) => Measure(point, paint: false, out _);

    /// <summary>The same, with the colour of the skin there.</summary>
    internal float Distance(Vector3 point, out Color color) => Measure(point, paint: true, out color);

    private float Measure(Vector3 point, bool paint, out Color color)
    {
        var distance = _lumps[0].Distance(point);
        var mixed = paint ? _lumps[0].Color.ToVector() : default;
        for (var index = 1; index < _lumps.Count; index++)
        {
            var lump = _lumps[index];
            var (before, own) = (distance, lump.Distance(point));
            // Share is 0 where the earlier lumps are nearer by the melt or more, and 1 where this
            // one is. With a melt of 0.2 and both distances 0.1, it is 0.5 and the result 0.1 -
            // 0.2 * 0.25 = 0.05, so the skin swells at the seam.
            var share = Maths.Clamp01(0.5f + (before - own) / (2 * _melt));
            distance = float.Lerp(before, own, share) - _melt * share * (1 - share);
            mixed = paint ? Vector4.Lerp(mixed, lump.Color.ToVector(), Maths.Smooth(share)) : mixed;
        }

        color = new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
        return distance;
    }

    private Blob Add(Color color, Bounds bounds, Func<Vector3, float> distance)
    {
        _lumps.Add(new Lump(color, distance));
        Bounds = Bounds.Including(bounds.Grown(_melt / 2));
        return this;
    }

    private sealed record Lump(Color Color, Func<Vector3, float> Distance);
}
