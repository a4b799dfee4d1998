/*
 * Checks how a vote is started, decided and ended, both through the pause menu and through the
 * network request behind it. The text "Vote by" on a host's screen tells whether a vote is running
 * there. Requests that come too late in the round or point at nothing must not leave a vote
 * running.
 */
namespace Corvane.Content.Tests;

public sealed class VoteTests
{
    [Theory]
    [InlineData("Kick player", "Player3", true)]
    [InlineData("Kick player", "Player3", false)]
    [InlineData("Change map", "Graveyard", true)]
    [InlineData("Change map", "Graveyard", false)]
    [InlineData("Change mode", "Deathmatch", true)]
    [InlineData("Change mode", "Deathmatch", false)]
    public void A_vote_takes_effect_only_if_it_passes(string subject, string choice, bool passes)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 3).Play();
        var (voter, starter, third) = (party[0], party[1], party[2]);
        starter.Tap(Key.Escape);
        starter.Click(starter.Main.pauseMenu.voteButton.Entity);
        starter.Click(subject);
        starter.Click(choice);
        party.Net.RunUntil(() => party.Net.Hosts.All(host => host.Shows("Vote by: Player2")));

        party.Net.Run(2);
        // The starter says yes and the third player no, so this key decides: Y makes it two to one
        // for, N two to one against.
        party.Hold(voter, 0.1, passes ? Key.Y : Key.N);
        party.Hold(starter, 0.1, Key.Y);
        party.Hold(third, 0.1, Key.N);
        // Long enough for the vote to end and for a new map or mode to be loaded.
        party.Net.Run(50);

        Assert.Equal(passes, subject switch
        {
            "Kick player" => !third.Network.InRoom,
            "Change map" => voter.Scene.Name == choice,
            _ => voter.Main.Mode!.Title == choice,
        });
        Assert.False(voter.Shows("Vote by"));
    }

    [Fact]
    public void A_vote_still_runs_out_after_the_master_has_handed_over_its_role()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        party[1].Network.Raise(
            Qel_EventIDs.startVote, To.Master, new Table { [0] = (byte)Qel_VotingBase.VotingOn.Map, [1] = (short)0 });
        party.Net.RunUntil(() => party.Net.Hosts.All(host => host.Shows("Vote by: Player2")));

        // The old master stays in the room, so the vote has to run out under a new master without
        // anybody having left.
        party[0].Network.PassMaster(party[0].Network.Participants[1]);
        party.Net.Run(33);

        Assert.All(party.Net.Hosts, host => Assert.False(host.Shows("Vote by")));
    }

    /// <summary>
    /// The two cases lie on either side of 60 s; after the 1.5 s run the first still has 63.5 s
    /// left.
    /// </summary>
    [Theory]
    [InlineData(65, true)]
    [InlineData(55, false)]
    public void A_vote_asked_for_in_the_last_minute_of_the_round_fails_at_once(float secondsLeft, bool runs)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        party[0].Main.timer = secondsLeft;
        party[1].Network.Raise(
            Qel_EventIDs.startVote, To.Master, new Table { [0] = (byte)Qel_VotingBase.VotingOn.Map, [1] = (short)0 });
        party.Net.Run(1.5);
        Assert.Equal(runs, party[1].Shows("Vote by: Player2"));
    }

    /// <summary>
    /// Each case is a subject and its argument. Subject 9 and the arguments 77, -1 and 600 point at
    /// nothing that could be voted on.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(0, 77)]
    [InlineData(1, -1)]
    [InlineData(2, 600)]
    public void A_request_for_a_vote_on_nothing_is_dropped(byte subject, short argument)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        party[1].Network.Raise(Qel_EventIDs.startVote, To.All, new Table { [0] = subject, [1] = argument });
        party.Net.Run(1);
        Assert.Null(party[0].Scene.Find<Qel_VotingBase>());
    }
}
