/*
 * Checks the preference store and the file layer under it against a real temporary folder. Most
 * tests start a TestHost on that folder, change something, and then read the folder or start a
 * second host to see what reached the disk. Disposing a host stands for the game's exit and brings
 * a last save, which is why several tests close the host in a block before they look at the files.
 */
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
            // The file has to exist 1.5 seconds after the change, with the game still running. A
            // first byte of '{' also rules out a byte order mark.
            Assert.Equal((byte)'{', File.ReadAllBytes(FilePath)[0]);
            // These two are set after the last frame that runs, so only the save at exit can bring
            // them to the second host.
            game.Host.Preferences.SetFloat("sens", 5);
            game.Host.Preferences.SetInt("team", -1);
        }

        using var again = Start();
        var stored = again.Host.Preferences;
        Assert.Equal(("Zoë\nBo\n", 5f, -1), (stored.GetString("friends"), stored.GetFloat("sens"), stored.GetInt("team")));
        // sens was stored as a float, so asking for an integer of that name gives the default 7
        // and not 5.
        Assert.Equal(7, stored.GetInt("sens", 7));
    }

    [Fact]
    public void A_save_replaces_the_file_instead_of_writing_into_it()
    {
        using var game = Start();
        game.Host.Files.Write("profile", "old");
        // A reader opened before the save goes on seeing the old text only if the save puts a new
        // file in the old one's place. FileShare.Delete lets that happen on Windows while the
        // reader is open.
        using var openedBefore = new StreamReader(
            File.Open(
                Path.Combine(_folder.Path, "profile"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        game.Host.Files.Write("profile", "new");

        Assert.Equal(("old", "new"), (openedBefore.ReadToEnd(), game.Host.Files.Read("profile")));
        // A single file also shows that the save left no temporary one behind.
        Assert.Single(Directory.GetFiles(_folder.Path));
    }

    /// <summary>
    /// The cases are an empty file, JSON cut short, a list instead of an object, and a fraction
    /// among the integers. In the last one the file is turned down and a counts as missing; it is
    /// not rounded.
    /// </summary>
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

        // The save at exit wrote a fresh file under the usual name, so the broken text must have
        // been moved away unchanged before that.
        Assert.Equal(corrupt, File.ReadAllText(FilePath + ".corrupt1"));
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once_and_the_game_goes_on()
    {
        // The data folder would lie below this file, so it cannot be created and saves fail.
        File.WriteAllText(FilePath, "a file where a folder should be");
        using var game = new TestHost(adjust: options => options with { DataFolder = Path.Combine(FilePath, "data") });

        // Two seconds after each change leave time for a save, so there are several failures but
        // one line in the log. The last value, 2, stays readable from memory.
        for (var value = 0; value < 3; value++)
        {
            game.Host.Preferences.SetInt("a", value);
            game.Run(2);
        }

        Assert.Equal(1, game.Log.Count("Cannot write"));
        Assert.Equal(2, game.Host.Preferences.GetInt("a"));
    }

    [Fact]
    public void A_failure_after_a_success_or_in_another_file_is_reported_again()
    {
        using var game = Start();
        var files = game.Host.Files;
        // A folder in the place of a file makes the file unwritable.
        var blocker = Path.Combine(_folder.Path, "profile");

        Directory.CreateDirectory(blocker);
        Assert.False(files.Write("profile", "a"));
        // A second failure in a row on the same file adds no line to the log.
        Assert.False(files.Write("profile", "b"));
        Directory.CreateDirectory(Path.Combine(_folder.Path, "other"));
        Assert.False(files.Write("other", "c"));
        Directory.Delete(blocker);
        // A success makes the next failure of this file worth reporting again. So profile is
        // logged for a and e but not for b, which makes 2, while other is counted by itself and
        // makes 1.
        Assert.True(files.Write("profile", "d"));
        File.Delete(blocker);
        Directory.CreateDirectory(blocker);
        Assert.False(files.Write("profile", "e"));

        Assert.Equal((2, 1), (game.Log.Count("Cannot write profile"), game.Log.Count("Cannot write other")));
    }

    [Fact]
    public void Unfinished_files_of_a_save_cut_short_are_removed_at_start_but_not_one_being_written()
    {
        var leftover = Path.Combine(_folder.Path, $"{Guid.NewGuid():N}{DataFolder.TemporarySuffix}");
        var current = Path.Combine(_folder.Path, $"{Guid.NewGuid():N}{DataFolder.TemporarySuffix}");
        File.WriteAllText(leftover, "{\"integ");
        // An hour of age marks this file as abandoned. The one written just now could belong to a
        // save under way and stays, as does BOB, which lacks the temporary suffix.
        File.SetLastWriteTimeUtc(leftover, DateTime.UtcNow.AddHours(-1));
        File.WriteAllText(current, "{\"integ");
        File.WriteAllText(Path.Combine(_folder.Path, "BOB"), "BOB2637\n0");

        using var game = Start();

        // Both sides are sorted because GetFiles promises no order.
        Assert.Equal(
            new[] { Path.Combine(_folder.Path, "BOB"), current }.Order(StringComparer.Ordinal),
            Directory.GetFiles(_folder.Path).Order(StringComparer.Ordinal));
    }

    /// <summary>Kept, such a number stopped the view from turning, and every later save kept it again.</summary>
    [Fact]
    public void A_stored_float_that_is_no_usable_number_reads_as_its_default_and_leaves_the_file()
    {
        File.WriteAllText(
            FilePath,
            """{"integers": {}, "floats": {"sens": "NaN", "shadowDistance": "-Infinity", "volume": "0.5"}, "texts": {}}""");
        using (var game = Start())
        {
            var stored = game.Host.Preferences;
            // NaN and -Infinity give way to the defaults passed in, with one log line each, while
            // the quoted 0.5 is read as a number.
            Assert.Equal((7f, 50f, 0.5f), (stored.GetFloat("sens", 7), stored.GetFloat("shadowDistance", 50), stored.GetFloat("volume")));
            Assert.Equal(2, game.Log.Count("not a usable number"));
            // Changing an unrelated value brings on a save, and that save has to drop the two bad
            // entries.
            stored.SetInt("a", 1);
        }

        Assert.DoesNotContain("Infinity", File.ReadAllText(FilePath));
        Assert.DoesNotContain("NaN", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    public void A_name_cannot_leave_the_folder(string name)
    {
        using var game = Start();

        // A bad name throws, whereas trouble with the disk makes Write return false.
        Assert.Throws<ArgumentException>(() => game.Host.Files.Write(name, ""));
    }

    private TestHost Start() => new(adjust: options => options with { DataFolder = _folder.Path });
}
