namespace Corvane.UI;

/// <summary>The hub of a menu scene: it shows one screen at a time, and tells every part about the login.</summary>
public sealed partial class Qel_MenuManager : Component, IRoomListener
{
    private const float ReassertInterval = 0.1f;

    public required Qel_GameInformation game;

    // The screens and parts refer back to the manager, so they are set once it stands.
    public MenuScreen[] menuScreens = [];
    public Qel_MenuLoginBase? login;
    public Qel_MenuSingleplayer? singleplayer;
    public Qel_MenuCoop? coop;
    public Qel_MenuRegionScreen? regionScreen;
    public Qel_LobbyManager? lobbyManager;
    public Qel_MenuExitScreen? exitScreen;
    public Qel_MenuFriendsBase? friends;
    public Qel_MenuOptions? options;
    public Qel_MenuPlayerStateBase? playerState;
    public Qel_LoadoutBase? loadout;
    public Camera? MainCamera;

    /// <summary>The main screen's side panel of friends.</summary>
    public Entity? friendsStay;

    public Entity? friendsstaypassword;

    /// <summary>The main screen's side panel with the player's own figures.</summary>
    public Entity? stadisticsStay;

    public int mainScreen = MenuScreens.Main;
    public int currentScreen;
    public bool wasFirstScreenFadedIn;
    public bool isSwitchingScreens;

    private bool _missedCamera;

    /// <summary>False when asked from within another switch, unless forced.</summary>
    public bool SwitchMenu(int newMenu, bool force = false)
    {
        if ((isSwitchingScreens && !force) || !menuScreens.HasIndex(newMenu))
        {
            return false;
        }

        if (force)
        {
            ShowOnlyCurrentScreen();
        }

        isSwitchingScreens = true;
        if (wasFirstScreenFadedIn)
        {
            menuScreens[currentScreen].root.SetActiveOptimized(false);
        }

        currentScreen = newMenu;
        Log.Info($"Menu screen {newMenu}");
        menuScreens[newMenu].root.SetActiveOptimized(true);
        (wasFirstScreenFadedIn, isSwitchingScreens) = (true, false);
        ShowCompanions();
        return true;
    }

    public void ChangeMenuButton(int newMenu) => SwitchMenu(newMenu);

    /// <summary>Shows only that screen, without making it the current one.</summary>
    public void ForceMenuActive(int menu)
    {
        for (var index = 0; index < menuScreens.Length; index++)
        {
            menuScreens[index].root.SetActiveOptimized(index == menu);
        }
    }

    public void SinglePlayer() => Host.CloseSession(SceneNames.MainMenuInit, disconnect: false);

    /// <summary>On the master: takes the room to a map, and lets nothing be clicked meanwhile.</summary>
    public void StartMatch(Qel_MapInformation map)
    {
        Host.Interface.TakesInput = false;
        Network.RemoveAll();
        Host.Syncer.LoadScene(map.sceneName);
    }

    public void OnReachedServer() => login?.OnConnectedToMaster(this);

    protected override void OnCreated() => menuScreens.HideAll(Log, "Menu root");

    protected override void OnStarted()
    {
        options?.resetoptions();
        login?.Initialize(this);
        if (Host.Syncer.enterfirst)
        {
            SwitchMenu(mainScreen);
        }

        Run(delayclose());
    }

    protected override void OnFrame()
    {
        if (!_missedCamera && MainCamera is not { IsRunning: true })
        {
            _missedCamera = true;
            SinglePlayer();
        }
    }

    private IEnumerator<Wait> delayclose()
    {
        while (true)
        {
            yield return Wait.Seconds(ReassertInterval);
            ShowOnlyCurrentScreen();
        }
    }

    private void ShowOnlyCurrentScreen()
    {
        for (var index = 0; index < menuScreens.Length; index++)
        {
            var accompanies = index == MenuScreens.Companion && currentScreen == MenuScreens.Main;
            menuScreens[index].root.SetActiveOptimized(index == currentScreen || accompanies);
        }
    }

    private void ShowCompanions()
    {
        var isMain = currentScreen == MenuScreens.Main;
        menuScreens.At(MenuScreens.Companion)?.root.SetActiveOptimized(isMain || currentScreen == MenuScreens.Companion);
        friendsStay.SetActiveOptimized(isMain);
        stadisticsStay.SetActiveOptimized(isMain);
        if (!isMain)
        {
            friendsstaypassword.SetActiveOptimized(false);
        }

        if (currentScreen == MenuScreens.QuickMatch)
        {
            var parts = menuScreens[currentScreen].root.Children;
            parts.At(0).SetActiveOptimized(true);
            parts.At(2).SetActiveOptimized(false);
        }
    }
}
