/*
 * Lays out the main screen, the corner widgets that go with it and the question before quitting.
 * Build adds the component first, because the tiles bind its methods directly, and chooses tiles
 * by site.IsOffline. Through AddCorners it also sets site.Status and two fields of the manager, so
 * it must run before the screens that read that label.
 */
namespace Corvane.Content;

/// <summary>
/// The ways to play along the bottom, and the small things in the top corners; the middle belongs to the animals.
/// </summary>
internal static class MainScreen
{
    private const float Margin = Theme.ScreenMargin;

    public static Qel_MenuMainScreen Build(MenuSite site)
    {
        var screen = site.AddScreen(MenuScreens.Main, "Main");
        // Put on the screen's own entity and not on site.Logic, so that main.Entity leads to the
        // tiles; FriendsScreen looks one up that way.
        var main = screen.Entity.Add(new Qel_MenuMainScreen { menuManager = site.Manager });
        // Made before the row, so it lies behind the buttons.
        screen.Shape(Theme.Ink.WithAlpha(0.4f), new PanelStyle { Fade = Fade.Up }).At(Anchor.BottomEdge).Tall(170);
        var ways = screen.Row(14, Align.Centre, Align.End).At(Anchor.Bottom, 0, Margin);
        Way(ways, MenuWords.MyAnimal, Icons.Shirt, Theme.Snout, main.Loadout);
        Way(ways, MenuWords.Singleplayer, Icons.Person, Theme.Plain, main.PlaySingleplayer);
        if (!site.IsOffline)
        {
            Way(ways, MenuWords.Coop, Icons.Friends, Theme.Plain, main.PlayCoop);
        }

        // Play ends up in the middle in both scenes: fourth of seven entries online, third of five
        // offline. Adding a tile on one side only shifts it.
        AddGleam(ways.Button(MenuWords.Play, site.Opener(MenuScreens.Host), Theme.Accent, Icons.Play, 44).Sized(300, 112).Widget);
        if (site.IsOffline)
        {
            Way(ways, MenuWords.GoOnline, Icons.Globe, Theme.Paw, main.CloseSession);
        }
        else
        {
            Way(ways, MenuWords.QuickMatch, Icons.Bolt, Theme.Paw, main.PlayMultiplayer);
            Way(ways, MenuWords.Servers, Icons.List, Theme.Paw, site.Opener(MenuScreens.Browser));
        }

        Way(ways, SettingsWords.Options, Icons.Gear, Theme.Plain, main.Options);
        AddCorners(site, main);
        return main;
    }

    public static Qel_MenuExitScreen BuildExit(MenuSite site)
    {
        var exit = site.Logic.Add(new Qel_MenuExitScreen { menuManager = site.Manager });
        var buttons = site.AddScreen(MenuScreens.Exit, "Exit").Window(MenuWords.ReallyQuit, 480).At(Anchor.Bottom, 0, 28).Row();
        buttons.BackButton(exit.Abort).Grows();
        buttons.Button(MenuWords.Quit, exit.Exit, Theme.Danger, Icons.Exit).Grows();
        return exit;
    }

    /// <summary>
    /// Names the tile by the English phrase, so lookups by name do not depend on the language
    /// shown.
    /// </summary>
    private static void Way(Widget row, Phrase name, Icon icon, Color color, Action click)
    {
        var tile = row.Group(name.English).Sized(140, 94).AsColumn(2, Align.Centre, Align.Centre).Padded(new Insets(8, 6, 8, 11));
        tile.Icon(icon, 40).Outlined(0.08f);
        tile.Shout(name, 18).Wide(124);
        tile.Pressable(click, color);
    }

    private static void AddGleam(Widget button)
    {
        // The streak is 160 tall, more than the button's 112, and tilted; clipping cuts off
        // whatever lies outside this inset area.
        var window = button.Group("Gleam").Pinned(Anchor.Fill).Spaced(new Insets(8, 4, 8, 9)).With(self => self.Clips = true);
        var streak = window.Shape(Color.White.WithAlpha(0.35f)).At(Anchor.Left).Sized(40, 160).Entity;
        streak.LocalAngles = new Vector3(0, 0, -20);
        streak.Add(new showeffectwhite());
    }

    private static void AddCorners(MenuSite site, Qel_MenuMainScreen main)
    {
        var buttons = site.AddScreen(MenuScreens.Companion, "Companion").Row(8).At(Anchor.TopRight, -Margin, -Margin);
        if (!site.IsOffline)
        {
            buttons.IconButton("Region", Icons.Globe, main.Region, Theme.Paw);
            buttons.IconButton("Play offline", Icons.Robot, main.SinglePlayer);
        }

        buttons.IconButton("Exit", Icons.Exit, main.Exit, Theme.Danger);
        // Lies on the canvas outside the screens, so it has no slot in menuScreens; the manager
        // reaches it through stadisticsStay.
        var side = site.Canvas.Column(8, Align.Start).At(Anchor.TopLeft, Margin, -Margin).Hidden();
        site.Manager.stadisticsStay = side.Entity;
        site.Manager.playerState = ProfilePanel.Build(side);
        site.Status = side.Plate().Text("", 14).Coloured(Color.White);
    }
}
