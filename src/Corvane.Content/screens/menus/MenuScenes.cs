/*
 * Defines both menu scenes and fills each through one Build, which passes isOffline on within a
 * MenuSite. That site carries the shared canvases and the manager, in which the builders' results
 * are stored for use at run time.
 */
namespace Corvane.Content;

/// <summary>The two menu scenes: the same screens, once for online and once for offline play.</summary>
public static class MenuScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.MainMenu, scene => Build(scene, isOffline: false)) { Prepare = MakeModels },
        new(SceneNames.MainMenuInit, scene => Build(scene, isOffline: true)) { Prepare = MakeModels },
    ];

    /// <summary>The models of the stage behind the menus and of the loadout's, side by side.</summary>
    private static Mesh[] MakeModels() => Model.MakeAll([.. MenuStage.Models, LoadoutStage.Podium]);

    private static void Build(Scene scene, bool isOffline)
    {
        PersistentRig.Add(scene);
        var site = new MenuSite(scene, isOffline);
        var manager = site.Manager;
        manager.MainCamera = MenuStage.Build(scene, manager);

        var login = LoginScreen.Build(site);
        manager.login = login;
        manager.regionScreen = RegionScreen.Build(site, login);
        // Sets site.Status and makes the animal tile, so it has to come before the host and
        // friends screens, which use them.
        var main = MainScreen.Build(site);
        manager.friends = FriendsScreen.Build(site, main);
        HostScreen.Build(site, login);
        BrowserScreen.Build(site);
        manager.lobbyManager = QuickMatchScreens.Build(site);
        SandboxMenu.AddModeLists(site);
        manager.exitScreen = MainScreen.BuildExit(site);

        var loadout = LoadoutScreen.Build(site.Canvas, MenuScreens.Loadout);
        (loadout.menu, manager.loadout) = (manager, loadout);
        // The loadout and the options make their own roots, so they are registered here rather
        // than through AddScreen.
        site.SetScreen(MenuScreens.Loadout, loadout.childtransform);
        var options = OptionsScreen.Build(site.Canvas, site.GoHome);
        manager.options = options.Options;
        site.SetScreen(MenuScreens.Options, options.Options.Entity);
        LoginScreen.AddAccountPanel(login, options, main);

        // Reads manager.regionScreen, so it must come after the region screen is built.
        site.Canvas.Entity.Add(new MainCanvasConnect { MenuRegion = manager.regionScreen });
    }
}
