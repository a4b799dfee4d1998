namespace Corvane.Content.Tests;

/// <summary>A villain in the room tries what a changed client could, and nothing of anybody else may change.</summary>
public sealed class ForgeryTests
{
    [Fact]
    public void A_match_that_nobody_attacks_shows_no_change_but_one_that_is_attacked_does()
    {
        using var match = new HostileMatch(Yard.For(MatchPlan.TeamPoints));
        var before = match.Snapshot();
        match.Net.Run(3);
        Assert.Empty(match.Snapshot().ChangesSince(before));

        match.Master.Main.timer -= 60;
        match.Master.Network.AddToScore(5);
        match.Net.Run(1);
        Assert.Equal(["properties of 1 @Player1", "properties of 1 @Player2", "timer"],
            match.Snapshot().ChangesSince(before).Select(change => change.Split(':')[0]));
    }
}
