/*
 * Brings two clients together through quick match, co-op rooms and friends, and checks what each
 * of them sees. A lobby counts down, starts a map and takes its members along, so most tests act
 * on one client, let the network run and then look at the other. Times are measured on the
 * client's own clock with half a second of tolerance. Room names carry a shown name and the
 * creator's id on separate lines, which the co-op list and the friend requests depend on.
 */
namespace Corvane.Content.Tests;

public sealed class MeetingTests : MenuTest
{
    [Fact]
    public void Two_clients_meet_by_quick_match()
    {
        var (ann, bob) = (Visitors.LoggedIn("ann"), Visitors.LoggedIn("bob"));
        Visitors.Click(ann, "Quick match", "Card");
        Visitors.Click(bob, "Quick match", "Card");
        Assert.True(ann.Shows("BOB2637") && bob.Shows("ANN2637"));

        Net.RunUntil(() => bob.Shows("5 seconds until game is entered"), seconds: 60);
        Visitors.WaitForMatch(ann, bob);
        Assert.Equal(ann.Network.Room!.Name, bob.Network.Room!.Name);
    }

    [Fact]
    public void A_lone_player_is_counted_down_for_the_last_ten_seconds_and_taken_to_the_map_with_bots_at_a_minute()
    {
        var ann = Visitors.LoggedIn("ann");
        Visitors.Click(ann, "Quick match");
        // The clock is read just before the card is clicked, because the minute of waiting starts
        // with entering the lobby.
        var began = ann.Host.Time.Exact;
        Visitors.Click(ann, "Card");
        Assert.True(ann.Shows("Waiting for more players..."));

        // The countdown shows whole seconds with the fraction cut off. Just after 50 of the 60
        // seconds a little less than 10 remain, which reads as 9.
        Net.RunUntil(() => ann.Shows("9 seconds until game is entered"), seconds: 55);
        Assert.Equal(50, ann.Host.Time.Exact - began, 0.5);

        // A scene that is being loaded marks the moment when the lobby gives way to the map.
        Net.RunUntil(() => ann.Scene.Loading is not null, seconds: 15);
        Assert.Equal(60, ann.Host.Time.Exact - began, 0.5);
        Assert.Equal(UI.BotLevel.Normal, ann.Network.Room!.Properties.Get(RoomKeys.Bots, 0));
    }

    [Fact]
    public void A_lobby_with_candidates_starts_on_the_map_with_the_most_votes()
    {
        var (ann, bob) = (Visitors.LoggedIn("ann"), Visitors.LoggedIn("bob"));
        Visitors.Click(ann, "Quick match", "Card");
        Visitors.Click(bob, "Quick match", "Card");
        var (menu, room) = (Visitors.Menu(ann), ann.Network.Room!.Properties);
        var (maps, first) = (menu.game.MatchOf(room)!.Value.Mode.lobbyMaps, room.Get(RoomKeys.Map, 0));
        // Takes the next map and wraps round at the end of the list. With a single map it would be
        // the same one and the vote would prove nothing, hence the check that follows.
        var other = first.Stepped(1, maps.Length);
        Assert.NotEqual(first, other);
        // The candidates are indexes into the mode's maps, while a vote names a place among the
        // candidates. With no votes the first candidate wins, and Bob's vote for place 1 therefore
        // means the map at index other.
        menu.lobbyManager!.mapVotes = [first, other];
        Assert.Equal(0, menu.lobbyManager.GetMapWithMostVotes());

        Visitors.Menu(bob).lobbyManager!.VoteForMap(1);
        Net.RunUntil(() => bob.Shows("5 seconds until game is entered"), seconds: 60);
        Visitors.WaitForMatch(ann, bob);
        Assert.Equal((maps[other].sceneName, other), (bob.Scene.Name, bob.Network.Room!.Properties.Get(RoomKeys.Map, -1)));
    }

    [Fact]
    public void Leaving_a_lobby_leads_back_online_to_the_main_screen()
    {
        var client = Visitors.LoggedIn("ann");
        Visitors.Click(client, "Quick match", "Surprise me", "Leave");
        Visitors.WaitForMainScreen(client);
        // The main screen is also reached offline, so the networking mode is what shows that the
        // client is back online.
        Assert.Equal(QelNetworkingMode.Traditional, client.Host.Settings.currentNetworkingMode);
    }

    [Fact]
    public void A_coop_room_is_listed_and_takes_its_members_to_the_map_that_the_master_chose()
    {
        var (ann, bob) = (Visitors.LoggedIn("ann"), Visitors.LoggedIn("bob"));
        Visitors.Click(ann, "Co-op", "Sandbox", "New match");
        Visitors.Click(bob, "Co-op", "Sandbox", "Join");
        // Bob is already in the room when the map changes, so the new choice has to reach a member
        // and not just a newcomer.
        Visitors.Click(ann, "Next map");
        Assert.True(bob.Shows("Bathhouse") && bob.Shows("ANN2637"));

        ann.Click("Start");
        Visitors.WaitForMatch(ann, bob);
        Assert.Equal("Bathhouse", bob.Scene.Name);
    }

    [Fact]
    public void The_coop_list_shows_only_the_first_line_of_a_rooms_name()
    {
        var (ann, bob) = (Visitors.LoggedIn("ann"), Visitors.LoggedIn("bob"));
        Visitors.Click(ann, "Co-op", "Sandbox", "New match");
        Visitors.Click(bob, "Co-op", "Sandbox");
        var room = ann.Network.Room!;
        // The listing borrows the properties of a real co-op room, so only its name differs from
        // one that the menu would accept anyway.
        var listing = new RoomListing("Den\nANN2637", 1, room.MaxPlayers, IsOpen: true, IsVisible: true, room.Properties);
        foreach (var menu in bob.Scene.FindAll<Qel_PvE_SandboxMenu>())
        {
            menu.OnRoomList([listing]);
        }

        bob.Step();

        Assert.Contains("Den", bob.Scene.FindAll<Qel_CoopBrowserEntry>().Select(row => row.serverName.Text));
        Assert.False(bob.Shows("ANN2637"));
    }

    [Fact]
    public void The_quick_match_cards_are_labelled_again_in_the_language_of_the_moment_when_the_rooms_change()
    {
        var (ann, bob) = (Visitors.LoggedIn("ann"), Visitors.LoggedIn("bob"));
        Visitors.Click(ann, "Quick match");
        Assert.True(ann.Shows("Team Battle"));

        // The cards already carry English labels at this point. Bob's new room then changes the
        // list of rooms, which is what makes them take up the new language.
        ann.Host.Device.Language = "de";
        Visitors.Host(bob);
        Net.Run(1);
        Assert.True(ann.Shows("Teamkampf"));
    }

    [Fact]
    public void Two_become_friends_and_one_joins_a_room_that_opened_while_it_looked_elsewhere()
    {
        var (ann, bob) = (Visitors.LoggedIn("ann"), Visitors.LoggedIn("bob", Folder));
        Add(ann, "bob2637");
        Visitors.Click(bob, "Add friends", "Accept", "Back", "Options");
        // The accepted friend is saved as the third line of Bob's file, after his id and his
        // total.
        Assert.Equal("BOB2637\n0\nANN2637\n", Stored("BOB"));

        Visitors.Click(ann, "Back");
        // Bob is still on the options screen while Ann opens her room, so he has to learn of it
        // after coming back.
        Visitors.Host(ann);
        Visitors.Click(bob, "Back");
        Net.Run(5);
        bob.Click("Join friend");
        // The click only notes the wish to join in the preferences; the match is reached later.
        Assert.Equal(1, bob.Host.Preferences.GetInt(PreferenceKeys.JoinRoom));
        Visitors.WaitForMatch(bob);
        Assert.Equal(2, ann.Network.Room!.PlayerCount);
    }

    [Fact]
    public void An_overlong_id_is_refused_or_dropped_alone_and_adds_are_half_a_minute_apart()
    {
        var client = Visitors.LoggedIn("ann");
        var store = client.Host.Preferences;
        // One stored id is valid and the other has 22 characters. Only the overlong one may be
        // lost when the list is next saved.
        store.SetString(PreferenceKeys.Friends, "MOSS2611\nFARTOOLONGTOBEANID2611\n");
        Add(client, "fartoolongtobeanid");
        Assert.True(client.Shows("An id has 7 to 16 characters"));

        Visitors.Click(client, "Back");
        // Seven characters is the shortest id allowed. This add succeeds and starts the half
        // minute in which the next one is refused.
        Add(client, "pip2611");
        Visitors.Click(client, "Back");
        Add(client, "fern2611");
        Assert.Contains(client.ShownTexts(), text => text is "Wait 29s" or "Wait 28s");
        Assert.Equal("MOSS2611\nPIP2611\n", store.GetString(PreferenceKeys.Friends));
    }

    [Fact]
    public void A_friend_request_comes_only_from_a_presence_room_that_names_its_creator()
    {
        var (bob, eve) = (Visitors.LoggedIn("bob"), Visitors.LoggedIn("eve"));
        Visitors.Click(bob, "Add friends");
        // The first name claims another creator than Eve, the second starts with 12 instead of 99,
        // and only the third is right. The check at the top of each pass confirms that the name
        // before it left no request.
        foreach (var name in (string[])["99\nANN2637\nBOB2637", "12\nEVE2637\nBOB2637", "99\nEVE2637\nBOB2637"])
        {
            Assert.Equal("", bob.Host.Preferences.GetString(PreferenceKeys.Requests));
            var options = new RoomOptions { Properties = new Table { [RoomKeys.GameModeType] = (int)ModeType.Presence } };
            eve.Network.CreateRoom(name, options);
            Net.Run(1);
        }

        Assert.Equal("EVE2637\n", bob.Host.Preferences.GetString(PreferenceKeys.Requests));
    }

    private void Add(TestHost client, string id)
    {
        Visitors.Click(client, "Add friends");
        client.Type("A friend's id", id);
        Visitors.Click(client, "Add friend");
    }
}
