namespace Corvane.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string FilePath => Path.Combine(_folder.Path, PreferenceFile.Name);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_reach_the_file_shortly_after_a_change_and_at_exit_and_keep_their_types()
    {
        using (var game = Start())
        {
            game.Host.Preferences.SetString("friends", "Zoë\nBo\n");
            game.Run(1.5);
            Assert.Equal((byte)'{', File.ReadAllBytes(FilePath)[0]);
            game.Host.Preferences.SetFloat("sens", 5);
            game.Host.Preferences.SetInt("team", -1);
        }

        using var again = Start();
        var stored = again.Host.Preferences;
        Assert.Equal(("Zoë\nBo\n", 5f, -1), (stored.GetString("friends"), stored.GetFloat("sens"), stored.GetInt("team")));
        Assert.Equal(7, stored.GetInt("sens", 7));
    }

    [Fact]
    public void A_save_replaces_the_file_instead_of_writing_into_it()
    {
        using var game = Start();
        game.Host.Files.Write("profile", "old");
        using var openedBefore = new StreamReader(
            File.Open(
                Path.Combine(_folder.Path, "profile"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        game.Host.Files.Write("profile", "new");

        Assert.Equal(("old", "new"), (openedBefore.ReadToEnd(), game.Host.Files.Read("profile")));
        Assert.Single(Directory.GetFiles(_folder.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"a\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{\"integers\": {\"a\": 1.5}, \"floats\": {}, \"texts\": {}}")]
    public void A_corrupt_file_is_kept_aside(string corrupt)
    {
        File.WriteAllText(FilePath, corrupt);
        using (var game = Start())
        {
            Assert.True(game.Log.Has("corrupt"));
            Assert.False(game.Host.Preferences.Has("a"));
            game.Host.Preferences.SetInt("a", 1);
        }

        Assert.Equal(corrupt, File.ReadAllText(FilePath + ".corrupt1"));
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once_and_the_game_goes_on()
    {
        File.WriteAllText(FilePath, "a file where a folder should be");
        using var game = new TestHost(adjust: options => options with { DataFolder = Path.Combine(FilePath, "data") });

        for (var value = 0; value < 3; value++)
        {
            game.Host.Preferences.SetInt("a", value);
            game.Run(2);
        }

        Assert.Equal(1, game.Log.Count("Cannot write"));
        Assert.Equal(2, game.Host.Preferences.GetInt("a"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    public void A_name_cannot_leave_the_folder(string name)
    {
        using var game = Start();

        Assert.Throws<ArgumentException>(() => game.Host.Files.Write(name, ""));
    }

    private TestHost Start() => new(adjust: options => options with { DataFolder = _folder.Path });
}
