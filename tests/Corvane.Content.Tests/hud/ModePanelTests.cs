/*
 * Follows two clients from waiting to the countdown, reading each one's own panel because the same
 * moment may look different on each.
 */
namespace Corvane.Content.Tests;

public sealed class ModePanelTests
{
    [Fact]
    public void The_score_band_waits_for_the_players_and_the_countdown_keeps_out_from_behind_the_team_choice()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { PlayerNeeded = 1 });
        var first = party[0];
        first.Main.JoinTeam(Teams.Snout, force: true);
        party.Net.Run(2);
        // One player alone does not start the match, so the waiting notice stands in for the band.
        Assert.Equal((false, true), (Band(first).ActiveInScene, first.Main.playerHUD!.waitingobj.Active));

        var second = party.Join();
        party.Net.RunUntil(() => first.Main.gameModeStage == Stage.PreGame && Band(second).ActiveInScene);
        Assert.True(Band(first).ActiveInScene && first.Shows("0"));
        Assert.False(first.Main.playerHUD!.waitingobj.Active);

        // Shortens the wait to just before the start, when the countdown appears. The second
        // client is still choosing a team and must not see it yet.
        first.Main.timer = 6.5f;
        party.Net.Run(1);
        Assert.Equal((true, false), (Countdown(first).ActiveInScene, Countdown(second).ActiveInScene));
        Assert.True(second.Shows("Choose your team"));

        second.Click("Paw Team");
        party.Net.Run(0.5);
        Assert.True(Countdown(second).ActiveInScene);

        static Entity Band(TestHost host) => ((TeamPanel)host.Main.currentGameModeHUD!).parts.SnoutTeam.Entity;

        static Entity Countdown(TestHost host) => ((TeamPanel)host.Main.currentGameModeHUD!).parts.timerCountdown.Entity;
    }
}
