namespace Corvane.Content;

public sealed partial class Shape
{
    /// <summary>Moves every point of it; the shading follows.</summary>
    public Shape Deform(Func<Vector3, Vector3> move)
    {
        Own.Deform(move);
        return this;
    }

    /// <summary>Narrows it toward the top, where it has this fraction of its width.</summary>
    public Shape Taper(float top)
    {
        var bounds = Own.Measure();
        return Deform(point =>
        {
            var width = float.Lerp(1, top, (point.Y - bounds.Min.Y) / bounds.Size.Y);
            return point * new Vector3(width, 1, width);
        });
    }

    /// <summary>Makes it lumpy by up to so many metres: rocks, bushes, clouds.</summary>
    public Shape Roughen(float metres, int seed = 0)
    {
        var bumps = 4.5f / Own.Measure().Size.Length();
        float Push(Vector3 point, int axis) => (Noise.Smooth(point * bumps, seed * 3 + axis) * 2 - 1) * metres;
        return Deform(point => point + new Vector3(Push(point, 0), Push(point, 1), Push(point, 2)));
    }

    /// <summary>Shows its triangles as flat facets: gems, ice, cliffs.</summary>
    public Shape Faceted()
    {
        Own.Separate(flat: true);
        return this;
    }

    /// <summary>Removes the surface wherever the distance is negative, leaving it open.</summary>
    public Shape Cut(Func<Vector3, float> distance)
    {
        Own.Divide(distance, paint: null);
        return this;
    }
}
