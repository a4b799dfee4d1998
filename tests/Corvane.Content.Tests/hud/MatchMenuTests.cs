/*
 * Walks through the menus around a match: team choice, pause menu, spectating, scoreboard and the
 * buttons on a phone. Each test starts a party on the same kind of yard, acts through keys and
 * clicks, and lets the network run before it looks, because menus open and teams change over
 * several frames. LeaveTeam is the shared way back to the team choice. The last tests measure
 * layout, so they look at rectangles on the screen instead of texts.
 */
namespace Corvane.Content.Tests;

public sealed class MatchMenuTests
{
    [Fact]
    public void A_player_picks_a_team_changes_it_and_must_then_wait()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2);
        var host = party[1];
        party.Net.Run(1);
        // Spectate is missing from this first choice, while the spectator test finds it after
        // leaving a team.
        Assert.False(host.Shows("Spectate"));
        host.Click("Snout Team");
        party.SkipTo(Stage.Playing);
        party.Net.Run(3);
        // Read from the other client's copy, so the choice must have travelled over the network.
        Assert.Equal(Teams.Snout, party[0].CopyOf(host).myTeam);

        LeaveTeam(party, host);
        host.Click("Paw Team");
        party.Net.Run(2);
        Assert.Equal(Teams.Paw, party[0].CopyOf(host).myTeam);

        party.Hold(host, 0.3, Key.Escape);
        // The expected text is built from the live timer with the same rounding, so the check
        // holds however much of the wait has passed.
        Assert.Equal(2, host.ShownTexts().Count(text => text == $"Wait {Maths.Round(host.Main.timeChangeTeam)}"));
        host.Click("Play");
        party.Net.Step(2);
        Assert.True(host.Host.Screen.lockCursor);
    }

    [Fact]
    public void An_add_on_puts_a_button_of_its_own_into_the_pause_menu_after_the_first_three()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints)).Play();
        var host = party[0];
        var pressed = 0;
        var button = host.Main.InjectButtonIntoPauseMenu("Photo mode");
        button.Clicked += () => pressed++;
        party.Hold(host, 0.3, Key.Escape);

        // Sibling indexes count from zero, so 3 is the fourth place.
        Assert.Equal(3, button.Entity.SiblingIndex);
        host.Click("Photo mode");
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void A_spectator_steps_through_the_players_follows_a_respawn_and_returns_to_the_teams()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 4 }).Play();
        var (host, main) = (party[0], party[0].Main);
        LeaveTeam(party, host);
        // Waits for a list of four, since the checks below compare its first and last entries.
        party.Net.RunUntil(() => main.allActivePlayers.Count == 4);
        host.Click("Spectate");
        party.Net.Run(0.5);
        Assert.Same(main.allActivePlayers[0], main.PlayerSpectating);

        // Spectating begins at the first player, so one step back wraps round to the last, and the
        // next step forward wraps to the first again.
        host.Click("Previous player");
        Assert.Same(main.allActivePlayers[^1], main.PlayerSpectating);
        host.Click("Next player");
        var watched = main.allActivePlayers[0];
        Assert.True(host.Shows($"Spectating\n{watched.Entity.Name}"));

        // Stands in for a death: the player comes back as a new object under the same name. The
        // spectator must therefore follow the name, which is why the object differs and the name
        // matches.
        host.Network.Remove(watched.Entity);
        party.Net.Run(2);
        Assert.NotSame(watched, main.PlayerSpectating);
        Assert.Equal(watched.Entity.Name, main.PlayerSpectating?.Entity.Name);

        host.Click("Stop watching");
        party.Net.Run(0.5);
        host.Click("Paw Team");
        party.Net.Run(1);
        Assert.Equal((Teams.Paw, false), (host.Me.myTeam, main.isSpectatingnow));
    }

    [Fact]
    public void A_sandbox_offers_neither_teams_nor_votes()
    {
        using var party = new Party(Yard.For(0) with { Type = ModeType.Coop }).Play();
        party.Hold(party[0], 0.3, Key.Escape);

        // Proves that the menu is open; with a closed menu the two absences below would mean
        // nothing.
        Assert.True(party[0].Shows("Options"));
        Assert.False(party[0].Shows("Switch Team") || party[0].Shows("vote"));
    }

    [Fact]
    public void The_scoreboard_agrees_on_two_clients_and_is_open_only_while_its_key_is_held()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 6 }, clients: 2).Play();
        party[0].Main.AwardPoints(party[0].Network.Participants[1], 500);
        // Assists are set directly on the bot and show up as a score of 900, which puts it above
        // Player2 with 500.
        party[0].Main.currentBotManager!.bots[^1].assists = 900;
        // Leaves time for the scores to reach the second client.
        party.Net.Run(6);
        party.Net.Hosts.ToList().ForEach(host => host.Hold(Key.Tab));
        party.Net.Step(2);

        var tables = party.Net.Hosts.Select(host => ((Qel_ScoreboardMain)host.Main.scoreboard).activeEntries).ToList();
        // The position of a row's parent among its siblings is compared with a team number, so it
        // tells under which side the row hangs.
        var rows = tables.ConvertAll(table =>
            table.ConvertAll(row => (row.nameText.Text, row.score.Text, row.Entity.Parent!.SiblingIndex)));
        Assert.Equal(rows[0], rows[1]);
        Assert.Equal((6, "900", ("Player2", "500", Teams.Paw)), (rows[0].Count, rows[0][0].Item2, rows[0][1]));
        // A player's own name is green in its own table and not in the other client's.
        Assert.Equal((Color.Green, false), (tables[1][1].nameText.Color, tables[0][1].nameText.Color == Color.Green));

        party[0].Release(Key.Tab);
        // The second client still holds Tab, so here it is the opening chat that has to close the
        // scoreboard.
        party.Hold(party[1], 0.2, Key.C);
        Assert.All(party.Net.Hosts, host => Assert.False(host.Main.scoreOpen || host.Shows("Paw Team") && host.Shows("900")));
    }

    [Fact]
    public void The_scoreboard_is_drawn_afresh_each_time_that_it_opens_or_closes()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 6 }).Play();
        var (host, bot) = (party[0], party[0].Main.currentBotManager!.bots[^1]);
        // The same list object is read throughout, so the board has to refill it and not replace
        // it.
        var rows = ((Qel_ScoreboardMain)host.Main.scoreboard).activeEntries;
        host.Hold(Key.Tab);
        party.Net.Step(2);
        bot.assists = 500;
        host.Release(Key.Tab);
        party.Net.Step(2);
        // The score was changed while the board was open, and letting go of the key is what brings
        // it up to date.
        Assert.Equal("500", rows[0].score.Text);

        bot.assists = 900;
        host.Hold(Key.Tab);
        party.Net.Step(2);
        Assert.True(host.Shows("900"));
    }

    [Fact]
    public void On_a_phone_the_on_screen_buttons_open_the_chat_and_the_pause_menu()
    {
        // The platform is set in Prepare, ahead of play, because the touch overlay is expected as
        // soon as the match runs.
        using var party =
            new Party(Yard.For(MatchPlan.TeamPoints) with { Prepare = host => host.Device.Platform = Platform.Android }).Play();
        var (host, overlay) = (party[0], party[0].Main.touchscreenDefault!);

        host.Click(overlay.ChatImgNormal.Entity);
        party.Net.Run(0.3);
        // While the chat is open, the on-screen controls must not move the player.
        Assert.True(host.Main.chatOpen && !overlay.playerInput.Active);
        host.Click("Close chat");
        party.Net.Run(0.3);
        host.Click(Buttons.Pause);
        party.Net.Run(0.3);
        Assert.True(host.Main.isPauseMenuOpen);
    }

    [Fact]
    public void A_scoreboard_of_twenty_fits_below_the_clock()
    {
        using var party = new Party(Yard.For(MatchPlan.Deathmatch) with { Bots = 2, Places = 20 }).Play();
        var host = party[0];
        party.Net.RunUntil(() => host.Main.allActivePlayers.Count == 20);
        host.Hold(Key.Tab);
        party.Net.Run(1);

        var cards = host.Main.scoreboard is Qel_ScoreboardMain { teamGo: { } row } ? row.Widget.ScreenArea : default;
        var clock = ((Qel_DeathmatchHUD)host.Main.currentGameModeHUD!).timer.Entity.Widget.ScreenArea;
        // Screen heights grow upwards: the cards may not run off the bottom, and their top may not
        // pass the clock's lower edge.
        Assert.True(cards.Min.Y >= 0 && cards.Max.Y <= clock.Min.Y, $"{cards} {clock}");
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fr", 1024, 768)]
    [InlineData("it", 2560, 1080)]
    [InlineData("de", 1280, 720)]
    [InlineData("es", 3840, 2160)]
    [InlineData("pt", 1280, 720)]
    public void No_text_is_cut_off(string language, int width, int height)
    {
        var plan = Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 20, Prepare = Prepare };
        using var party = new Party(plan, clients: 2).Play();
        var host = party[0];
        host.Main.chat.PlayerAction("Player1\nstarted a vote for change the gamemode\n");
        party[1].Host.Syncer.AddFriend("Player1");
        // Tab is not released again, so the scoreboard is looked at first and the other screens
        // are opened with the key still down.
        host.Hold(Key.Tab);
        Check();
        // C opens the chat, the first Escape closes only the chat, and the second opens the pause
        // menu, from which the team choice is reached.
        foreach (var key in (Key[])[Key.C, Key.Escape, Key.Escape])
        {
            party.Hold(host, 0.1, key);
            Check();
        }

        host.Click("Switch team");
        Check();
        host.Click(host.Main.ts.go4!);
        Check();

        // Runs for each client before the match, so labels are filled in the right language and
        // laid out at the right size from the start.
        void Prepare(GameHost game)
        {
            game.Device.Language = language;
            game.Display.Resize(width, height);
        }

        void Check()
        {
            // Gives the screen that was just opened time to appear and settle before its texts are
            // measured.
            party.Net.Run(0.9);

            // Lines of the kill feed leave over the edge of the screen.
            Assert.DoesNotContain(host.CutOffTexts(), text => !text.StartsWith("Kill feed"));
        }
    }

    /// <summary>
    /// Expects the pause menu to be closed, since Escape has to open it. Ends at the team choice
    /// with no team picked, so the caller must choose a team or Spectate.
    /// </summary>
    private static void LeaveTeam(Party party, TestHost host)
    {
        party.Hold(host, 0.3, Key.Escape);
        host.Click("Switch Team");
        party.Net.Run(1);
    }
}
