namespace Corvane;

/// <summary>The two menu scenes; maps are named by their <see cref="Qel_MapInformation"/>.</summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenu";

    /// <summary>The menus of offline play, where every fallback ends.</summary>
    public const string MainMenuInit = "MainMenuInit";
}
