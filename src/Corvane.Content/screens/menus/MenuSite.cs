namespace Corvane.Content;

/// <summary>What the builders of the menu screens share while a scene is put together.</summary>
internal sealed class MenuSite
{
    private const int NoticeOrder = 5;

    public MenuSite(Scene scene, bool isOffline)
    {
        IsOffline = isOffline;
        Logic = scene.Add("Menus");
        Canvas = scene.Add("Menu canvas").AsCanvas();
        Front = scene.Add("Notices").AsCanvas(NoticeOrder);
        Manager = Logic.Add(
            new Qel_MenuManager { game = Catalog.Game.Of(scene.Host), menuScreens = new MenuScreen[MenuScreens.Count] });
    }

    public bool IsOffline { get; }

    /// <summary>Carries the components, which go on working while their screens are hidden.</summary>
    public Entity Logic { get; }

    public Widget Canvas { get; }

    /// <summary>The canvas over every screen, for notices and dialogs.</summary>
    public Widget Front { get; }

    public Qel_MenuManager Manager { get; }

    /// <summary>The main screen's lines about version, region and ping, once that screen is built.</summary>
    public Label Status { get; set; } = null!;

    public Widget AddScreen(int id, string name, Widget? parent = null)
    {
        var root = (parent ?? Canvas).Group($"{name} screen").Hidden();
        SetScreen(id, root.Entity);
        return root;
    }

    public void SetScreen(int id, Entity root) => Manager.menuScreens[id] = new MenuScreen(root);

    public void GoHome() => Manager.SwitchMenu(MenuScreens.Main);

    public Action Opener(int screen) => () => Manager.SwitchMenu(screen);
}
