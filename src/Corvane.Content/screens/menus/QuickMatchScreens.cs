/*
 * Builds the quick-match choice and the lobby that follows it as two menu screens, both run by a
 * single Qel_LobbyManager. Build lays out the frames first, then hands the manager their entities,
 * labels, templates and sounds. The buttons that call the manager get their handlers last, since
 * its methods can be bound only once it exists.
 */
namespace Corvane.Content;

/// <summary>The choice of a mode, and the lobby that it leads to.</summary>
internal static class QuickMatchScreens
{
    public static Qel_LobbyManager Build(MenuSite site)
    {
        var search = site.AddScreen(MenuScreens.QuickMatch, "Quick match");
        var choice = search.Window(MenuWords.QuickMatch, 960);
        var (modes, searchButtons) = (choice.Grid(3), choice.Row());

        var window = site.AddScreen(MenuScreens.Lobby, "Lobby").Window(MenuWords.QuickMatch, 1000);
        var columns = window.Row(24, across: Align.Stretch);
        var (left, members, buttons) = (columns.Column(8).Wide(440), columns.Column(8).Grows(), window.Row());
        var heading = left.Row();
        var leave = buttons.Button(MenuWords.Leave, color: Theme.Danger, icon: Icons.Back);
        members.Text(MenuWords.Players, 26).Centred().Tall(54);

        var root = site.Logic.AddChild("Lobby");
        root.Add(new NetworkView());
        // The initialisers run from top to bottom, and several of them add widgets as they run.
        // Moving a line can therefore move a widget: the left column gets the map frame and then
        // the description, both under the heading row made above.
        var lobby = root.Add(new Qel_LobbyManager
        {
            menuManager = site.Manager,
            gameModeSelectionGo = modes.Entity,
            gameModeSelectionTemplate = Cards.Mode,
            buttonlayoutobj = choice.Entity,
            errorobj = search.Toast(MenuWords.TryAgain, Icons.Warning, Theme.Danger).Entity,
            startobj = search.Busy(LobbyPhrases.Searching).Entity,
            GameModeDescription = heading.Picture().Sized(96, 54),
            LobbyGameMode = heading.Text("", Theme.Large).Grows(),
            mapVoteGo = left.MapFrame().Tall(250).Entity,
            mapVoteTemplate = Cards.Map,
            curGameModeLabelDescription = left.Text("", 18).Wrapping().Centred().Tall(66),
            playerEntryGo = members.ScrollList().Grows().Content.Grid(2, 8).Entity,
            playerEntryTemplate = MenuParts.Member,
            currentLobbyState = buttons.Plate().Grows().Tall(54).Shout("", 24).Coloured(Theme.Gold),
            playerJoinedSound = InterfaceSounds.Notice,
            playerLeftSound = InterfaceSounds.Back,
            countdownSound = InterfaceSounds.Countdown,
        });
        leave.Clicked += lobby.LeaveLobby;
        searchButtons.BackButton(site.GoHome);
        searchButtons.Spacer();
        searchButtons.Button(MenuWords.AnyMode, lobby.SearchRandom, Theme.Accent, Icons.Bolt);
        return lobby;
    }
}
