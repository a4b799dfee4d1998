/*
 * Checks how a client gets into offline play and out of it: with no server, after a lost
 * connection, with a wrong version and by choice. Net.Cut takes the connection away, and the tests
 * then let the network run long enough for a fallback, or an unwanted second one, to happen. The
 * main screen looks reachable in both states, so the tests also ask the network itself whether it
 * is offline.
 */
namespace Corvane.Content.Tests;

public sealed class OfflineTests : MenuTest
{
    [Fact]
    public void With_no_server_the_game_arrives_offline_and_plays_against_bots()
    {
        var client = Net.AddHost();
        // The connection is cut before the first scene loads, so this client never reaches a
        // server.
        Net.Cut(client);
        client.Scene.LoadNow(TorvanaGame.Definition.Scenes[0]);
        Visitors.WaitForMainScreen(client);
        Net.Run(12);
        Assert.Equal((SceneNames.MainMenuInit, true), (client.Scene.Name, client.Network.IsOffline));

        // The second round shows that leaving an offline room leaves nothing behind that stops the
        // next one.
        for (var round = 0; round < 2; round++)
        {
            Visitors.Host(client);
            Net.RunUntil(() => client.Scene.FindAll<Qel_PlayerBehaviour>().Any(player => player.isBot));
            client.Click("Leave");
            Visitors.WaitForMainScreen(client);
            Net.Run(3);
            Assert.False(client.Network.InRoom);
        }
    }

    [Theory]
    [InlineData(false, new[] { "hard", "OFF", "hard", "normal" })]
    [InlineData(true, new[] { "hard", "easy", "hard", "normal" })]
    public void The_bots_can_be_switched_off_only_when_others_can_come(bool isOffline, string[] levels)
    {
        var client = isOffline ? Net.AddHost() : Visitors.LoggedIn("bob");
        if (isOffline)
        {
            Net.Cut(client);
            client.Scene.LoadNow(TorvanaGame.Definition.Scenes[0]);
            Visitors.WaitForMainScreen(client);
            Net.Run(12);
        }

        Visitors.Click(client, "Play");
        var label = client.Scene.Find<Qel_MenuHostScreen>()!.curBotModeLabel;
        // The clicks run in order and each reads the label after it. From normal, two steps
        // forward give hard and OFF online; offline, OFF is skipped and the picker wraps to easy.
        // Two steps back then lead to hard and normal in both cases.
        Assert.Equal(levels, Array.ConvertAll(["Next Bots", "Next Bots", "Previous Bots", "Previous Bots"], picker =>
        {
            Visitors.Click(client, picker);
            return label.Text;
        }));
        Assert.Equal(isOffline, client.Network.IsOffline);
    }

    [Fact]
    public void A_connection_lost_in_the_menus_falls_back_once_although_two_probes_notice()
    {
        var (client, loads) = (Visitors.LoggedIn("bob"), 0);
        // Counts scene changes, so a second fallback shows up even though it would end in the same
        // scene.
        client.Scene.Changed += () => loads++;
        Net.Cut(client);
        // Starts a second check of the connection by hand, beside the one that notices the cut by
        // itself.
        client.Host.Syncer.checking();
        Net.Run(20);
        Assert.Equal((1, SceneNames.MainMenuInit, true), (loads, client.Scene.Name, client.Network.IsOffline));
    }

    [Fact]
    public void A_client_of_another_version_is_told_the_one_it_needs_and_plays_offline()
    {
        Net.Settings = Net.Settings with { Version = "1200" };
        var client = Visitors.Arrive();
        Net.RunUntil(() => client.Shows("1.200"), seconds: 5);
        // The needed version is shown while the client is not yet offline, so the player can read
        // it before the fallback replaces the screen.
        Assert.False(client.Network.IsOffline);

        Net.RunUntil(() => client.Scene.Name == SceneNames.MainMenuInit && client.Network.IsOffline, seconds: 8);
        Assert.False(client.Shows("1.200"));
    }

    [Fact]
    public void Going_offline_is_not_undone_by_a_reconnection_and_a_button_leads_back()
    {
        var client = Visitors.LoggedIn("bob");
        client.Scene.Load(SceneNames.MainMenu);
        Net.Run(1);
        Visitors.WaitForMainScreen(client);
        // Makes sure that automatic reconnection is armed; otherwise the test would pass without
        // showing anything.
        Assert.True(Visitors.Menu(client).regionScreen!.reconnectUponDisconnect);

        client.Click("Play offline");
        // Either outcome ends the wait, so a reconnection is caught when it starts and fails the
        // check that follows.
        Net.RunUntil(() => client.Scene.Name == SceneNames.MainMenuInit || client.Network.State == ClientState.Connecting);
        Assert.True(client.Network.IsOffline);

        Net.Run(3);
        client.Click("Go online");
        Net.Run(3);
        client.Click("This computer");
        Net.Run(2);
        client.Click("Log in");
        Visitors.WaitForMainScreen(client);
        Assert.Equal(("BOB2637", true), (client.Network.UserId, client.Network.InLobby));
    }

    [Fact]
    public void The_offline_choice_of_the_host_screen_starts_a_room_that_no_later_lobby_takes_for_its_own()
    {
        var client = Visitors.LoggedIn("bob");
        Visitors.Click(client, "Play", "Next Network", "Start");
        Visitors.WaitForMatch(client);
        Assert.True(client.Network.IsOffline);

        // The menu is loaded directly, without clicking Leave, so the offline room is not left by
        // the usual way before the new menu looks for a lobby.
        client.Scene.Load(SceneNames.MainMenu);
        Visitors.WaitForMainScreen(client);
        Assert.False(Visitors.Menu(client).lobbyManager!.isInLobby);
    }

    [Fact]
    public void The_single_player_sandbox_starts_on_the_chosen_map()
    {
        var client = Visitors.LoggedIn("bob");
        Visitors.Click(client, "Single player", "Sandbox", "Next map", "Start");
        Visitors.WaitForMatch(client);
        // One step from the first map leads to the Bathhouse. The mode is compared too, since
        // other modes can play the same map.
        Assert.Equal(("Bathhouse", ModeType.SinglePlayer), (client.Scene.Name, client.Main.currentGameModeType));
    }
}
