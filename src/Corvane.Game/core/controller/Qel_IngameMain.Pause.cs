namespace Corvane;

/// <remarks>The pause menu, and what follows from it: the cursor, the touch overlay and the player's own name.</remarks>
public sealed partial class Qel_IngameMain
{
    public const string OwnNameTextName = "CurrentPlayerUI";
    public const string OwnNamePanelName = "PlayerUI";

    private const int AddOnButtonPlace = 3;

    public PauseMenuState pauseMenuState = PauseMenuState.teamSelection;

    /// <summary>The pause menu, or a screen opened from it, is up.</summary>
    public bool isPauseMenuOpen;

    /// <summary>The same, for a participant who is playing and not spectating.</summary>
    public bool pauseOpen;
    public bool chatOpen;
    public bool scoreOpen;
    /// <summary>The line that shows the local player's own name, and the panel that holds it; found by name if not given.</summary>
    public Label? OwnPlayerNameText;
    public Entity? OwnPlayerNameObj;

    /// <summary>The team choice, the pause menu or a screen opened from it covers the middle of the screen.</summary>
    public bool IsMenuUp => isPauseMenuOpen || pauseMenuState != PauseMenuState.main;

    private bool IsLoadoutOpen => loadoutMenu is { isOpen: true };

    public void SetPauseMenuState(bool open, bool canLockCursor)
    {
        if (open == isPauseMenuOpen)
        {
            return;
        }

        if (open)
        {
            isPauseMenuOpen = true;
            SwitchMenu(pauseMenu.pauseMenuId, force: true);
            chat.PauseMenuOpened();
            return;
        }

        ClosePauseMenu();
        if (canLockCursor)
        {
            chat.PauseMenuClosed();
        }
    }

    /// <summary>Gives an add-on a button of its own in the pause menu, below the first three.</summary>
    public Button InjectButtonIntoPauseMenu(string txt)
    {
        var copy = pauseMenu.addOnButtonParent!.AddChild(pauseMenu.addOnButtonTemplate!);
        copy.SiblingIndex = AddOnButtonPlace;
        copy.GetInChildren<Label>(includeSwitchedOff: true)!.Text = txt;
        return copy.Require<Button>();
    }

    public void ResumeButton()
    {
        if (!myPlayer.Exists() && IsRespawnDue && Mode?.CanSpawn(this, Network.Local) == true)
        {
            Spawn();
        }
        else if (myPlayer.Exists() || IsRespawnDue || spectatorManager?.IsCurrentlySpectating(this) == true)
        {
            ClosePauseMenu();
        }
    }

    private void ClosePauseMenu()
    {
        isPauseMenuOpen = false;
        SwitchMenu(ingameFadeId, force: true);
    }

    private void ListenForPauseKey()
    {
        var mayPause = !isSpectatingnow && !chat.chatClosenow && pauseMenuState == PauseMenuState.main && !IsShowingResult
            && currentScreen != loadoutMenu?.menuScreenId;
        if (mayPause && (Input.WentDown(Key.Escape) || Input.WentDown(Buttons.Cancel) || Input.Virtual.WentDown(Buttons.Pause)))
        {
            SetPauseMenuState(open: true, canLockCursor: false);
        }
    }

    private void FollowPauseState()
    {
        var wasOpen = pauseOpen;
        pauseOpen = isPauseMenuOpen && !isSpectatingnow;
        if (pauseOpen && !wasOpen && assignedTeamID >= 0 && IsLoadoutOpen)
        {
            loadoutMenu!.PlayerModelSelectTeam2(assignedTeamID);
        }

        ChooseCamera();
        if (!isPauseMenuOpen && !IsShowingResult && !playerends && myPlayer.Exists())
        {
            touchoverlay.SetActiveOptimized(true);
        }
        else
        {
            ShowSpectatorControls(isSpectatingnow && (isPauseMenuOpen || !IsRoundOver));
        }
    }

    private void ShowSpectatorControls(bool shown)
    {
        touchoverlay.SetActiveOptimized(shown);
        touchscreenDefault?.SpectatorInput.SetActiveOptimized(shown);
        if (shown)
        {
            touchscreenDefault?.playerInput.SetActiveOptimized(false);
        }
    }

    private void LockCursorInPlay()
    {
        var inPlay = !isPauseMenuOpen && !chat.chatOpened && !currentMapVoting.Exists() && pauseMenuState == PauseMenuState.main;
        Host.Screen.lockCursor = inPlay;
        if (inPlay)
        {
            playerHUD?.weaponDisplayObj.SetActiveOptimized(true);
        }
    }

    private void FindOwnName()
    {
        OwnPlayerNameText ??= Scene.Find(OwnNameTextName)?.Get<Label>();
        OwnPlayerNameObj ??= Scene.Find(OwnNamePanelName);
    }

    private void ShowOwnName()
    {
        if (myPlayer.Exists())
        {
            myPlayer.ChatPlayer = chat.chatOpened;
            OwnPlayerNameObj.SetActiveOptimized(!chat.chatOpened && !IsLoadoutOpen && !mrvRootVoting);
        }
        else
        {
            OwnPlayerNameText?.Text = "";
        }
    }
}
