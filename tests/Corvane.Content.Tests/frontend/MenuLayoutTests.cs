/*
 * Walks through the menu screens by index at several sizes and languages and looks for layout
 * faults: texts that are cut off, and notices that cover a window's title. The size and language
 * are set before the client arrives, so the menus are built for them from the start. Each switch
 * is followed by a short run, since positions are read from the laid-out widgets.
 */
namespace Corvane.Content.Tests;

public sealed class MenuLayoutTests : MenuTest
{
    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("fr", 1280, 720)]
    [InlineData("it", 2560, 1080)]
    [InlineData("de", 1280, 720)]
    [InlineData("es", 1280, 720)]
    [InlineData("pt", 3840, 2160)]
    public void No_text_is_cut_off_on_any_screen(string language, int width, int height)
    {
        var client = Visitors.LoggedIn("hazel", prepare: host =>
        {
            host.Device.Language = language;
            host.Display.Resize(width, height);
        });
        var menu = Visitors.Menu(client);
        Visitors.Click(client, "My animal");
        client.Scene.Find<Qel_MenuLoginUsername>()!.buttonnormal();
        Assert.All(Enumerable.Range(0, menu.menuScreens.Length), screen =>
        {
            menu.SwitchMenu(screen);
            client.Run(0.3);
            Assert.Empty(client.CutOffTexts());
        });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_notice_leaves_every_window_its_title(int width, int height)
    {
        var client = Visitors.LoggedIn("hazel", prepare: host => host.Display.Resize(width, height));
        var menu = Visitors.Menu(client);
        // The notices are looked up once and reused for each screen.
        var notices = client.Scene.Find("Notices")!.Children.Where(child => child.Name == "Notice").ToList();
        Assert.All(Enumerable.Range(0, menu.menuScreens.Length), screen =>
        {
            menu.SwitchMenu(screen);
            client.Run(0.3);
            // They are shown after the switch and before the refresh, so the areas compared below
            // include them.
            notices.ForEach(notice => notice.Active = true);
            var ribbons = client.Host.Interface.Refresh().ToArray()
                .Where(widget => widget.Entity.Name == "Ribbon")
                .Select(ribbon => ribbon.ScreenArea);
            Assert.DoesNotContain(ribbons, ribbon => notices.Any(notice => notice.Widget.ScreenArea.Overlaps(ribbon)));
        });
    }
}
