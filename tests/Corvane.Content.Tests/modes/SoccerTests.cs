/*
 * Plays soccer rounds between two clients on a pitch that has one ball spawn and two goal zones.
 * Each test drives a host by keys, by calls on the game mode or by forged network calls, then runs
 * the shared network until the hosts show the outcome. The score is read from a host's own runtime
 * data, so waiting on the second host or a late joiner also proves that the score travelled.
 */
namespace Corvane.Content.Tests;

public sealed class SoccerTests : IDisposable
{
    private readonly Party _party = new Party(Yard.For(MatchPlan.Soccer, Pitch), clients: 2).Play();

    public void Dispose() => _party.Dispose();

    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, -500)]
    public void A_kick_into_a_goal_counts_for_the_attackers_and_a_new_ball_follows(int kickerIndex, int points)
    {
        var kicker = _party[kickerIndex];
        // Either kicker starts four behind the ball and runs along +Z into the Paw goal, so the
        // goal counts at index 0 whoever kicks. For the second client it is an own goal, hence
        // -500.
        _party.Place(kicker, new Vector3(20, 0.1f, -4));
        _party.Hold(kicker, 1, Key.W);
        _party.Net.RunUntil(() => Goals(_party[1]) is [1, 0]);
        Assert.Equal(points, kicker.Network.Local.Score);

        // Out of the way, the kicker cannot push the new ball, which must lie within 1 of its
        // spawn at Z 0.
        kicker.Teleport(Vector3.Zero);
        var late = _party.Join();
        _party.Net.RunUntil(() => Goals(late) is [1, 0] && late.Shows("Ball in 9"));
        Assert.False(late.Scene.Find<Qel_Ball>()!.BallObj.Active);

        _party.Net.Run(12);
        Assert.All(_party.Net.Hosts, host =>
            Assert.InRange(Assert.Single(host.Scene.FindAll<Qel_Ball>()).Entity.Position.Z, -1, 1));
    }

    [Fact]
    public void The_goal_limit_ends_the_round_and_a_goal_for_no_team_is_ignored()
    {
        // Team 7 has no place in the two totals, so the exact [0, 5] below also shows that this
        // event changed neither.
        _party[1].Network.Raise(Qel_EventIDs.EventPointsGoal, To.All, new Table { [0] = (byte)7 });
        for (var goal = 0; goal < 5; goal++)
        {
            _party[0].Main.currentPvPGameModeBehaviour!.TeamGoal(_party[0].Main, Teams.Paw);
        }

        _party.Net.RunUntil(() => _party[0].Shows("Defeat!") && _party[1].Shows("Victory!") && Goals(_party[1]) is [0, 5]);
    }

    [Fact]
    public void Nobody_can_kick_in_anothers_name_or_take_the_ball_out_of_play()
    {
        // This is the second client's view of the ball, so the calls reach the master from a
        // sender who is not the player they name.
        var forger = _party[1].Scene.Find<Qel_Ball>()!.View;
        forger.Call(nameof(physicsbodyscript1.SetDelay), To.Master, false, (short)_party[0].Me.id, (short)1, (short)0,
            (short)0, (short)0);
        forger.Call(nameof(physicsbodyscript1.SetResetBall), To.Master);
        _party.Net.Run(3);

        var ball = _party[0].Scene.Find<Qel_Ball>()!;
        Assert.True(ball.BallObj.Active);
        Assert.Equal(20, ball.Entity.Position.X, 0.1f);
    }

    private static void Pitch(MapBuilder map)
    {
        map.BallSpawn(new Vector3(20, 0, 0));
        map.Root.AddZone("Paw goal", new Vector3(20, 2, 14), new Vector3(12, 4, 6)).Add(new pawgoal());
        map.Root.AddZone("Snout goal", new Vector3(20, 2, -30), new Vector3(12, 4, 6)).Add(new snoutgoal());
    }

    private static int[] Goals(TestHost host) => ((TeamScore)host.Main.currentGameModeRuntimeData!).teamPoints;
}
