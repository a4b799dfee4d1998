/*
 * Turns the choices into a room and follows it until its match starts. StartSession opens the room
 * online or offline and shows either the waiting state or an error. The match itself begins in
 * OnCreatedRoom, once the room exists. That method also receives the rooms that only carry friend
 * requests, and leaves them.
 */
namespace Corvane.UI;

/// <summary>Makes a room to the player's choices and starts its match. It also looks after the menus' connection.</summary>
public sealed partial class Qel_MenuHostScreen : Component, IRoomListener
{
    private const float StartPatience = 10;
    /// <summary>
    /// The refusal after this many sends the player back to the main menu.
    /// </summary>
    private const int MostRefusals = 2;
    private const int StreamsPerSecond = 2;

    public required Qel_MenuManager menuManager;
    public required Qel_MenuLoginUsername login;
    public required TextField nameField;
    public required TextField passwordField;
    public required Entity roomNameObj;
    public required Entity roomPasswordObj;
    public required Entity windowobj;
    public required Entity backobj;
    public required Entity buttonhost;

    /// <summary>Stands in for the host button while a room is being made.</summary>
    public required Entity buttonhostrun;

    public required Entity errortext;
    public Entity? friendgameobj;

    private int _errortimes;

    /// <summary>
    /// A blank room name does nothing. An online start without a connection goes to the region
    /// screen instead of opening a room.
    /// </summary>
    public void StartSession()
    {
        Host.Settings.currentNetworkingMode = QelNetworkingMode.Traditional;
        // Both must agree: a login in offline mode overrides an "Online" choice on this screen.
        var isOnline = !login.selectMode && currentOnlineMode == 0;
        if (isOnline && !Network.IsConnected)
        {
            menuManager.regionScreen?.GameStartedNotConnected();
        }
        else if (!nameField.Text.IsNullOrWhiteSpace())
        {
            var isAccepted = isOnline
                ? Host.OpenRoom(Host.RoomNameFor(nameField.Text), ChosenRoom().ForOnline(menuManager.game))
                : Host.OpenOfflineRoom(nameField.Text, ChosenRoom().ForOffline());
            // Acceptance only means that the room was asked for, so the waiting state covers the
            // time until OnCreatedRoom.
            Run(isAccepted ? ShowStarting() : ShowRefusal());
        }
    }

    public void SinglePlayer() => Host.CloseSession(SceneNames.MainMenuInit, disconnect: true);

    public void OnCreatedRoom(Room room)
    {
        // Checked first, so that announcing a friend request never starts a match. A lobby, or a
        // room without a matching mode and map, is left alone here.
        if (room.Properties.IsFor(ModeType.Presence))
        {
            Network.LeaveRoom();
        }
        else if (!room.Properties.IsLobby && menuManager.game.MatchOf(room.Properties) is var (_, map))
        {
            menuManager.StartMatch(map);
        }
    }

    public void OnParticipantEntered(Participant participant) => Network.TurnAwayWithoutPassword(participant);

    protected override void OnStarted()
    {
        FrameRate.Apply(Host);
        Network.StreamRate = StreamsPerSecond;
        UpdateAllDisplays();
        nameField.Text = Host.DrawRoomTitle("Server");
        Menus.SetAllActive(false, onlinegameobj, offlinegameobj, friendgameobj, errortext);
        ShowWindow(true);
        // Offline the status loop is not started, so no probe runs, and the room needs neither a
        // name field nor a password field on screen.
        if (login.selectMode)
        {
            versionLabel.Text = VersionText;
            Menus.SetAllActive(false, roomNameObj, roomPasswordObj);
        }
        else
        {
            versionLabel.Text = "checking version...";
            Run(KeepStatus());
        }
    }

    private VersusRoom ChosenRoom() =>
        new(currentGameMode, currentMap, PlayerLimit, currentPlayerNeeded, currentBotMode)
        {
            Duration = currentDuration,
            PingLimit = currentPingLimit,
            AfkLimit = currentAfkLimit,
            Password = passwordField.Text,
        };

    private void ShowWindow(bool shown)
    {
        Menus.SetAllActive(shown, windowobj, buttonhost, backobj);
        buttonhostrun.Active = !shown;
    }

    /// <remarks>When all goes well, the scene is gone before the wait ends.</remarks>
    private IEnumerator<Wait> ShowStarting()
    {
        Log.Info("Start");
        ShowWindow(false);
        // Reached in full only if no match has begun within 10 seconds; the host button then
        // returns and the main menu opens.
        yield return Wait.Seconds(StartPatience);

        ShowWindow(true);
        menuManager.ChangeMenuButton(MenuScreens.Main);
    }

    private IEnumerator<Wait> ShowRefusal()
    {
        Log.Info("Error");
        errortext.Active = true;
        _errortimes++;
        yield return Wait.Seconds(Menus.NoticeSeconds);

        errortext.Active = false;
        // The first two refusals leave the player on this screen to try again. The third makes the
        // count 3, which exceeds 2, so the count starts over and the main menu opens.
        if (_errortimes > MostRefusals)
        {
            _errortimes = 0;
            menuManager.ChangeMenuButton(MenuScreens.Main);
        }
    }
}
