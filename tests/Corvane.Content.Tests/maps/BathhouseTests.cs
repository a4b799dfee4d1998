/*
 * Plays through what is special to the bathhouse: lifts, doors, windows, cannons, floating things,
 * the pipeline under the pool and the paths of bots. Most tests put the acting client somewhere
 * with Use, Place or Shoot, let the network run long enough for the effect, and then compare
 * positions or the progress of the nearest dynamicScript. EverybodyAndALateJoinerSees repeats such
 * a check on all clients after one more has joined. A yaw of 0 looks along +z, 90 along +x and 270
 * along -x, which is the key to the coordinates.
 */
using static Corvane.Content.BathhouseMap;

namespace Corvane.Content.Tests;

public sealed class BathhouseTests() : ArenaTests("Bathhouse")
{
    [Theory]
    [InlineData(-34, 0.4f, -15.9f, 270, 0, 4.75f)]
    [InlineData(-27.1f, 5.1f, 0.5f, 0, 10.2f, 0)]
    public void The_lever_aboard_sends_a_lift_or_platform_off_with_its_rider(
        float x, float y, float z, float yaw, float along, float up)
    {
        // The first row is a lift that rises 4.75, the second a platform that goes 10.2 along x.
        // The rider must end at the start plus this travel.
        var (start, travel) = (new Vector3(x, y, z), new Vector3(along, up, 0));
        Use(start, yaw);
        Party.Net.Run(6);

        Assert.InRange(Vector3.Distance(Actor.Me.Entity.Position, start + travel), 0, 1);
        EverybodyAndALateJoinerSees(host =>
        {
            // The script is found by its nearness to the start, and the part it moves must have a
            // local position equal to the whole travel.
            Assert.Equal(travel, Nearest<dynamicScript>(host, start).transformToRotate!.LocalPosition);
            Assert.InRange(Vector3.Distance(host.CopyOf(Actor).Entity.Position, start + travel), 0, 1.5f);
        });
    }

    [Fact]
    public void A_lift_is_called_from_the_gallery()
    {
        Use(new Vector3(-31.7f, Upstairs + 0.1f, 13.2f), yaw: 90);
        Party.Net.Run(4);
        Assert.Equal(1, Nearest<dynamicScript>(Party[0], new Vector3(-33, 0, 16)).progress);
    }

    [Theory]
    [InlineData(14.2f, 1)]
    [InlineData(-27.4f, 1)]
    [InlineData(18.6f, -1)]
    public void Nobody_squeezes_in_between_two_changing_huts(float x, int end)
    {
        // The sign of end picks the north or the south row and turns the actor to face outward.
        // Multiplying Z by it below folds both rows onto one range. Walking freely for 1.5 seconds
        // would lead well past 44.8.
        Party.Place(Actor, new Vector3(x, 0.1f, 43 * end), yaw: end > 0 ? 0 : 180);
        Party.Hold(Actor, 1.5, Key.W);
        Assert.InRange(Actor.Me.Entity.Position.Z * end, 42, 44.8f);
    }

    [Fact]
    public void A_sauna_door_blocks_until_it_is_opened()
    {
        var outside = new Vector3(-17.3f, 0.1f, -30.5f);
        // Walking against the closed door first proves that it blocks; otherwise the second walk
        // would also succeed where there was no door at all.
        Party.Place(Actor, outside, yaw: 270);
        Party.Hold(Actor, 1, Key.W);
        Assert.True(Actor.Me.Entity.Position.X > -18.2f);

        // Use puts the actor back at the starting place, so both walks begin alike and differ only
        // in the door.
        Use(outside, yaw: 270);
        Party.Net.Run(1.5);
        Party.Hold(Actor, 1, Key.W);
        Assert.True(Actor.Me.Entity.Position.X < -19);
        EverybodyAndALateJoinerSees(host => Assert.Equal(1, Nearest<dynamicScript>(host, outside).progress));
    }

    [Fact]
    public void A_shot_window_breaks_and_lets_a_player_through()
    {
        var window = new Vector3(5.5f, 0, -23.3f);
        Shoot(window + new Vector3(0, 0.1f, -2), yaw: 0);
        Party.Hold(Actor, 1.5, Key.W);

        Assert.True(Actor.Me.Entity.Position.Z > window.Z + 1);
        EverybodyAndALateJoinerSees(host =>
        {
            Assert.False(Nearest<dynamicScript>(host, window).objectnormal!.Active);
            // The window at the opposite point, (-5.5, 0, 23.3), must still be whole, which shows
            // that the shot broke one window and not all.
            Assert.True(Nearest<dynamicScript>(host, -window).objectnormal!.Active);
        });
    }

    [Fact]
    public void The_terrace_cannon_reaches_an_enemy_on_the_island()
    {
        // The first client is the target on the island. The third joins before the shot, because
        // it has to see the ball in flight.
        Party.Place(Party[0], new Vector3(2, 0.1f, 0));
        var late = Party.Join();
        Use(new Vector3(26.3f, Upstairs + 0.1f, 0), yaw: 270);

        Party.Net.RunUntil(() => late.Scene.Find("Cannonball") is not null, seconds: 1);
        Party.Net.RunUntil(() => Party[0].Me.IsStunned, seconds: 4);
    }

    [Fact]
    public void The_automatic_cannon_keeps_firing_into_the_drained_bath()
    {
        Party.Join();
        // Waits for a moment without a ball, so that the one examined is a fresh shot and its
        // whole flight is seen.
        Party.Net.RunUntil(() => Party[0].Scene.Find("AutomaticCannonball") is null);
        Party.Net.RunUntil(() => Party.Net.Hosts.All(host => host.Scene.Find("AutomaticCannonball") is not null), seconds: 9);
        var ball = Party[0].Scene.Find("AutomaticCannonball")!;
        Party.Net.RunUntil(() => !ball.Exists(), seconds: 4);
        // Read once the ball is gone, so this is where its flight ended: within the bath's length
        // and less than a metre above its bottom.
        Assert.True(ball.Position is { X: > -27 and < -15, Y: < Bottom + 1 }, $"{ball.Position}");
    }

    [Fact]
    public void What_floats_follows_the_water_when_its_height_is_set()
    {
        var raft = Party[0].Scene.Find("Raft")!;
        raft.Require<Buoyancy>().SetWaterHeight(WaterLevel - 1.5f);
        Party.Net.Run(6);

        // The new surface lies 1.5 below WaterLevel, so the raft may settle from 0.6 under it to
        // 0.3 above it.
        Assert.InRange(raft.Position.Y, WaterLevel - 2.1f, WaterLevel - 1.2f);
    }

    [Fact]
    public void What_floats_is_seen_to_drift_and_carries_a_player()
    {
        var raft = Party[0].Scene.Find("Raft")!;
        var mooring = raft.Position;
        raft.Require<RigidBody>().Velocity = Vector3.Back * 5;
        Party.Net.Run(5);
        Party.Place(Actor, raft.Position + Vector3.Up);

        Assert.True(Vector3.Distance(raft.Position, mooring) > 1);
        Assert.False(Actor.Me.isSwimming);
        // The first client's positions are the measure. Floating things are matched by nearness,
        // and each may be half a metre off on another client.
        EverybodyAndALateJoinerSees(host => Assert.All(Party[0].Scene.FindAll<Buoyancy>(), own =>
        {
            var seen = Nearest<Buoyancy>(host, own.Entity.Position).Entity.Position;
            Assert.InRange(Vector3.Distance(seen, own.Entity.Position), 0, 0.5f);
            Assert.InRange(seen.Y, WaterLevel - 0.5f, WaterLevel + 0.3f);
        }));
    }

    [Fact]
    public void The_pipeline_leads_from_the_drained_bath_under_the_pool_and_up_without_a_swim()
    {
        Party.Place(Actor, new Vector3(-17, Bottom + 0.1f, 0), yaw: 90);
        Actor.Hold(Key.W);
        Party.Net.RunUntil(() => Actor.Me.Entity.Position.X > 0, seconds: 8);
        // The actor must stand still here, since the check that follows lets two more seconds pass
        // and expects it still under the pool.
        Actor.Release(Key.W);
        Assert.True(Actor.Me.pipelineSecureZone);
        EverybodyAndALateJoinerSees(host => Assert.True(
            host.CopyOf(Actor) is { isSwimming: false, Entity.Position: { X: > -1 and < 3, Y: < Bottom + 1 } }));

        Actor.Hold(Key.W);
        // The wait ends at a success or at a failure, whichever comes first: up in the open, or
        // swimming on either client. The assertion then tells which it was.
        Party.Net.RunUntil(() =>
            Actor.Me.isSwimming || Party[0].CopyOf(Actor).isSwimming || Actor.Me.Entity.Position.Y > 0, seconds: 10);
        Assert.False(Actor.Me.isSwimming || Party[0].CopyOf(Actor).isSwimming || Actor.Me.pipelineSecureZone);
    }

    [Fact]
    public void No_way_across_the_baths_is_planned_through_the_water()
    {
        var (host, path) = (Party[0].Host, new NavigationPath());
        var points = host.Scene.FindAll<Qel_BotNavPoint>().Select(point => point.Entity.Position).ToList();
        // Takes each ordered pair of points, so both directions are planned. The box below is the
        // pool's water between 1 and 2 metres down; corners deeper than that are allowed, as the
        // pipeline runs there.
        foreach (var (from, to) in from one in points from other in points select (one, other))
        {
            host.Navigation.FindPath(from, to, path);
            Assert.DoesNotContain(
                Enumerable.Range(0, path.Count),
                corner => path[corner] is { X: > -11 and < 11, Y: < -1 and > -2, Z: > -13 and < 13 });
        }
    }

    [Fact]
    public void The_clock_goes_clockwise() => EverybodyAndALateJoinerSees(host =>
    {
        var hand = host.Scene.Find("Clock hand")!;
        var before = hand.Up;
        // The check itself moves time on by a second, so the hosts are measured one after another,
        // each against its own earlier reading.
        Party.Net.Run(1);

        // It is seen from the west, with the north on the left, so the hand is on the right and sinks.
        Assert.True(before.Z < 0 && hand.Up.Y < before.Y - 0.03f, $"{before} {hand.Up}");
    });

    /// <summary>
    /// Nested but not derived from ArenaTests, so its cases neither repeat the inherited tests nor
    /// start the two-client party; they need a match with bots.
    /// </summary>
    public sealed class WaysOut
    {
        [Theory]
        [InlineData(-7, 1, -5)]
        [InlineData(-4, 1, 7)]
        [InlineData(4, 1, 8)]
        [InlineData(-18, Bottom, -4)]
        [InlineData(-3, Bottom, 0)]
        public void A_bot_gets_out_of_the_pool_or_the_drained_bath(float x, float y, float z)
        {
            using var party = new Party(new MatchPlan(MatchPlan.Domination, "Bathhouse") { Bots = 2, Places = 2 }).Play();
            var bot = party[0].Scene.FindAll<Qel_PlayerBehaviour>().First(player => player.isBot);
            bot.Entity.Position = new Vector3(x, y + 0.1f, z);
            party.Net.Run(1.5);
            // Makes sure that the bot really starts below the surface, or the wait for it to get
            // out would prove nothing.
            Assert.True(bot.Entity.Position.Y < WaterLevel);

            party.Net.RunUntil(() => bot is { isSwimming: false, cc.IsGrounded: true, Entity.Position.Y: > 0 }, seconds: 35);
            // A bot that got out in time still fails if the log holds a line beginning with this
            // word.
            Assert.DoesNotContain(party[0].Log.Lines, line => line.Text.StartsWith("reset "));
        }
    }
}
