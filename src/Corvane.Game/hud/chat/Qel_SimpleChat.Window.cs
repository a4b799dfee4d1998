namespace Corvane;

/// <remarks>Opening and closing the window.</remarks>
public sealed partial class Qel_SimpleChat
{
    /// <summary>Seconds that keep one key press from both opening and closing the window.</summary>
    private const float KeyGuard = 0.1f;

    public required Entity chatMenu;

    /// <summary>The button for team lines, and the image on it that takes the team's colour.</summary>
    public required Entity chatteambutton;
    public required Image chatteamButtonImage;

    private float timeopenchat = Timers.Never;
    private float timeclosechat = Timers.Never;

    /// <summary>The open state that the spectator's panel last heard of.</summary>
    private bool closeBackup;

    public bool isChatOpen
    {
        get;
        private set => main.chatOpen = field = value;
    }

    public override void PauseMenuOpened() => closechat();

    public override void PauseMenuClosed() => closechat();

    public void changeAllchat() => Open(ToEveryone);

    public void changeTeamchat() => Open(HasTeams ? ToTeam : ToEveryone);

    public void closechat()
    {
        if (isChatOpen)
        {
            playerLines.KeepShowing();
            serverLines.KeepShowing();
            isChatOpen = false;
        }
    }

    /// <summary>Puts the caret into the field of an open window; on a phone that brings up the keyboard.</summary>
    public void RedrawChat()
    {
        if (isChatOpen)
        {
            chatMenu.Active = true;
            chatInput.Select();
        }
    }

    private void Open(int audience)
    {
        (messageType, chatInput.Text, isChatOpen) = (audience, "", true);
        RedrawChat();
    }

    private void ReadKeys()
    {
        if (main.pauseOpen && !main.isSpectatingnow)
        {
            closechat();
        }
        else if (!isChatOpen)
        {
            if (WantsToggle() && Time.Now > timeclosechat && !main.IsRoundOver)
            {
                OpenByKey();
            }
        }
        else if (Input.WentDown(Buttons.Submit))
        {
            Submit();
        }
        else if ((Input.WentDown(Buttons.Cancel) || WantsToggle()) && Time.Now > timeopenchat)
        {
            closechat();
        }
    }

    /// <remarks>While the field takes typing, the chat key is a letter like any other.</remarks>
    private bool WantsToggle() =>
        Input.WentDown(Buttons.Chat) || Input.Virtual.WentDown(Buttons.Chat)
        || (!Device.IsPhone && !(isChatOpen && IsTyping) && Input.WentDown(KeyBinding.Chat.In(Preferences)));

    private void OpenByKey()
    {
        chatteambutton.Active = HasTeams && main.myPlayer.Exists();
        if (main.myPlayer.Exists())
        {
            chatteamButtonImage.Color = TeamColour(main.myPlayer.myTeam);
        }

        Open(chatteambutton.Active ? messageType : ToEveryone);
    }

    private void SwapTouchControls()
    {
        if (main.touchscreenDefault.Exists() && !main.isSpectatingnow)
        {
            var isTalking = isChatOpen && !main.pauseOpen;
            (main.touchscreenDefault.playerInput.Active, main.touchscreenDefault.SpectatorInput.Active) = (!isTalking, isTalking);
        }
    }

    private void ShowWindow()
    {
        if (main.touchscreenDefault.Exists())
        {
            main.touchscreenDefault.ChatImgNormal.Color =
                main.touchscreenDefault.ChatImgSpectator.Color = WindowTint.Of(isChatOpen);
        }

        ref var settledAt = ref isChatOpen ? ref timeopenchat : ref timeclosechat;
        if (chatOpened != isChatOpen)
        {
            (chatOpened, settledAt) = (isChatOpen, Time.Now + KeyGuard);
        }

        // A scoreboard that is closing for the chat brings the spectator's panel back, so the chat has its say afterwards.
        if (closeBackup != isChatOpen && (!main.scoreOpen || Time.Now > settledAt))
        {
            closeBackup = isChatOpen;
            main.spectatorManager?.MakeRoomForWindow(main, isChatOpen);
        }

        chatClosenow = isChatOpen || Time.Now <= timeclosechat;
        chatMenu.Active = isChatOpen;
    }
}
