/*
 * Runs the quick-match screen from entering a room to leaving it. OnStarted and OnJoinedRoom call
 * Enter, which sets the networking mode to Lobby; until then Match is null, and OnFrame goes no
 * further than the notices. With a match, OnFrame refreshes the member list every two seconds,
 * writes the mode's texts and calls CountDown. OnLeftRoom calls Leave, which sets the mode back to
 * Traditional and resets the countdown.
 */
namespace Corvane.UI;

/// <summary>Quick match: finds or makes a room, shows who is in it, and counts down to the start.</summary>
public sealed partial class Qel_LobbyManager : NetworkComponent, IRoomListener
{
    private const float MemberRedrawInterval = 2;

    public required Qel_MenuManager menuManager;
    public int lobbyScreenId = MenuScreens.Lobby;
    public SoundClip? playerJoinedSound;
    public SoundClip? playerLeftSound;
    public required Label LobbyGameMode;
    public required Label curGameModeLabelDescription;
    public required Image GameModeDescription;
    public required Entity playerEntryGo;
    public required Template playerEntryTemplate;
    public required Entity mapVoteGo;
    public required Template mapVoteTemplate;
    public bool isInLobby;

    private readonly List<Qel_LobbyPlayerEntry> _playerEntries = [];
    private float _nextMemberRedraw = Timers.Never;

    private Qel_GameInformation Game => menuManager.game;

    /// <summary>The mode and map of the quick-match room that the client is in.</summary>
    private (Qel_PvP_GameModeBase Mode, Qel_MapInformation Map)? Match =>
        Host.Settings.currentNetworkingMode == QelNetworkingMode.Lobby && Network.Room is { } room
            ? Game.MatchOf(room.Properties)
            : null;

    public void LeaveLobby()
    {
        ShowSearching(false);
        Network.LeaveRoom();
        ResetCountdown();
        Scene.Load(SceneNames.MainMenu);
    }

    public void OnJoinedRoom(Room room)
    {
        if (room.Properties.IsLobby)
        {
            Enter();
        }
    }

    public void OnLeftRoom()
    {
        // Leave overwrites this mode, so it has to be tested first. While the game quits, no menu
        // is switched.
        if (Host.Settings.currentNetworkingMode == QelNetworkingMode.Lobby && !Host.IsQuitting)
        {
            Leave();
        }
    }

    public void OnParticipantEntered(Participant participant) => ShowComingOrGoing(playerJoinedSound);

    public void OnParticipantLeft(Participant participant)
    {
        ShowComingOrGoing(playerLeftSound);
        if (Match is var (mode, _) && !HasEnoughPlayers(mode))
        {
            countdownUntilGameIsEnteredHasBegun = false;
            currentLobbyState.Text = LobbyPhrases.NotEnough.For(Device);
        }
    }

    protected override void OnCreated() => DrawModeButtons();

    protected override void OnStarted()
    {
        // An offline room is left before Network.Room is read below, so that it is not taken for a
        // match to enter.
        if (Network.IsOffline)
        {
            Network.LeaveRoom();
        }

        if (Network.Room is not { } room)
        {
            Leave();
        }
        else if (room.Properties.IsFor(ModeType.Versus))
        {
            // Has to precede DrawCandidateMaps, which needs Match, and Match stays null until
            // Enter has set the Lobby mode.
            Enter();
            DrawCandidateMaps();
            menuManager.ForceMenuActive(lobbyScreenId);
        }
    }

    protected override void OnFrame()
    {
        EndNotices();
        if (Match is not var (mode, _))
        {
            return;
        }

        if (Time.Now > _nextMemberRedraw)
        {
            RedrawMembers();
        }

        LobbyGameMode.Text = mode.Title;
        GameModeDescription.Picture = mode.modePicture;
        // A mode without a blurb gets an empty description rather than the text of the mode before
        // it.
        curGameModeLabelDescription.Text = ModeBlurb.Of(mode)?.Description.For(Device) ?? "";
        CountDown(mode);
    }

    private void Enter()
    {
        // Votes are positions among the candidates, so one kept from an earlier room would count
        // for whichever map holds that position now.
        Network.SetOwnProperty(PlayerKeys.MapVote, ParticipantProperties.NoVote);
        // RedrawMaps below reads Match, which needs this mode; set later, the map card would be
        // cleared and not drawn again.
        Host.Settings.currentNetworkingMode = QelNetworkingMode.Lobby;
        menuManager.SwitchMenu(lobbyScreenId, force: true);
        RedrawMembers();
        RedrawMaps();
        isInLobby = true;
    }

    private void Leave()
    {
        Host.Settings.currentNetworkingMode = QelNetworkingMode.Traditional;
        ResetCountdown();
        // OnStarted also calls Leave when there is no room; without this test, it would force the
        // main menu on a player who was never in a lobby.
        if (isInLobby)
        {
            menuManager.SwitchMenu(MenuScreens.Main, force: true);
        }

        isInLobby = false;
    }

    private void ShowComingOrGoing(SoundClip? sound)
    {
        // Comings and goings in a room that is not a quick match make no sound and redraw nothing
        // here.
        if (Match is not null)
        {
            RedrawMembers();
            Play(sound);
            RedrawMaps();
        }
    }

    private void Play(SoundClip? sound) => Host.Sounds.RandomSoundEffectNoCamera(sound, Vector3.Zero, playersound: true);

    private void RedrawMembers()
    {
        var (places, members) = (Network.Room?.MaxPlayers ?? 0, Network.Participants);
        // Entries are kept and reused, so rows are added only when a room has more places than any
        // drawn before.
        while (_playerEntries.Count < places)
        {
            _playerEntries.Add(playerEntryGo.AddChild(playerEntryTemplate).Require<Qel_LobbyPlayerEntry>());
        }

        // Runs over places, not members: with 2 members in a room for 6, the last 4 entries show
        // the searching text.
        for (var place = 0; place < places; place++)
        {
            _playerEntries[place].txt.Text =
                members.At(place) is { } member ? RichText.Literal(member.Nickname) : LobbyPhrases.Searching.For(Device);
        }

        // Set here and not in OnFrame, so a redraw caused by an arrival also puts off the next
        // timed one.
        _nextMemberRedraw = Time.Now + MemberRedrawInterval;
    }

    private void RedrawMaps()
    {
        mapVoteGo.ClearRows();
        if (Match is var (_, map))
        {
            mapVoteGo.AddChild(mapVoteTemplate).Require<Qel_LobbyButton>().Show(map.mapName, map.mapPicture);
        }
    }
}
