/*
 * Checks the Farm stadium's borders, its moles and its cheering stands. The tests shoot the ball
 * or move the actor, then read the positions, child objects or sounds that result.
 */
namespace Corvane.Content.Tests;

public sealed class FarmTests() : StadiumTests("Farm")
{
    [Fact]
    public void Neither_ball_nor_player_leaves_the_pitch_and_the_ball_stays_out_of_the_yard()
    {
        // Tries 33 directions, from 4 to 356 degrees in steps of 11.
        for (var degrees = 4; degrees < 360; degrees += 11)
        {
            var way = Outlines.Direction(degrees);
            // The remainder by 3 varies the starting height between 1, 5 and 9: 15 degrees gives
            // 1, 4 gives 5 and 26 gives 9. The clamp keeps the start within 60 of the middle line.
            var start = new Vector3(way.X * 27, 1 + degrees % 3 * 4, Math.Clamp(way.Y * 80, -60, 60));
            PutBall(start, new Vector3(way.X, 0.2f, way.Y * 0.25f) * 25);
            Party.Net.Run(1.5);
            Assert.InRange(Ball.Entity.Position.X, -Pitch.HalfWidth, Pitch.HalfWidth);
            Assert.InRange(Ball.Entity.Position.Y, 0, 20);
        }

        Party.Place(Actor, new(-26, 0.1f, 0), yaw: 270);
        Party.Hold(Actor, 4, Key.W, Key.Space);
        Assert.InRange(Actor.Me.Entity.Position.X, -Pitch.HalfWidth, -28);
    }

    [Fact]
    public void A_hammered_mole_stays_down_until_the_next_goal()
    {
        var molehill = Nearest<molescript>(Actor, new(0, 0, 53)).Entity.Position;
        Hammer(molehill + new Vector3(0, 0.1f, -1.8f), yaw: 0);
        Party.Net.Run(4);
        EverybodyAndALateJoinerSees(host =>
        {
            Assert.False(Nearest<molescript>(host, molehill).Entity.Children[1].Active);
            // Negating the position finds the mole at the opposite end, which must still be up, so
            // the blow may lower only the one that was hit.
            Assert.True(Nearest<molescript>(host, -molehill).Entity.Children[1].Active);
        });

        Score();
        EverybodySoonSees(ShowsGoal);
        Party.Net.Run(6);
        Assert.All(
            Party.Net.Hosts, host => Assert.Equal(0, Nearest<molescript>(host, molehill).Entity.Children[1].Position.Y, 0.01));
        Assert.DoesNotContain(Party.Net.Hosts, ShowsGoal);
    }

    [Fact]
    public void Only_the_stand_that_a_player_comes_close_to_cheers()
    {
        var touchline = new Vector3(-28.5f, 0.1f, 15);
        Party.Place(Actor, touchline);
        EverybodySoonSees(host => Nearest<playpeople>(host, touchline).playsound.IsPlaying);
        // Starts also counts sounds that have already ended, so a stand that cheered briefly
        // earlier would be caught as well.
        Assert.Single(Party[0].Scene.FindAll<playpeople>(), stand => stand.playsound.Starts > 0);
    }
}
