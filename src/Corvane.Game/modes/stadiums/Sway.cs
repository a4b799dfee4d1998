namespace Corvane;

/// <summary>A part that leans away from its rest for a while, and then drifts back.</summary>
public sealed class Sway(Entity part)
{
    private readonly Quaternion _rest = part.LocalRotation;

    /// <summary>To be called every frame.</summary>
    public void Step(bool leans, Vector3 degreesPerSecond)
    {
        var seconds = part.Host.Time.Delta;
        if (leans)
        {
            part.Turn(degreesPerSecond * seconds);
        }
        else
        {
            part.LocalRotation = Quaternion.Blend(part.LocalRotation, _rest, seconds);
        }
    }
}
