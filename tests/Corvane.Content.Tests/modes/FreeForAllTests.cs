/*
 * Checks Deathmatch and Gun Game scoring, the end of a round, and the spawning of players and
 * weapons on a small test yard. Kills are not fought out: Report lets the victim die on its own
 * host with a named killer, and the tests then wait for the news to reach the others. The mode's
 * limits are lowered on party[0], so that a few such reports finish a round.
 */
namespace Corvane.Content.Tests;

public sealed class FreeForAllTests
{
    [Fact]
    public void A_human_wins_deathmatch_with_every_hit_counted_as_a_bots_are_but_own_hits_not()
    {
        using var party = new Party(Yard.For(MatchPlan.Deathmatch), clients: 2).Play();
        ((Qel_PvP_GMB_Deathmatch)party[0].Main.Mode!).killLimit = 3;
        var (hunter, prey) = (party[1], party[0]);
        Report(prey, hunter);
        Report(prey, hunter);
        // Two real kills and this own hit make three reports against a limit of 3. If the own hit
        // counted, the round would already be over at the check below.
        Report(hunter, hunter);
        party.Net.Run(1);
        var late = party.Join();
        Assert.False(prey.Main.IsRoundOver);

        Report(prey, hunter);
        // The late joiner must also be told the winner's name, although it joined after the first
        // two kills.
        party.Net.RunUntil(() =>
            hunter.Shows("Victory!") && prey.Shows("Defeat!") && late.Shows("Player2") && late.Shows("Defeat!"), seconds: 2);
    }

    [Fact]
    public void The_final_scoreboard_of_a_win_gives_way_to_the_vote_for_the_next_map()
    {
        using var party = new Party(Yard.For(MatchPlan.Deathmatch), clients: 2).Play();
        ((Qel_PvP_GMB_Deathmatch)party[0].Main.Mode!).killLimit = 1;
        Report(party[0], party[1]);
        party.Net.RunUntil(() => party.Net.Hosts.All(host => host.Main.scoreboard.isOpen), seconds: 2);

        party.SkipTo(Stage.MapVote);
        party.Net.Run(1);
        // Checks both the flag and the visible root, since a scoreboard marked closed could still
        // be drawn over the vote.
        Assert.All(party.Net.Hosts, host =>
            Assert.True(host.Shows("Next map") && host.Main.scoreboard is Qel_ScoreboardMain { isOpen: false, scoreboardRoot.Active: false }));
    }

    [Fact]
    public void A_human_climbs_the_gun_games_ladder_and_wins_with_the_last_weapon()
    {
        using var party = new Party(Yard.For(MatchPlan.GunGame), clients: 2).Play();
        var (hunter, prey) = (party[1], party[0]);
        var ladder = ((Qel_PvP_GMB_GunGame)hunter.Main.Mode!).Ladder(hunter.Main);
        // The first weapon is the starting one, so a ladder of three takes two kills to climb and
        // a third to win. The weapon is read from the prey's copy of the hunter, which shows that
        // it has spread.
        foreach (var weapon in ladder.Skip(1))
        {
            Report(prey, hunter);
            party.Net.Run(0.2);
            Assert.Equal(weapon, prey.CopyOf(hunter).myWeapon);
        }

        Assert.True(hunter.Shows("Final level reached"));
        Report(prey, hunter);
        party.Net.RunUntil(() => hunter.Shows("Victory!"), seconds: 2);
    }

    [Fact]
    public void Gun_game_kills_while_the_room_waits_for_players_leave_everybody_at_the_first_weapon()
    {
        // Play is left out here on purpose of the test: the kill has to fall before the match
        // starts, so both players are put into teams by force.
        using var party = new Party(Yard.For(MatchPlan.GunGame) with { PlayerNeeded = 2 }, clients: 2);
        var (hunter, prey) = (party[1], party[0]);
        party.Net.Run(1);
        hunter.Main.JoinTeam(Teams.Paw, force: true);
        prey.Main.JoinTeam(Teams.Snout, force: true);
        party.Net.RunUntil(() => hunter.Main.myPlayer is { syncSetup: true, IsProtected: false, enableInput: true });
        var ladder = ((Qel_PvP_GMB_GunGame)hunter.Main.Mode!).Ladder(hunter.Main);
        // This kill comes while the room still waits, and the hunter must stay at the first
        // weapon.
        Report(prey, hunter);
        party.Net.Run(1);
        Assert.Equal(ladder[0], prey.CopyOf(hunter).myWeapon);

        party.Join();
        party.Join();
        party.SkipTo(Stage.Playing);
        party.Net.RunUntil(() => hunter.Main.myPlayer is { IsProtected: false, enableInput: true });
        Report(prey, hunter);
        // One kill in the running match leads to the second weapon; had the earlier kill been
        // kept, the hunter would be a step further.
        party.Net.RunUntil(() => prey.CopyOf(hunter).myWeapon == ladder[1], seconds: 1);
    }

    [Fact]
    public void The_sandbox_spawns_its_player_and_its_spawners_give_weapons()
    {
        // Neither Play nor JoinTeam is called, so the sandbox has to spawn its player and choose
        // the team by itself.
        using var party = new Party(Yard.For(0, map => map.WeaponPad(new Vector3(20, 0, 0))) with { Type = ModeType.Coop });
        party.Net.RunUntil(() => party[0].Main.myPlayer is { enableInput: true, myTeam: Teams.Snout }, seconds: 3);
        party.Net.RunUntil(() => party[0].Scene.Find<Qel_DropBehaviour>() is not null, seconds: 3);
    }

    [Fact]
    public void A_spawner_that_gives_one_weapon_waits_until_it_may()
    {
        using var party = new Party(
            Yard.For(MatchPlan.TeamPoints, map => map.WeaponPad(new Vector3(20, 0, 0)).spawnType = WeaponSpawnType.Once));
        party.Net.Run(2);
        Assert.Null(party[0].Scene.Find<Qel_DropBehaviour>());

        party.Play();
        // Single proves that the start of play brought exactly one weapon. After its removal
        // twelve seconds must pass without another.
        party[0].Network.Remove(Assert.Single(party[0].Scene.FindAll<Qel_DropBehaviour>()).Entity);
        party.Net.Run(12);
        Assert.Null(party[0].Scene.Find<Qel_DropBehaviour>());
    }

    /// <summary>
    /// Runs on the victim's own host and passes only the killer's id, so neither aiming nor
    /// distance matters.
    /// </summary>
    private static void Report(TestHost victim, TestHost killer) => victim.Me.Die(false, killer.Me.id, WeaponIds.Rifle);
}
