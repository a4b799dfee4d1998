namespace Corvane.Content;

/// <summary>The whole game, as the engine sees it.</summary>
public static class TorvanaGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Scenes = [new SceneDefinition("MainMenu", _ => { })],
    };
}
