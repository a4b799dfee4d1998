/*
 * Leads the main screen's buttons to the manager's other screens, or closes the session. The
 * manager's parts may be unset, so their screen ids are read with null checks, and Open does
 * nothing when it is given null.
 */
namespace Corvane.UI;

/// <summary>What the buttons of the main screen do.</summary>
public sealed class Qel_MenuMainScreen : Component
{
    public required Qel_MenuManager menuManager;
    public int multiplayerMenu = MenuScreens.QuickMatch;

    public void PlaySingleplayer() => Open(menuManager.singleplayer?.singleplayerScreenId);

    public void PlayCoop() => Open(menuManager.coop?.coopScreenId);

    public void PlayMultiplayer() => Open(multiplayerMenu);

    public void Exit() => Open(menuManager.exitScreen?.exitScreenId);

    public void Loadout() => menuManager.loadout?.Open();

    public void CloseSession() => Host.CloseSession(SceneNames.MainMenu, disconnect: true);

    /// <summary>
    /// Differs from CloseSession only in the scene it loads.
    /// </summary>
    public void SinglePlayer() => Host.CloseSession(SceneNames.MainMenuInit, disconnect: true);

    public void Region()
    {
        if (menuManager.regionScreen is { } regions)
        {
            Menus.SetAllActive(true, regions.Entity, regions.buttonback);
            Open(regions.hostScreenId);
        }
    }

    public void Friends()
    {
        // Runs ahead of the switch, so the friends part can prepare before its screen shows.
        menuManager.friends?.BeforeOpening();
        Open(menuManager.friends?.friendsScreenId);
    }

    public void Options()
    {
        if (menuManager.options is { } options)
        {
            menuManager.login?.changebackpassword();
            Open(options.optionsScreenId);
        }
    }

    /// <summary>
    /// Repeated each frame, so a lock set elsewhere does not last while this screen runs.
    /// </summary>
    protected override void OnFrame() => Host.Screen.lockCursor = false;

    private void Open(int? screen)
    {
        if (screen is { } id)
        {
            menuManager.SwitchMenu(id);
        }
    }
}
