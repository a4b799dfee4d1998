namespace Corvane.Engine;

/// <summary>A named recipe for a scene.</summary>
/// <param name="Build">Adds the scene's entities, which stay dormant until all of them stand.</param>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>
    /// Makes, on any thread and without a host, the slowest of what <see cref="Build"/> needs, such as its models; what it
    /// returns keeps that until the scene holds it.
    /// </summary>
    public Func<object>? Prepare { get; init; }
}
