namespace Corvane.Engine;

/// <summary>A named recipe for a scene.</summary>
/// <param name="Build">Adds the scene's entities, which stay dormant until all of them stand.</param>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
