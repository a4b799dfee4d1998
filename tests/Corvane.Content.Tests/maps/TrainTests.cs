/*
 * Plays the Train race map with a party of simulated machines and checks falls, coach roofs,
 * closet doors, the horn and the sliding land. The tests that move the actor place it by
 * coordinates, let the network run so that the effect can spread, and then read positions or scene
 * objects back. The horn and land tests only read what the map does by itself.
 */
namespace Corvane.Content.Tests;

public sealed class TrainTests() : RaceTests("Train")
{
    private const float RollingRadius = 1.25f;

    [Fact]
    public void Whoever_falls_off_starts_again_behind_the_blue_door_once_it_is_open()
    {
        // Both halves of the test fall from this same spot, so only the unlocked blue door can
        // explain the different restart place.
        var betweenTheTrains = new Vector3(32.5f, 0, 460);
        Party.Place(Actor, betweenTheTrains);
        Party.Net.Run(1);
        Assert.InRange(Place.Z, 401, 423);

        Unlock(CarriedKeys.Blue);
        Party.Place(Actor, betweenTheTrains);
        Party.Net.Run(1);
        Assert.InRange(Vector3.Distance(Place, EscapeRoute.Train.SecondSpawn!.Place), 0, 8);
        EverybodyAndALateJoinerSees(host => Assert.True(host.Main.secondSpawnTrain));
    }

    [Fact]
    public void A_coach_loses_its_roof_only_for_the_player_inside_and_only_meanwhile()
    {
        // The pattern skips zones whose part is missing, inactive or not named "Roof", so other
        // hidden parts do not disturb the count.
        int Roofs(TestHost host) =>
            host.Scene.FindAll<disablemap>().Count(zone => zone.partdisable is { Name: "Roof", Active: true });

        var all = Roofs(Actor);
        Party.Place(Actor, new Vector3(41, 0.1f, 436));
        Assert.Equal((all, all - 1), (Roofs(Party[0]), Roofs(Actor)));
        Party.Place(Actor, new Vector3(41, 0.1f, 460));
        Assert.Equal(all, Roofs(Actor));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_closet_is_entered_once_its_door_is_open(int side)
    {
        // Side 1 gives (42, 0.1, 563.6) facing 90 degrees and side -1 gives (40, 0.1, 548.4)
        // facing -90. Multiplying X - 41 by side then measures the way into either closet with one
        // range.
        var outside = new Vector3(41 + side, 0.1f, 556 + side * 7.6f);
        Party.Place(Actor, outside, yaw: side * 90);
        Party.Hold(Actor, 1, Key.W);
        Assert.InRange((Place.X - 41) * side, 0, 2);

        Use(outside, yaw: side * 90);
        Party.Net.Run(1.5);
        Party.Hold(Actor, 1, Key.W);
        Assert.InRange((Place.X - 41) * side, 3, 4.5f);
        EverybodyAndALateJoinerSees(host => Assert.Equal(1, Nearest<dynamicScript>(host, outside).progress));
    }

    [Fact]
    public void The_horn_has_sounded_on_every_machine_by_the_time_play_begins_and_not_more_than_once_in_fifty_seconds()
    {
        Assert.All(Party.Net.Hosts, host =>
        {
            var horn = host.Scene.Find<HornTrain>()!.Entity.Get<SoundSource>()!;
            Assert.Equal((WorldSounds.TrainHorn, true), (horn.Clip, horn.Volume > 0));
            // The upper limit grows with the host's clock: at 120 seconds it is 1 + 2.4 = 3.4, so
            // a fourth start would fail.
            Assert.InRange(horn.Starts, 1, 1 + host.Host.Time.Now / 50);
        });
    }

    [Fact]
    public void The_land_slides_back_as_fast_as_the_wheels_roll()
    {
        var scene = Party[0].Scene;
        var passing = scene.Find<MovingObjects>()!.pairs.SelectMany(pair => (Entity[])[pair.Tree, pair.House])
            .First(thing => thing.Active);
        var wheel = scene.Find<wheelcheck>()!.Entity;
        // Keeps the lowest rim point in the wheel's own coordinates, so that converting it back
        // after the step shows where the turning carried it.
        var (before, rim) = (passing.Position, wheel.ToLocal(wheel.Position + Vector3.Down * RollingRadius));
        var rimBefore = wheel.ToWorld(rim);
        Party.Net.Step();

        var slid = passing.Position - before;
        Assert.True(slid.Z < -0.2f);
        // The rim point moves on an arc and the land in a straight line, hence the small
        // tolerance.
        Assert.InRange(Vector3.Distance(wheel.ToWorld(rim) - rimBefore, slid), 0, 0.06f);
    }
}
