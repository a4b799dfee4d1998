/*
 * Returns to the manager's main screen on Abort, and asks the host to quit on Exit.
 */
namespace Corvane.UI;

/// <summary>Asks before the game ends.</summary>
public sealed class Qel_MenuExitScreen : Component
{
    public required Qel_MenuManager menuManager;
    public int exitScreenId = MenuScreens.Exit;

    public void Abort() => menuManager.SwitchMenu(menuManager.mainScreen);

    public void Exit() => Host.RequestQuit();
}
