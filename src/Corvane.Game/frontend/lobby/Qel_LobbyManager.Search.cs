/*
 * Looks for a quick-match room in the cached room list, and draws the mode cards that start a
 * search. SearchRandom draws a mode for SearchGameRank, which tries rooms that suit the player and
 * falls back on SearchGame; that tries lobbies and finally calls CreateLobby. Each stage passes
 * BeginSearch first, which needs Network.InLobby and sets the timed notices that EndNotices takes
 * down. OnRoomList feeds the cache, so a search before any rooms are listed ends in a new lobby.
 */
namespace Corvane.UI;

/// <remarks>First a room that suits this player, then any lobby of the mode, and failing that a new one.</remarks>
public sealed partial class Qel_LobbyManager
{
    private const int RankReach = 4;
    private const int MostFailures = 3;
    private const float SearchNoticeSeconds = 5;

    public bool disableGameModeLobby;
    public required Entity gameModeSelectionGo;
    public required Template gameModeSelectionTemplate;
    public required Entity buttonlayoutobj;
    public required Entity errorobj;

    /// <summary>The notice that a search is running.</summary>
    public required Entity startobj;

    /// <summary>The mode cards, one for each versus mode by its index.</summary>
    public readonly List<Qel_LobbyButton> gameModeSelectionEntries = [];

    private readonly RoomListCache _cachedRoomList = new();
    private float _searchNoticeEnd = Timers.Never;
    private float _errorEnd = Timers.Never;
    private int _errortimes;

    public void SearchRandom()
    {
        if (BeginSearch("lobbyStartSearchRandom", "errorStartSearchRandom"))
        {
            SearchGameRank(Random.Between(0, Game.allPvpGameModes.Length), random: true);
        }
    }

    public void SearchGameRank(int gameMode, bool random)
    {
        // A failed BeginSearch ends the search here. When no room suits, SearchGame calls
        // BeginSearch once more, which only renews the notice.
        if (BeginSearch("lobbyStartSearchRank", "errorStartSearchRank") && !JoinFirst(room => room.HasPassword ? null : WhySuits(room, gameMode)))
        {
            SearchGame(gameMode, random);
        }
    }

    /// <param name="random">A lobby of any mode will do.</param>
    public void SearchGame(int gameMode, bool random)
    {
        // A room that is no lobby is passed over even if its mode matches. The reasons do not rank
        // rooms: with random set, an earlier lobby of another mode is taken before a later one of
        // this mode.
        string? WhyFits(RoomListing room) => !room.Properties.IsLobby ? null
            : room.Properties.Holds(RoomKeys.GameMode, gameMode) ? "sameGameMode"
            : random ? "Random" : null;

        if (BeginSearch("lobbyStartSearch", "errorStartSearch") && !JoinFirst(WhyFits))
        {
            CreateLobby(gameMode);
        }
    }

    public void OnRoomList(IReadOnlyList<RoomListing> rooms)
    {
        _cachedRoomList.Update(rooms);
        LabelModeButtons();
    }

    private void DrawModeButtons()
    {
        // The cards are made once, so a second call adds neither rows nor click handlers and only
        // renews the labels.
        if (gameModeSelectionEntries is [])
        {
            // Each handler captures its own index. Cards are added in the order of
            // allPvpGameModes, and LabelModeButtons relies on that to find a card's mode by
            // position.
            foreach (var (index, mode) in (disableGameModeLobby ? [] : Game.allPvpGameModes).Index())
            {
                var entry = gameModeSelectionGo.AddChild(gameModeSelectionTemplate).Require<Qel_LobbyButton>();
                entry.Show(mode.Title, mode.modePicture);
                entry.btn?.Clicked += () => SearchGameRank(index, random: false);
                gameModeSelectionEntries.Add(entry);
            }
        }

        LabelModeButtons();
    }

    /// <summary>Each card names its mode in the language of the moment, and does so again whenever the rooms change.</summary>
    private void LabelModeButtons()
    {
        foreach (var (index, entry) in (disableGameModeLobby ? [] : gameModeSelectionEntries).Index())
        {
            entry.txt.Text = Game.allPvpGameModes[index].Title;
        }
    }

    /// <param name="started">Logged when the search can start; <paramref name="failed"/> when it cannot.</param>
    private bool BeginSearch(string started, string failed)
    {
        // Outside the network's lobby this brings the buttons back, so the player can try again.
        ShowSearching(Network.InLobby);
        if (Network.InLobby)
        {
            Log.Info(started);
            _searchNoticeEnd = Time.Now + SearchNoticeSeconds;
            return true;
        }

        Log.Warning(failed);
        _errorEnd = Time.Now + Menus.NoticeSeconds;
        // The third failure goes back to the main menu and starts the count afresh.
        if (++_errortimes >= MostFailures)
        {
            _errortimes = 0;
            menuManager.ChangeMenuButton(MenuScreens.Main);
        }

        return false;
    }

    private string? WhySuits(RoomListing room, int gameMode)
    {
        var (listed, language) = (room.Properties, (int)Device.GameLanguage);
        // At level 10 the near ranks are 6 to 14; at level 3 they are 1 to 7, because the lower
        // bound stops at 1. A missing rank or a rank of 0 is never near.
        var isNear = listed.TryGet(RoomKeys.Rank, out int rank) && rank >= Math.Max(1, Game.PlayerLevel - RankReach)
            && rank <= Game.PlayerLevel + RankReach;
        // The order decides: a room whose name lists this player's id suits whatever its mode,
        // while language and rank count only once the mode matches.
        return room.Mentions(Host.Settings.useridpermanent) ? "isFriend"
            : !listed.Holds(RoomKeys.GameMode, gameMode) ? null
            : listed.Holds(RoomKeys.Language, language) ? $"language {language}"
            : isNear ? $"rank {rank}" : null;
    }

    /// <param name="why">A reason to join a room, for the log; null to pass it over.</param>
    private bool JoinFirst(Func<RoomListing, string?> why)
    {
        foreach (var room in _cachedRoomList.Rooms)
        {
            // MatchOf drops rooms whose mode or map this game does not have, before a reason is
            // asked for.
            if (!room.IsFull && Game.MatchOf(room.Properties) is not null && why(room) is { } reason)
            {
                Log.Info($"{reason}: {room.DisplayName}");
                Host.JoinByName(room.Name);
                return true;
            }
        }

        return false;
    }

    private void CreateLobby(int gameMode)
    {
        var mode = Game.allPvpGameModes[gameMode];
        var map = Random.Between(0, mode.lobbyMaps.Length);
        var room = new VersusRoom(
            gameMode, map, mode.lobbyMaximumPlayers, mode.lobbyMinimumPlayersNeeded, BotLevel.Normal)
        { IsLobby = true };
        // Gives the new room this mode's full wait instead of what was left of an earlier one.
        ResetCountdown(mode);
        Host.OpenRoom(Host.RoomNameFor(Host.DrawRoomTitle("Lobby")), room.ForOnline(Game));
        Log.Info("lobbyStart");
    }

    private void ShowSearching(bool shown) => (startobj.Active, buttonlayoutobj.Active) = (shown, !shown);

    /// <summary>
    /// OnFrame calls this before it checks for a match, so the notices also run out while the
    /// client is in no room.
    /// </summary>
    private void EndNotices()
    {
        errorobj.Active = Time.Now < _errorEnd;
        if (Time.Now > _searchNoticeEnd)
        {
            ShowSearching(false);
        }
    }
}
