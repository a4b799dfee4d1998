namespace Corvane.Desktop;

/// <summary>The lights that matter to a view, nearest first. Each draw gets only those that reach it.</summary>
internal sealed class Lamps
{
    /// <summary>As many as there are bits in a set of them.</summary>
    private const int MostInView = 32;

    /// <summary>As in <c>mesh.frag</c>.</summary>
    private const int MostInDraw = 8;
    private const int VectorsEach = 3;
    private const float FadesFrom = 70, FadedAt = 110;

    private readonly List<(float Distance, Vector3 Position, Light Light)> _lamps = [];

    public void Gather(in View view)
    {
        _lamps.Clear();
        foreach (var light in view.Host.Drawing.Lights)
        {
            var position = light.Entity.Position;
            var distance = Vector3.Distance(position, view.Constants.Eye) - light.Range;
            if (light is { Intensity: > 0, Range: > 0 } && distance < FadedAt && view.Camera.Mask.Has(light.Entity.Layer)
                && view.Frustum.Touches(Bounds.Around(position, new Vector3(light.Range * 2))))
            {
                _lamps.Add((distance, position, light));
            }
        }

        _lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>One bit for each lamp that can light something in the box.</summary>
    public uint Reaching(in Bounds bounds)
    {
        var set = 0u;
        for (var index = 0; index < Math.Min(_lamps.Count, MostInView); index++)
        {
            var (_, position, light) = _lamps[index];
            set |= Vector3.Distance(bounds.ClosestPoint(position), position) < light.Range ? 1u << index : 0;
        }

        return set;
    }

    public void Apply(ShaderProgram program, uint set)
    {
        Span<Vector4> values = stackalloc Vector4[MostInDraw * VectorsEach];
        var count = 0;
        for (; set != 0 && count < MostInDraw; set &= set - 1, count++)
        {
            var (distance, position, light) = _lamps[BitOperations.TrailingZeroCount(set)];
            var color = ViewConstants.Linear(light.Color) * light.Intensity * Maths.InverseLerp(FadedAt, FadesFrom, distance);
            var cone = ConeOf(light);
            values[count * VectorsEach] = new Vector4(position, 1 / (light.Range * light.Range));
            values[count * VectorsEach + 1] = new Vector4(color, cone.W);
            values[count * VectorsEach + 2] = cone;
        }

        program.Set("lampCount", count);
        if (count > 0)
        {
            program.Set("lamps", values[..(count * VectorsEach)]);
        }
    }

    /// <summary>Times the direction to the lamp, plus w, this is 0 at the cone's edge and 1 a good way inside.</summary>
    private static Vector4 ConeOf(Light light)
    {
        if (light.SpotAngle is not { } angle)
        {
            return Vector4.UnitW;
        }

        var edge = MathF.Cos(Math.Clamp(angle, 0.5f, 179) / 2 * Maths.DegreesToRadians);
        return new Vector4(-light.Entity.Forward, -edge) / ((1 - edge) * 0.45f);
    }
}
