/*
 * Builds the sandbox's screens along two paths. AddModeLists adds two empty lists, one for single
 * player and one for co-op, to an existing menu site and stores their components on its manager.
 * Template builds a canvas with three windows, for playing alone, browsing rooms and gathering
 * players, which share one Qel_PvE_SandboxMenu. Room is the template for one entry in the list of
 * rooms.
 */
namespace Corvane.Content;

/// <summary>The sandbox's own screens: a map for one player, the co-op rooms, and the room in which players gather.</summary>
public static class SandboxMenu
{
    public static Template Template { get; } = new("Sandbox menu", Build);

    private static Template Room { get; } = new("Room", root =>
    {
        var row = root.Widget.AsListRow();
        root.Add(new Qel_CoopBrowserEntry
        {
            serverName = row.Text("").Grows(),
            mapName = row.Text("").Wide(150),
            players = row.Text("").Wide(60),
            ping = row.Text("").Coloured(Theme.FaintInk).Wide(50),
            joinButton = row.Button(MenuWords.Join, size: 18),
        });
    });

    internal static void AddModeLists(MenuSite site)
    {
        // The column is made before the back button so that the list stands above it, although it
        // is still empty; the mode's component gets it together with a button template.
        Entity ListOn(int screen, Phrase title)
        {
            var window = site.AddScreen(screen, title.English).Window(title, 480).At(Anchor.Bottom, 0, 28);
            var list = window.Column();
            window.BackButton(site.GoHome);
            return list.Entity;
        }

        var (manager, button) = (site.Manager, MenuParts.WordButton);
        manager.singleplayer = site.Logic.Add(new Qel_MenuSingleplayer
        {
            menuManager = manager,
            layoutGo = ListOn(MenuScreens.Singleplayer, MenuWords.Singleplayer),
            layoutTemplate = button,
        });
        manager.coop = site.Logic.Add(
            new Qel_MenuCoop
            {
                menuManager = manager,
                layoutGo = ListOn(MenuScreens.Coop, MenuWords.Coop),
                layoutTemplate = button
            });
    }

    private static void Build(Entity root)
    {
        // The steppers' click handlers are created inside the initialiser that makes the menu, so
        // they capture this variable and read it only when clicked, after it has been set. Passing
        // menu.CoopNextMap directly would bind it while it is still null.
        Qel_PvE_SandboxMenu menu = null!;
        var canvas = root.AsCanvas(1);
        var (alone, rooms, gathering) =
            (canvas.Window(MenuWords.Singleplayer, 640), canvas.Window(MenuWords.Coop, 820), canvas.Window(MenuWords.Coop, 900));
        var columns = gathering.Row(24, across: Align.Stretch);
        var (left, members) = (columns.Column(8).Wide(500), columns.Column(8).Grows());
        members.Text(MenuWords.Players, 26).Centred();

        menu = root.Add(new Qel_PvE_SandboxMenu
        {
            menuScreens = [new(alone.Entity), new(rooms.Entity), new(gathering.Entity)],
            spMapPicture = alone.MapFrame().Tall(330).Picture(),
            spMapName = alone.Stepper("map", () => menu.SingleplayerPreviousMap(), () => menu.SingleplayerNextMap(), 50),
            entriesGo = rooms.Tall(520).ListOr(MenuWords.NoRooms).Entity,
            entriesTemplate = Room,
            coopMapPicture = left.MapFrame().Tall(280).Picture(),
            coopMapName = left.Stepper("map", () => menu.CoopPreviousMap(), () => menu.CoopNextMap(), 50),
            playerEntriesGo = members.Column(8).Entity,
            playerEntriesTemplate = MenuParts.Member,
            masterControls = [.. left.Entity.GetAllInChildren<Button>(includeSwitchedOff: true)],
        });
        Footer(alone, menu.BackToMainMenu, MenuWords.Start, menu.SingleplayerStart);
        Footer(rooms, menu.BackToMainMenu, MenuWords.NewMatch, menu.CoopHost);
        // The Start button needs the finished menu for its handler, so it joins masterControls
        // only here. The set is then the buttons found in the left column after its stepper was
        // added, plus Start; the back button of this footer stays out.
        menu.masterControls = [.. menu.masterControls, Footer(gathering, menu.CoopLeave, MenuWords.Start, menu.CoopStart)];
    }

    private static Button Footer(Widget window, Action back, Phrase action, Action click)
    {
        var buttons = window.Row();
        buttons.BackButton(back);
        buttons.Spacer();
        return buttons.Button(action, click, Theme.Accent, Icons.Play);
    }
}
