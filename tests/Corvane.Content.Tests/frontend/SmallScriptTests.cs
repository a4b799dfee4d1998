/*
 * Drives small scene scripts on a simulated host and checks the components they change. xUnit
 * builds a new instance for each case, so every case gets its own TestHost and Dispose ends it.
 * The scripts depend on the order of steps: screen size and language are set before the script
 * that reads them is added or shown again, and time passes afterwards.
 */
namespace Corvane.Content.Tests;

public sealed class SmallScriptTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Notices_hide_and_a_delayed_button_wakes_at_their_times()
    {
        var canvas = _game.Scene.Add("Canvas").AsCanvas();
        var (error, running) = (canvas.Group().Entity.Add(new delayerroroff { error = true }),
            canvas.Group().Entity.Add(new delayerroroff { run = true }));
        var button = canvas.Button("Later");
        button.Enabled = false;
        button.Entity.Add(new delaybutton { buttondelay = button });

        // Runs add up, so the checks fall at 2.5 and 10.5 seconds, one on either side of the later
        // changes.
        _game.Run(2.5);
        Assert.Equal((false, true, false), (error.Entity.Active, running.Entity.Active, button.Enabled));
        _game.Run(8);
        Assert.Equal((false, true), (running.Entity.Active, button.Enabled));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_screen_right_at_the_limit_is_wide_except_in_the_main_menu(bool mainMenu, float match)
    {
        // 1700 / 1000 is a ratio of exactly 1.7, the edge case.
        _game.Host.Display.Resize(1700, 1000);
        var canvas = _game.Scene.Add("Canvas").Add(new Canvas());
        canvas.Entity.Add(new ratiofix { canvas = canvas, mainmenu = mainMenu });
        Assert.Equal(match, canvas.Match);
    }

    [Theory]
    [InlineData("de", "ja")]
    [InlineData("fi", "yes")]
    public void A_translated_label_takes_the_language_of_the_moment_it_is_shown(string language, string expected)
    {
        var label = _game.Scene.Add("Canvas").AsCanvas().Text("");
        _game.Host.Device.Language = "fr";
        label.Entity.Add(new translator(new("yes", "oui", "sì", "ja", "sí", "sim")));
        Assert.Equal("oui", label.Text);

        // Showing the label again triggers a new lookup. Finnish has no text among the six, so the
        // first, "yes", stands in.
        label.Entity.Active = false;
        _game.Host.Device.Language = language;
        label.Entity.Active = true;
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void The_frame_time_overlay_settles_on_the_real_rate()
    {
        var overlay = new Template("_FPS", root => root.Add(new fps { display = root.AsCanvas().Text("") }));
        _game.Scene.Add("Loader").Add(new initialFPS { resource = overlay });
        _game.Run(2);
        // 1000 ms / 60 frames gives 16.7 ms.
        Assert.True(_game.Shows("16.7 ms (60 fps) / 60 right: 0 left: 0"));
    }
}
