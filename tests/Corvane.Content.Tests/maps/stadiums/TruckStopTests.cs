/*
 * Checks the TruckStop stadium's goal show, with its horn, lights and parting trailers, and the
 * diner door that must be opened before a player can pass.
 */
namespace Corvane.Content.Tests;

public sealed class TruckStopTests() : StadiumTests("TruckStop")
{
    [Fact]
    public void A_goal_sounds_the_horn_and_rolls_the_trailers_apart()
    {
        Score();
        EverybodySoonSees(host => ShowsGoal(host) && Show(host).alarmsound.IsPlaying && Show(host).goalLights[0].Active);
        Party.Net.Run(8);
        EverybodyAndALateJoinerSees(host =>
        {
            // The trailers must come to rest about 2.5 apart, 1.25 to either side of the centre,
            // by the time the lights and the goal text are gone.
            Assert.Equal(1.25, Show(host).RightBand.Position.X, 0.2);
            Assert.Equal(-1.25, Show(host).LeftBand.Position.X, 0.2);
            Assert.False(ShowsGoal(host) || Show(host).goalLights[0].Active);
        });
    }

    [Fact]
    public void The_diners_door_blocks_until_it_is_opened()
    {
        var outside = new Vector3(48.8f, 0.1f, 0);
        Party.Place(Actor, outside, yaw: 90);
        Party.Hold(Actor, 1, Key.W);
        // Stopping short of X = 50 shows that the closed door holds; passing 52 later shows that
        // the way is free.
        Assert.True(Actor.Me.Entity.Position.X < 50);

        Use(outside, yaw: 90);
        Party.Net.Run(1.5);
        Party.Hold(Actor, 1.5, Key.W);
        Assert.True(Actor.Me.Entity.Position.X > 52);
        EverybodyAndALateJoinerSees(host => Assert.Equal(1, Nearest<dynamicScript>(host, outside).progress));
    }

    private static truckstadium Show(TestHost host) => host.Scene.Find<truckstadium>()!;
}
