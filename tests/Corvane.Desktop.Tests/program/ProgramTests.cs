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
}
