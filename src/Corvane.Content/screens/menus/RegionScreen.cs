/*
 * Builds the region list on a canvas added straight to the scene and hidden at first, then gives
 * its widgets to a Qel_MenuRegionScreen on that canvas's entity.
 */
namespace Corvane.Content;

/// <summary>The list of regions. It has a canvas of its own, which is switched off as a whole after a choice.</summary>
internal static class RegionScreen
{
    public static Qel_MenuRegionScreen Build(MenuSite site, Qel_MenuLoginUsername login)
    {
        var canvas = site.Logic.Host.Scene.Add("Regions").AsCanvas(1).Hidden();
        var window = site.AddScreen(MenuScreens.Region, "Region", canvas).Window(MenuWords.Region, 520).At(Anchor.Bottom, 0, 28);
        window.Hint(MenuWords.RegionHint).Centred();
        // Only the height is held, to 300; the infinite width leaves the sideways size to the
        // window.
        var list = window.ScrollList().With(view => view.MaxSize = new Vector2(float.PositiveInfinity, 300));
        // The busy sign and the offline toast are made on the canvas, not in the window, so they
        // are not part of the window's layout.
        return canvas.Entity.Add(new Qel_MenuRegionScreen
        {
            menuManager = site.Manager,
            menuLogin = login,
            regionButtonGo = list.Content.Padded(new Insets(16, 3)).Entity,
            regionButtonTemplate = Choice,
            buttonback = window.BackButton(site.GoHome).Entity,
            logocanvasobj = canvas.Busy(MenuWords.Connecting).Entity,
            offlinemode = canvas.Toast(MenuWords.Offline, Icons.Robot, Theme.Plain).Entity,
        });
    }

    private static Template Choice { get; } =
        new("Region", root => root.Widget.AsButton("", color: Theme.Accent, icon: Icons.Globe, size: 26));
}
