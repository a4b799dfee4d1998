/*
 * Follows accounts from the login screen to the text files in the test's folder and back. An
 * account file holds the network id on its first line, the experience total on the second and one
 * friend's id on each line after that, while _USERS lists the account names. The tests write such
 * files with Store or let a client make them, then compare both the client's state and the exact
 * text on disk. A change to the file format therefore has to be matched here.
 */
namespace Corvane.Content.Tests;

public sealed class AccountTests : MenuTest
{
    [Fact]
    public void An_account_is_made_and_found_again_after_a_restart()
    {
        var first = Visitors.LoggedIn("bob", Folder);
        Assert.Equal(("BOB2637", "BOB2637\n0", "BOB"), (first.Network.UserId, Stored("BOB"), Stored("_USERS")));
        // The first client has to be gone before the second arrives, so that the account can only
        // come from the folder.
        Net.Quit(first);

        // The calendar is moved so that the unchanged id below cannot depend on the day of the
        // login.
        var second = Visitors.Arrive(Folder, host => host.Device.Calendar = () => new DateTime(2030, 1, 1));
        // Ten seconds without a click show that a returning player is greeted but not connected
        // until Log in is pressed.
        Net.Run(10);
        Assert.True(second.Shows("Welcome back!"));
        Assert.False(second.Network.IsConnected);

        second.Click("Log in");
        Visitors.WaitForMainScreen(second);
        Assert.Equal(("BOB2637", "BOB"), (second.Network.UserId, Stored("_USERS")));
    }

    [Fact]
    public void The_statistics_panel_hides_its_unfilled_labels_at_login()
    {
        var client = Visitors.AtLogin();
        var canvas = client.Scene.Add("Statistics").AsCanvas();
        var kills = canvas.Text("Kills");
        canvas.Entity.Add(new Qel_MenuStatisticsForSettingStore { menuManager = Visitors.Menu(client), kills = kills });

        Visitors.Menu(client).LoggedInGuest(Identity.Guest);
        Assert.False(kills.Entity.Active);
    }

    [Fact]
    public void On_a_first_start_the_regions_stay_until_one_is_chosen()
    {
        var client = Visitors.Arrive();
        Net.Run(20);
        Assert.True(client.Shows("Choose a region"));
    }

    [Theory]
    [InlineData("../X", "this name cannot be used")]
    [InlineData("_users", "this name cannot be used")]
    [InlineData("ab", "needs 3 characters at least")]
    [InlineData("broken", "this account's file is damaged")]
    public void A_refused_name_shows_why_and_touches_no_file(string name, string why)
    {
        // The second line should be a number, so this account counts as damaged. It also shows
        // whether a refusal leaves an existing file alone.
        Store("BROKEN", "BROKEN2611\nmuch");
        var client = Visitors.AtLogin(Folder);
        client.Type("Your name", name);
        Visitors.Click(client, "Create");
        Assert.True(client.Shows(why));

        Net.Run(3);
        Assert.Equal(MenuScreens.Login, ScreenOf(client));
        // The whole folder is listed, so a file made for a refused name would show up. Ordinal
        // order puts the capitals of BROKEN before the small letters.
        Assert.Equal(
            ["BROKEN", "preferences.json"], Directory.GetFiles(Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("BROKEN2611\nmuch", Stored("BROKEN"));
    }

    /// <summary>A total too long for a number was read as nothing earned, and the next round's end wrote over it.</summary>
    [Theory]
    [InlineData("BOB2637")]
    [InlineData("")]
    [InlineData("BOB2637\n12345678901")]
    [InlineData("BOB2637\n-")]
    public void A_damaged_account_is_refused_with_a_reason_and_kept(string damaged)
    {
        // Logging in once makes BOB a known account, so the next arrival offers Log in. The damage
        // is written only after that client has quit and can no longer save over it.
        Net.Quit(Visitors.LoggedIn("bob", Folder));
        Store("BOB", damaged);

        var client = Visitors.Arrive(Folder);
        Net.Run(10);
        client.Click("Log in");
        Assert.True(client.Shows("this account's file is damaged"));
        Net.Run(3);
        Assert.Equal((MenuScreens.Login, damaged), (ScreenOf(client), Stored("BOB")));
    }

    [Fact]
    public void A_ten_digit_total_is_read_as_it_stands()
    {
        // The total has as many digits as the largest int, 2147483647, but lies below it, so a
        // check by length alone would wrongly refuse it.
        Store("BOB", "BOB2637\n1234567890\n");
        Assert.Equal(1234567890, UserProfiles.Load(Visitors.LoggedIn("bob", Folder).Host, "BOB")?.Experience);
    }

    [Fact]
    public void A_name_whose_last_letter_comes_in_the_frame_of_the_click_on_create_keeps_it()
    {
        var client = Visitors.AtLogin(Folder);
        client.Type("Your name", "an");
        // The last letter goes straight to the devices and the click follows with no run of the
        // network between, so Create has to take in the pending key before it reads the field.
        client.Devices.Type("n");
        client.Click("Create");
        Visitors.WaitForMainScreen(client);
        Assert.Equal("ANN", client.Host.Settings.userName);
    }

    [Fact]
    public void Only_names_that_are_plain_files_everywhere_get_a_file()
    {
        // The refused names cover path separators, control characters, a dot or space at the end,
        // device names in any case or with an extension, and names or endings kept for other
        // files. CONNY passes below because it only begins like a device name.
        string[] refused =
            ["", "...", "A\\B", "A:B", "A\tB", "BOB.", "BOB ", "con", "COM1.TXT", "PREFERENCES.JSON", "X.TMP", "A.LOG"];
        Assert.All(refused, name => Assert.Null(UserProfiles.FileOf(name)));
        Assert.All(["  AB", "CONNY", "ZOË", "MR.X"], name => Assert.Equal(name, UserProfiles.FileOf(name)));
    }

    [Fact]
    public void A_stored_id_that_is_too_long_plays_as_a_pirate()
    {
        // This id has 18 characters, two more than the 16 that the friends screen allows.
        Store("LONG", "LONGLONGLONG251225\n0");
        Assert.Matches(@"^pirate\d{5}$", Visitors.LoggedIn("long", Folder).Network.UserId);
    }

    [Fact]
    public void A_guest_stays_the_same_guest_through_a_change_of_region()
    {
        var client = Visitors.AtLogin();
        client.Click("Play as guest");
        Visitors.WaitForMainScreen(client);
        var id = client.Network.UserId;
        Assert.Matches(@"^GUEST\d+$", id);

        client.Host.Become("", "");
        Visitors.Click(client, "Region", "This computer");
        Visitors.WaitForMainScreen(client);
        Assert.Equal((id, "GUEST"), (client.Network.UserId, client.Network.Nickname));
    }

    [Fact]
    public void The_picker_switches_accounts_before_a_login_and_each_keeps_its_friends()
    {
        Store("_USERS", "ANN\nBOB");
        Store("ANN", "ANN2611\n0\nMOSS2611\n");
        Store("BOB", "BOB2611\n0\n");
        var client = Visitors.LoggedIn("ann", Folder);
        // Entry 1 of the list is BOB, yet the name stays ANN, because a change of the dropdown has
        // no effect on a client that is logged in.
        new Qel_OptionsUsers { Host = client.Host }.OnDropdowChange(new Label(), 1);
        Assert.Equal("ANN", client.Host.Settings.userName);

        Visitors.Click(client, "Options", "Account", "Switch account");
        Net.Run(7);
        Assert.False(client.Network.IsConnected);
        Visitors.Click(client, "Dropdown", "BOB", "Log in");
        Visitors.WaitForMainScreen(client);
        // The empty list proves that ANN's friend, loaded by the earlier login, was replaced and
        // not carried over to BOB.
        Assert.Equal(("BOB2611", ""), (client.Network.UserId, client.Host.Preferences.GetString(PreferenceKeys.Friends)));
    }

    [Fact]
    public void Confirming_the_exit_screen_quits()
    {
        var client = Visitors.LoggedIn("bob");
        // Opening the exit screen, going back and opening it again must not quit; only the button
        // on it does.
        Visitors.Click(client, "Exit", "Back", "Exit");
        Assert.False(client.Host.QuitRequested);
        client.Click("Quit");
        Assert.True(client.Host.QuitRequested);
    }
}
