namespace Corvane.Engine;

/// <summary>What the engine knows of a game: the scenes and templates that can be asked for by name.</summary>
public sealed record GameDefinition
{
    /// <summary>The first is the one that the game opens in.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>The templates that may be created over the network.</summary>
    public IReadOnlyList<Template> Templates { get; init; } = [];

    public SceneDefinition? FindScene(string name) => Scenes.FirstOrDefault(scene => scene.Name == name);

    public Template? FindTemplate(string name) => Templates.FirstOrDefault(template => template.Name == name);
}
