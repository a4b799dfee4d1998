namespace Corvane.Engine;

/// <summary>
/// A named, procedural movement: a state of an <see cref="AnimationGraph"/> or a clip of a <see cref="ClipPlayer"/>.
/// </summary>
/// <example><code>Motion.Loop("Idle", 2, pose => pose.Turn("head", pitch: 3 * pose.Wave()))</code></example>
public sealed record Motion(string Name, float Seconds, bool Loops, Action<Pose> Shape)
{
    /// <summary>The state that follows when this one is over. Without one the last pose is held.</summary>
    public string? Then { get; init; }

    /// <summary>How many times faster than written it runs just now.</summary>
    public Func<AnimationValues, float>? Speed { get; init; }

    public static Motion Loop(string name, float seconds, Action<Pose> shape, Func<AnimationValues, float>? speed = null) =>
        new(name, seconds, Loops: true, shape) { Speed = speed };

    public static Motion Once(string name, float seconds, Action<Pose> shape, string? then = null) =>
        new(name, seconds, Loops: false, shape) { Then = then };

    /// <summary>Moves nothing, so the layers below show through.</summary>
    public static Motion Empty(string name) => Loop(name, 1, static _ => { });

    internal static Motion? Find(IReadOnlyList<Motion> motions, string? name)
    {
        for (var index = 0; index < motions.Count; index++)
        {
            if (motions[index].Name == name)
            {
                return motions[index];
            }
        }

        return null;
    }
}
