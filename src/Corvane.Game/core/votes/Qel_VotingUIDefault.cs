namespace Corvane;

/// <summary>A page of three subjects, and for each a list to pick from.</summary>
public sealed partial class Qel_VotingUIDefault : Qel_VotingUIBase, IRoomListener
{
    public enum MenuState
    {
        Category,
        Player,
        Map,
        GameMode,
    }

    public MenuState currentMenuState;
    public int menuIdMainPage = MatchScreens.VoteCategories;
    public int menuIdSubPage = MatchScreens.VoteChoices;
    public required Template voteMenuSelectionTemplate;

    /// <summary>Holds the list's entries and nothing else.</summary>
    public required Entity voteMenuSelectionGO;
    public required Entity titlekickplayer;
    public required Entity titlechangemap;
    public required Entity titlechangemode;
    public Picture? iconKick;

    /// <summary>Seconds between two votes started by this participant.</summary>
    public float votingCooldown = 300;

    private float _nextVote = Timers.Never;

    private bool ShowsPlayers => currentMenuState == MenuState.Player && main.currentScreen == menuIdSubPage;

    public override void OpenVotingMenu()
    {
        var refusal = mrvRoot.Active ? VotePhrases.Running.For(Device)
            : main.currentPvPGameModeBehaviour?.CanStartVote(main) != true || Network.Participants.Count < 2
            ? VotePhrases.NotNow.For(Device)
            : Time.Now <= _nextVote
            ? $"{VotePhrases.WaitBefore.For(Device)}{_nextVote - Time.Now:F0}{VotePhrases.WaitAfter.For(Device)}"
            : null;
        if (refusal is null)
        {
            BackToCategory();
        }
        else
        {
            main.DisplayMessage(refusal);
            BackToPauseMenu();
        }
    }

    public void BackToCategory()
    {
        main.SwitchMenu(menuIdMainPage);
        currentMenuState = MenuState.Category;
    }

    public void BackToPauseMenu()
    {
        main.SwitchMenu(main.pauseMenu.pauseMenuId);
        main.ResumeButton();
    }

    public void KickPlayer() => ShowList(
        MenuState.Player,
        Network.Participants.Count < 2 ? VotePhrases.Alone : null,
        Network.Participants.Where(other => !other.IsLocal)
            .Select(other => new Choice(RichText.Literal(other.Nickname), iconKick, () => StartVotePlayer(other))));

    public void ChangeMap()
    {
        var maps = main.currentPvPGameModeBehaviour?.Maps ?? [];
        ShowList(
            MenuState.Map,
            maps.Length < 2 ? VotePhrases.OneMap : null,
            maps.Index().Where(map => map.Item.sceneName != Scene.Name)
                .Select(map => new Choice(map.Item.mapName, map.Item.mapPicture, () => StartVoteMap(map.Index))));
    }

    public void ChangeGameMode()
    {
        var modes = main.gameInformation.allPvpGameModes;
        ShowList(
            MenuState.GameMode,
            modes.Length < 2 ? VotePhrases.OneMode : null,
            modes.Index().Where(mode => mode.Index != main.currentGameMode)
                .Select(mode => new Choice(mode.Item.Title, mode.Item.modePicture, () => StartVoteGameMode(mode.Index))));
    }

    public void StartVotePlayer(Participant player) =>
        Request(Qel_VotingBase.VotingOn.Kick, player.Number, ChatAction.KickVote);

    public void StartVoteMap(int map) => Request(Qel_VotingBase.VotingOn.Map, map, ChatAction.MapVote);

    public void StartVoteGameMode(int gameMode) =>
        Request(Qel_VotingBase.VotingOn.GameMode, gameMode, ChatAction.ModeVote);

    public void OnParticipantEntered(Participant participant) => RefreshPlayers();

    public void OnParticipantLeft(Participant participant) => RefreshPlayers();

    private void RefreshPlayers()
    {
        if (ShowsPlayers)
        {
            KickPlayer();
        }
    }

    /// <param name="refusal">Why there is nothing to choose, if so.</param>
    private void ShowList(MenuState state, Phrase? refusal, IEnumerable<Choice> choices)
    {
        if (refusal is not null)
        {
            BackToCategory();
            main.DisplayMessage(refusal.For(Device));
            return;
        }

        voteMenuSelectionGO.RemoveChildren();
        foreach (var choice in choices)
        {
            var entry = Scene.Create(voteMenuSelectionTemplate, voteMenuSelectionGO).Require<Qel_VotingSelectionEntry>();
            (entry.text.Text, entry.image.Picture) = (choice.Name, choice.Picture);
            entry.btn.Clicked += choice.Start;
        }

        main.SwitchMenu(menuIdSubPage);
        currentMenuState = state;
        titlekickplayer.Active = state == MenuState.Player;
        titlechangemap.Active = state == MenuState.Map;
        titlechangemode.Active = state == MenuState.GameMode;
    }

    private void Request(Qel_VotingBase.VotingOn subject, int argument, string announcement)
    {
        _nextVote = Time.Now + votingCooldown;
        Network.Raise(Qel_EventIDs.startVote, To.Master, new Table { [0] = (byte)subject, [1] = (short)argument });
        main.chat.PlayerAction($"{Network.Nickname}\n{announcement}\n");
        BackToPauseMenu();
    }

    private sealed record Choice(string Name, Picture? Picture, Action Start);
}
