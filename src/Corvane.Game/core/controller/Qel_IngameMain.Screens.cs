namespace Corvane;

/// <remarks>One in-match screen shows at a time. A switch completes inside its call, so none is ever refused.</remarks>
public sealed partial class Qel_IngameMain
{
    /// <summary>Indexed by <see cref="MatchScreens"/>.</summary>
    public required MenuScreen[] menuScreens;
    public required Qel_IngameMenuPauseMenu pauseMenu;
    public Qel_MenuOptions? options;

    /// <summary>The screen shown during play.</summary>
    public int ingameFadeId = MatchScreens.Play;
    public int currentScreen = MatchScreens.None;

    /// <param name="force">Also shows a screen again that is current already, and hides every other.</param>
    public bool SwitchMenu(int newMenu, bool force = false)
    {
        if (force || newMenu != currentScreen)
        {
            ChangeMenuButton(newMenu);
        }

        return true;
    }

    public void ChangeMenuButton(int newMenu)
    {
        for (var index = 0; index < menuScreens.Length; index++)
        {
            ShowScreenRoot(index, false);
        }

        currentScreen = newMenu;
        ShowScreenRoot(newMenu, true);
        if (newMenu == MatchScreens.Options)
        {
            options?.resetoptions();
        }
    }

    /// <summary>Shows or hides a screen without making it the current one.</summary>
    public void ShowScreenRoot(int screen, bool shown) => menuScreens.At(screen)?.root.SetActiveOptimized(shown);

    public void ShowTeamSelection()
    {
        SwitchMenu(ts.teamSelectionId);
        pauseMenuState = PauseMenuState.teamSelection;
    }

    public void OptionsButton()
    {
        if (options is not null)
        {
            SwitchMenu(options.optionsScreenId);
        }
    }

    public void StartVote() => votingMenu?.OpenVotingMenu();

    private void HideTeamSelection()
    {
        if (currentScreen == MatchScreens.TeamSelection)
        {
            ShowScreenRoot(MatchScreens.TeamSelection, false);
        }
    }
}
