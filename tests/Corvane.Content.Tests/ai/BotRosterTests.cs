/*
 * Checks how the roster of bots fills a match, spawns them, reaches the other machines and
 * survives a change of master. Each test starts a Party, lets simulated time pass, and looks at
 * the master's currentBotManager or at another host's copy of it. Rows reduces a roster to ids,
 * names and teams, so that two hosts, or two moments, can be compared.
 */
namespace Corvane.Content.Tests;

public sealed class BotRosterTests
{
    [Theory]
    [InlineData(MatchPlan.TeamPoints, 4, 4)]
    [InlineData(MatchPlan.Deathmatch, 8, 0)]
    public void Bots_fill_the_places_that_humans_leave(int mode, int inTeamZero, int inTeamOne)
    {
        // Two humans leave eight places to bots: four in each team with teams, or all eight in
        // team zero without.
        using var party = new Party(Yard.For(mode) with { Bots = 2 }, clients: 2).Play();
        party.Net.Run(6);
        var roster = party[0].Main.currentBotManager!;
        Assert.Equal((inTeamZero, inTeamOne), (roster.GetBotsInTeamX(0), roster.GetBotsInTeamX(1)));
        Assert.Equal(Rows(party[0]), Rows(party[1]));

        // lastId is the id that the next bot will get, so it is kept to recognise the bot that
        // replaces the leaving human.
        var nextId = roster.lastId;
        party.Net.Quit(party[1]);
        party.Net.Run(6);
        // Nine bots now stand beside one human, and the newest is last in the list.
        Assert.Equal((9, nextId), (roster.bots.Count, roster.bots[^1].id));
        Assert.True(party[0].Shows(roster.bots[^1].name + " joined") || party[0].Shows("Player2 left"));
    }

    [Fact]
    public void Bots_spawn_one_a_second_at_their_own_places_and_are_named_from_the_second_name_on()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 4 }).Play();
        var (main, roster) = (party[0].Main, party[0].Main.currentBotManager!);
        // Killing them all makes them respawn from a common start, so that their order and pace
        // can be seen.
        roster.KillAllBots();
        party.Net.Step(2);

        for (var count = 1; count <= roster.bots.Count; count++)
        {
            var bot = roster.bots[count - 1];
            // Each bot has 1.1 seconds to appear, and the count after it shows that no other came
            // along with it.
            party.Net.RunUntil(() => roster.IsBotAlive(bot), seconds: 1.1);
            Assert.Equal(count, roster.bots.Count(roster.IsBotAlive));
            // The names are offset by one and the places by ten: bot 0 has name 1 and child 10 of
            // its team's spawn group.
            Assert.Equal("(AI)" + roster.nameManager.botNames[bot.id + 1], bot.name);
            var place = party[0].Scene.Find(Teams.SpawnGroupOf(bot.team))!.Children[bot.id + 10];
            Assert.InRange(Vector3.Distance(place.Position, roster.GetAliveBot(bot)!.Entity.Position), 0, 0.5f);
        }
    }

    [Fact]
    public void Bots_play_on_under_a_new_master()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 3, Places = 6 }, clients: 2).Play();
        party.Net.Run(6);
        var (heir, before) = (party[1], Rows(party[0]).ConvertAll(row => row.Name));
        party.Net.Quit(party[0]);
        party.Net.Run(8);

        var bots = heir.Main.allActivePlayers.FindAll(player => player.isBot);
        var places = bots.ConvertAll(bot => bot.Entity.Position);
        var moved = new HashSet<int>();
        // A bot counts once it has been more than 3 units from its old place. The set remembers
        // it, so they need not all be away at the same moment.
        party.Net.RunUntil(() =>
        {
            moved.UnionWith(bots.Index().Where(bot => Vector3.Distance(bot.Item.Entity.Position, places[bot.Index]) > 3)
                .Select(bot => bot.Index));
            return moved.Count == bots.Count;
        });
        // Six places less the remaining human make five bots. The first four are the old ones in
        // their old order, and the fifth fills the place of the master who left.
        Assert.Equal(5, bots.Count);
        Assert.Equal(before, Rows(heir).Take(4).Select(row => row.Name));
    }

    [Theory]
    [InlineData(new short[] { 9, -1 })]
    [InlineData(new short[] { 9, 2, 0, 1, 0, 0 })]
    [InlineData(new short[] { 9, 1, 0, 31, 0, 0 })]
    [InlineData(new short[] { 9, 1, 0, 1, 7, 0 })]
    public void A_malformed_roster_changes_nothing(short[] values)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2 });
        var before = Rows(party[0]);
        var stream = new ViewStream().BeginWriting();
        Array.ForEach(values, stream.Write);

        // The values are written and read back through one stream, so the roster meets them as it
        // would a message from another machine.
        party[0].Main.currentBotManager!.OnSerializeView(stream.BeginReading(), default);

        Assert.Equal(before, Rows(party[0]));
        Assert.True(party[0].Log.Has("malformed bot roster"));
    }

    [Fact]
    public void A_short_name_list_and_a_map_without_roaming_points_or_spawns_only_warn()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 4 }).Play();
        var (host, roster) = (party[0], party[0].Main.currentBotManager!);
        (roster.nameManager.botNames, host.Main.botNavPoints) = (["Ann", "Bob"], []);
        // With its spawn group inactive, one team has nowhere to appear. The group comes back
        // after 1.5 seconds, which lets spawning go on.
        host.Scene.Find(Teams.SpawnGroupOf(Teams.Snout))!.Active = false;

        // With only two names for more bots than that, a new bot must still get one of them.
        Assert.Contains(roster.AddNewBot().name, (string[])["(AI)Ann", "(AI)Bob"]);
        roster.KillAllBots();
        party.Net.Run(1.5);
        host.Scene.Entities.First(entity => entity.Name == Teams.SpawnGroupOf(Teams.Snout)).Active = true;
        party.Net.Run(3);

        // All three shortages must have left their warning, and the match must have run through
        // them without an exception.
        Assert.True(host.Log.Has("No spawn point") && host.Log.Has("no roaming point") && host.Log.Has("Only 2 bot names"));
    }

    private static List<(int Id, string Name, int Team)> Rows(TestHost host) =>
        host.Main.currentBotManager!.bots.ConvertAll(bot => (bot.id, bot.name, bot.team));
}
