/*
 * Builds the room browser's screen and adds a Qel_MenuServerBrowser to the site's logic, with the
 * list and the row template to fill it. Headings and rooms are separate rows that line up only
 * because they share the width constants. The window and the two messages carry names defined by
 * Qel_MenuServerBrowser, and no reference to them is passed.
 */
namespace Corvane.Content;

/// <summary>The table of rooms.</summary>
internal static class BrowserScreen
{
    private const float PictureWidth = 96;
    private const float NameWidth = 260;
    private const float WordWidth = 160;
    private const float PlayersWidth = 150;
    private const float FigureWidth = 70;

    private static readonly Template _entry = new("Room", root =>
    {
        var row = root.Widget.AsRow().Padded(new Insets(8, 7, 14, 12)).Tall(72);
        var button = row.Backed(Theme.Ink, Theme.Chunky with { Gloss = 0 }).Entity.Add(new Button());
        root.Add(new ControlLooks(button) { Swell = 0 });
        // Each call appends a label to the row, so the order of the initialisers below is the
        // order of the cells and must match the headings in Build.
        Label Cell(float width) => row.Text("").Coloured(Color.White).Wide(width);
        button.Clicked += root.Add(new Qel_ServerBrowserEntry
        {
            btn = row.Picture().Sized(PictureWidth, 53),
            serverName = Cell(NameWidth),
            gameModeName = Cell(WordWidth),
            mapName = Cell(WordWidth),
            players = Cell(PlayersWidth),
            ping = Cell(FigureWidth),
            password = Cell(FigureWidth),
        }).OnClick;
    });

    public static void Build(MenuSite site)
    {
        // The password dialog's handlers capture this variable before the component exists, so it
        // needs a value to compile. They read it only when called, by which time it has been
        // assigned.
        Qel_MenuServerBrowser browser = null!;
        var screen = site.AddScreen(MenuScreens.Browser, "Browser");
        var window = screen.Window(MenuWords.Servers, 1130).Tall(596).Named(Qel_MenuServerBrowser.WindowName);
        // The left inset skips the row's padding of 8, the picture and one gap, so that the first
        // heading starts above the room's name.
        var heads = window.Row().Padded(new Insets(8 + PictureWidth + Theme.Gap, 0, 0, 0));
        (Phrase Name, float Width)[] columns =
        [
            (MenuWords.Name, NameWidth), (MenuWords.Mode, WordWidth), (MenuWords.Map, WordWidth),
            (MenuWords.Players, PlayersWidth),
            ("Ping", FigureWidth), (MenuWords.Password, FigureWidth + 20),
        ];
        // The password heading is 20 wider than its cell, which shifts no other column because it
        // comes last.
        foreach (var (name, width) in columns)
        {
            heads.Text(name, Theme.Small).Coloured(Theme.FaintInk).Wide(width);
        }

        var list = window.ListOr(MenuWords.NoRooms);
        var buttons = window.Row();
        buttons.BackButton(site.GoHome);
        buttons.Spacer();
        buttons.Button(MenuWords.NewMatch, site.Opener(MenuScreens.Host), Theme.Accent, Icons.Plus);
        screen.Group(Qel_MenuServerBrowser.FullMessageName).Toast(MenuWords.RoomFull, Icons.Warning, Theme.Danger);
        screen.Group(Qel_MenuServerBrowser.JoiningMessageName).Busy(MenuWords.Joining);
        browser = site.Logic.Add(new Qel_MenuServerBrowser
        {
            menuManager = site.Manager,
            entriesGo = list.Entity,
            entriesTemplate = _entry,
            password = screen.PasswordDialog(() => browser.PasswordJoin(), () => browser.PasswordAbort()),
        });
    }
}
