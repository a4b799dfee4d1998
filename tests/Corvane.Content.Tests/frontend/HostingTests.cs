/*
 * Covers rooms made from the host screen and the ways into them: hosting repeatedly, passwords,
 * full rooms, joins during loading and listings with impossible values. Clients from Visitors go
 * through the menus by their button texts, while hosts added straight to the network act without
 * menus and create or join rooms directly. The outcome is read from the room's properties, its
 * members and the texts on screen.
 */
namespace Corvane.Content.Tests;

public sealed class HostingTests : MenuTest
{
    [Fact]
    public void Leaving_a_match_and_hosting_again_works_three_times_over()
    {
        // The total is worth exactly three levels, which is the rank that the room has to
        // advertise in each round.
        Store("BOB", $"BOB2611\n{3 * Qel_LevelingSettingStore.XpPerLevel}");
        var client = Visitors.LoggedIn("bob", Folder);
        for (var round = 0; round < 3; round++)
        {
            Visitors.Host(client);
            Assert.Equal(3, client.Network.Room!.Properties.Get(RoomKeys.Rank, 0));
            // The last line of a room's name is its creator's id.
            Assert.EndsWith("\nBOB2611", client.Network.Room.Name);
            client.Click("Leave");
            Visitors.WaitForMainScreen(client);
        }
    }

    [Fact]
    public void A_room_with_a_password_lets_in_only_those_who_know_it()
    {
        var (host, wrong, right) = (Visitors.LoggedIn("ann"), Visitors.LoggedIn("bob"), Visitors.LoggedIn("cid"));
        Visitors.Host(host, "Acorn");
        // The two passwords differ only in the case of the first letter, so the comparison has to
        // be exact.
        foreach (var (client, password) in ((TestHost, string)[])[(wrong, "acorn"), (right, "Acorn")])
        {
            Visitors.Click(client, "Servers", "ON");
            client.Type("Room password", password);
            Assert.False(client.Shows(password));
            Visitors.Click(client, "Join");
        }

        Visitors.WaitForMatch(right);
        Net.RunUntil(() => wrong.Shows("Wrong password"), seconds: 5);
        Net.RunUntil(() => wrong.Scene.Name == SceneNames.MainMenuInit, seconds: 10);
        Assert.Equal(["ANN2637", "CID2637"], host.Network.Participants.Select(member => member.UserId));
        // Seen from the client that got in, neither the room nor its master carries the password.
        // It stays in the host's own local table, so nobody can read it from the network.
        Assert.False(right.Network.Room!.Properties.Has(RoomKeys.Password));
        Assert.False(right.Network.Room.Master.Properties.Has(PlayerKeys.RoomPassword));
        Assert.Equal("Acorn", host.Network.Local.Properties[PlayerKeys.RoomPassword]);
    }

    [Fact]
    public void A_room_that_fills_while_its_password_is_typed_says_so_and_keeps_the_dialog()
    {
        var (owner, other, client) = (Net.AddHost(), Net.AddHost(), Visitors.LoggedIn("bob"));
        Net.Connect(owner);
        Net.Connect(other);
        owner.Network.CreateRoom("Den", new VersusRoom(Mode: 0, Map: 0, 2, 0, 0) { Password = "Acorn" }.ForOffline());
        Net.RunUntil(() => owner.Network.InRoom);
        // The dialog has to be opened while a place is still free; the second player takes that
        // place only afterwards.
        Visitors.Click(client, "Servers", "ON");

        other.Host.JoinByName("Den", "Acorn");
        Net.RunUntil(() => owner.Network.Room!.PlayerCount == 2);
        // The owner's count is already 2 here. The extra frames give the news time to reach the
        // browser of the third client.
        Net.Step(30);
        client.Type("Room password", "Acorn");
        Visitors.Click(client, "Join");

        Assert.True(client.Shows("That room is full"));
        Assert.True(client.Shows("Enter Password"));
        Assert.False(client.Network.InRoom);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    public void Nobody_slips_in_while_the_master_loads_the_map(int framesLater)
    {
        var (host, intruder) = (Visitors.LoggedIn("ann"), Net.AddHost());
        Net.Connect(intruder);
        Visitors.Click(host, "Play", "Previous mode");
        host.Type("New password", "Acorn");
        host.Click("Start");
        Net.RunUntil(() => host.Network.InRoom);
        // The attempt comes 0, 3, 6 or 9 frames after the room exists, to try several moments of
        // the loading.
        Net.Step(framesLater);
        intruder.Network.JoinRoom(host.Network.Room!.Name);
        // Once the intruder is ready again its attempt is over, so the check at the end cannot run
        // ahead of a late entry.
        Net.RunUntil(() => intruder.Network.IsReady, seconds: 5);
        Visitors.WaitForMatch(host);
        Assert.Equal((1, false), (host.Network.Room.PlayerCount, intruder.Network.InRoom));
    }

    [Fact]
    public void A_listing_that_makes_no_sense_is_skipped_by_the_browser_and_by_quick_match()
    {
        var (liar, client) = (Net.AddHost(), Visitors.LoggedIn("bob"));
        Net.Connect(liar);
        // No mode 99 or map -4 exists. Being marked as a lobby, the room would otherwise be a
        // candidate for quick match as well.
        liar.Network.CreateRoom("Nowhere\nBOB2637", new VersusRoom(Mode: 99, Map: -4, 10, 0, 0) { IsLobby = true }.ForOffline());
        Visitors.Click(client, "Servers");
        Assert.False(client.Shows("Nowhere"));

        Visitors.Click(client, "Back", "Quick match", "Surprise me");
        Assert.StartsWith("Lobby (", client.Network.Room!.Name);
    }

    [Fact]
    public void The_players_needed_never_exceed_the_limit_and_a_shared_map_outlasts_a_change_of_mode()
    {
        var client = Visitors.LoggedIn("bob");
        var screen = client.Scene.Find<Qel_MenuHostScreen>()!;
        Visitors.Click(client, "Play", "Next Starts with");
        // The number needed is stepped up first and the limit then down four times, so a number
        // that did not follow the limit could end above it.
        Visitors.Click(client, [.. Enumerable.Repeat("Previous Players", 4)]);
        Assert.Equal(("2 players", "2 players"), (screen.curPlayerLimitLabel.Text, screen.curPlayersNeededLabel.Text));

        Visitors.Click(client, "Next mode", "Next mode", "Next map");
        var map = screen.curMapLabel.Text;
        Visitors.Click(client, "Next mode");
        // Index 1 alone could mean another map in the next mode's list, so the label is compared
        // too.
        Assert.Equal((1, map), (screen.currentMap, screen.curMapLabel.Text));
    }
}
