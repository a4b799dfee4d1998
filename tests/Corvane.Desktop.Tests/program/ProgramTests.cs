/*
 * Runs the program as a separate process and judges it from outside, by its exit code, its output
 * and the files in its data folder. The tests of input and display use the probe scene and wait
 * for its log lines between steps. The log limit test alone works in process, on ProgramLog
 * itself.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.Desktop.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_clear_line(string variable, string? value, string expected)
    {
        using var game = new RunningGame(environment: new() { [variable] = value });

        Assert.Equal(1, game.WaitForExit());
        // Single fails on a second line as well as on none, so a stack trace would not pass.
        Assert.Contains(expected, Assert.Single(game.Output));
    }

    [Fact]
    public void The_game_opens_a_window_logs_to_its_data_folder_and_ends_when_asked()
    {
        using var game = new RunningGame();
        game.Focus();

        Assert.Equal(0, game.Close());
        Assert.Contains("1280 x 720", File.ReadAllText(Path.Combine(game.DataFolder, ProgramLog.FileName)));
        Assert.DoesNotContain(game.Output, line => line.Contains(" error "));
    }

    [Fact]
    public void A_log_that_reaches_its_limit_starts_again_with_the_latest_lines()
    {
        using var folder = new TemporaryFolder();
        const int Limit = 600;
        // This block closes the log before its file is read, while the folder lives on to the end
        // of the test.
        using (var log = new ProgramLog(folder.Path, Limit))
        {
            for (var line = 0; line < 30; line++)
            {
                log.LogWarning("flood {Line}", line);
            }
        }

        var file = Path.Combine(folder.Path, ProgramLog.FileName);
        var kept = File.ReadAllLines(file);
        Assert.InRange(new FileInfo(file).Length, 1, Limit);
        Assert.Contains("started again", kept[0]);
        Assert.EndsWith("flood 29", kept[^1]);
    }

    [Fact]
    public void Real_clicks_and_keys_reach_the_widgets_and_what_they_stored_is_saved_at_the_end()
    {
        using var game = ProbeGame.Start();

        game.Click(100, 50);
        game.WaitFor("editing");
        game.Type("Wrong");
        game.Press("ctrl+a");
        game.Type("Piggy 7");
        // Copies "Piggy 7" and pastes it at the end, giving "Piggy 7Piggy 7"; BackSpace then takes
        // the last 7 and leaves the space before it.
        game.Press("ctrl+a ctrl+c End ctrl+v BackSpace Return");
        game.WaitFor("submitted Piggy 7Piggy .");

        game.Click(1180, 670);
        game.WaitFor("clicked");
        game.MoveMouse(40, -30);
        game.WaitFor("looked right and up");

        Assert.Equal(0, game.Close());
        Assert.Contains(Directory.GetFiles(game.DataFolder, "*.json"), file => File.ReadAllText(file).Contains("Piggy"));
    }

    [Fact]
    public void Resizing_hiding_and_switching_the_display_do_no_harm()
    {
        using var game = ProbeGame.Start();
        // The probe logs a size only when it changes, so each of these must differ from the one
        // before.
        foreach (var (width, height) in new[] { (1, 1), (1900, 3), (640, 900) })
        {
            game.Resize(width, height);
            game.WaitFor($"size {width} x {height}");
        }

        game.SetShown(false);
        game.SetShown(true);
        game.Focus();
        game.Press("F1");
        game.WaitFor("size 800 x 600");
        // At 1280 wide the button's panel, 300 across, starts at 980, so a click at 700 reaches it
        // only if the layout has followed the switch to 800.
        game.Click(700, 560);
        game.WaitFor("clicked");

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain(game.Output, line => line.Contains(" error "));
    }
}
