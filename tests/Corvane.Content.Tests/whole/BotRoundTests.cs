namespace Corvane.Content.Tests;

/// <summary>One class for each mode, so that they run side by side.</summary>
public abstract class BotRoundTests(int mode)
{
    protected RoundResult Play(string map)
    {
        var errors = new List<string>();
        var round = BotRound.Play(new MatchPlan(mode, map) { Bots = 2 }, report: errors.Add);
        Assert.Empty(errors);
        Assert.NotNull(round.Winner);
        Assert.InRange(round.BotResets, 0, 2);
        return round;
    }

    public sealed class Soccer() : BotRoundTests(MatchPlan.Soccer)
    {
        public static TheoryData<string> Pitches => [.. Maps.Pitches.Select(map => map.sceneName)];

        [Theory]
        [MemberData(nameof(Pitches))]
        public void Bots_score_goals(string map) => Assert.InRange(Play(map).Goals, 2, 9);
    }

    public sealed class Escape() : BotRoundTests(MatchPlan.Escape)
    {
        /// <summary>
        /// Each point of the route costs a bot at least one of its plans, which are seconds apart, and the round must leave time
        /// for all of them.
        /// </summary>
        [Theory]
        [InlineData("Castle", 800)]
        [InlineData("Train", 360)]
        public void Bots_open_doors_and_reach_the_finish_without_dawdling(string map, int seconds)
        {
            var round = Play(map);
            Assert.True(round is { Doors: >= 2, Finishes: 1 } && round.PlaySeconds < seconds, $"{round}");
        }
    }

    public abstract class InArenas(int mode, Predicate<RoundResult> isLively) : BotRoundTests(mode)
    {
        [Theory]
        [InlineData("Bathhouse")]
        [InlineData("Graveyard")]
        public void Bots_play_a_lively_round(string map)
        {
            var round = Play(map);
            Assert.True(isLively(round), $"{round}: {string.Join(" to ", round.Points)}");
        }
    }

    public sealed class TeamPoints() : InArenas(MatchPlan.TeamPoints, round => round is { Hits: >= 20, Points: [> 0, > 0] });

    public sealed class Domination() : InArenas(MatchPlan.Domination, round => round.Captures >= 3);

    public sealed class Deathmatch() : InArenas(MatchPlan.Deathmatch, round => round.Points[0] >= 5);

    public sealed class GunGame() : InArenas(MatchPlan.GunGame, round => round.Points[0] >= 5);
}
