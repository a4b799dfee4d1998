namespace Corvane.Engine;

/// <summary>A value over time, straight between its keys and level beyond the first and last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (var next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].Time)
            {
                var (from, to) = (keys[next - 1], keys[next]);
                return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
            }
        }

        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
