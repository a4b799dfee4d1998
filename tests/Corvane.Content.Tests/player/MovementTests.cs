/*
 * Moves players by keys, mouse, lifts and teleports through the running physics, and checks where
 * they and the camera end up. Results are ranges, since they come from stepping frames and from
 * positions sent over the network. Where a second client takes part, its copy of the player is
 * usually compared as well. Each test builds its own party because the map, bots, delay and frame
 * length differ.
 */
namespace Corvane.Content.Tests;

public sealed class MovementTests
{
    private static readonly Model _deck = new(m => m.Box(Palette.Wood, 3, 0.3f, 3).On(0, 0, 0));

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 3)]
    public void A_player_runs_or_walks_and_is_seen_to(bool runs, float speed)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        // Yaw 90 turns forward to +X, so X + 20 is the distance covered.
        party.Place(party[0], new Vector3(-20, 0.1f, 0), yaw: 90);
        party[0].Me.input.alwaysrun = runs;
        party.Hold(party[0], 4, Key.W);
        // The key is already up. The copy on the other screen gets this time to catch up before
        // the two positions are compared.
        party.Net.Run(3);

        var end = party[0].Me.Entity.Position;
        // Four seconds at speed 6 would be 24. The range of 22.2 to 24.6 leaves room for getting
        // up to speed and for coming to a stop.
        Assert.InRange(end.X + 20, speed * 3.7f, speed * 4.1f);
        Assert.InRange(end.Y, 0, 0.15f);
        Assert.InRange(Vector3.Distance(end, party[1].CopyOf(party[0]).Entity.Position), 0, 0.5f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_jump_is_two_metres_high_at_any_frame_rate(int framesPerSecond)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints)).Play();
        party.Net.FrameSeconds = 1.0 / framesPerSecond;
        party.Hold(party[0], 0.1, Key.Space);
        var highest = 0f;
        // The wait ends once the player is more than 1 below its highest point, so the peak is
        // surely passed. With a peak of 2.0 that is just under 1.0 on the way down.
        party.Net.RunUntil(() =>
            (highest = Math.Max(highest, party[0].Me.Entity.Position.Y)) > party[0].Me.Entity.Position.Y + 1);
        Assert.InRange(highest, 1.7f, 2.4f);
    }

    [Fact]
    public void A_player_swims_and_climbs_out()
    {
        using var party = new Party(
            Yard.For(MatchPlan.TeamPoints, map =>
                map.Root.AddWater(new Vector3(Yard.Half + 10, -0.3f, 0), new Vector3(20, 5, 20), Palette.Water)),
            clients: 2).Play();
        // The player drops in 3 beyond the yard's edge, facing back to it, as yaw 270 is -X.
        // Holding W later therefore leads out of the water.
        party.Place(party[0], new Vector3(Yard.Half + 3, 1, 0), yaw: 270);
        party.Net.Run(3);
        Assert.True(party[0].Me.isSwimming && party[1].CopyOf(party[0]).isSwimming);
        Assert.InRange(party[0].Me.Entity.Position.Y, -2, -0.3f);

        party[0].Devices.MoveMouse(new Vector2(0, 150));
        party.Hold(party[0], 4, Key.W);
        party.Net.Run(3);
        Assert.True(party[0].Me.Entity.Position.X < Yard.Half);
        Assert.False(party[0].Me.isSwimming || party[1].CopyOf(party[0]).isSwimming);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(10, 0)]
    public void A_lift_or_platform_carries_its_rider_on_every_screen(float x, float y)
    {
        // The rider stands off the middle of the deck, so a copy that is merely centred on the
        // deck would show up as an error. The rows make the deck a lift that rises 6 or a platform
        // that slides 10.
        var (start, travel, aboard) = (new Vector3(20, 0, 0), new Vector3(x, y, 0), new Vector3(0.9f, 0.5f, -0.9f));
        using var party =
            new Party(Yard.For(MatchPlan.TeamPoints, map => map.Carrier("Deck", _deck, start, travel, 4)), clients: 2).Play();
        var (watcher, rider) = (party[0], party[1]);
        // The delay sets the two screens apart, so the rider's position and the watcher's deck do
        // not agree by chance.
        party.Net.Server.Delay = 0.075;
        party.Place(rider, start + aboard);
        party.Net.Run(1.5);
        var (deck, seenDeck) = (DeckOn(rider), DeckOn(watcher));
        deck.Interact(rider.Me, false, rider.Me.id);

        // The copy stands where the rider stands on the deck, on its way too, whatever the other screen's deck has reached.
        var worst = 0f;
        party.Net.RunUntil(() =>
        {
            // Measured against the watcher's own deck, not the world, as that deck may lag behind
            // the rider's. The largest sideways slip of the whole ride is kept, since a brief one
            // would be gone by arrival.
            var seen = watcher.CopyOf(rider).Entity.Position - seenDeck.transformToRotate!.Position;
            worst = Math.Max(worst, (seen - aboard).Flat.Length());
            return seenDeck.progress >= 1;
        });
        party.Net.Run(1);

        Assert.InRange(worst, 0, 0.5f);
        Assert.InRange(Vector3.Distance(rider.Me.Entity.Position, start + travel + aboard), 0, 0.3f);
        Assert.InRange(Vector3.Distance(watcher.CopyOf(rider).Entity.Position, start + travel + aboard), 0, 0.3f);
    }

    private static dynamicScript DeckOn(TestHost host) => host.Scene.Find("Deck")!.Require<dynamicScript>();

    [Fact]
    public void A_bot_that_changes_hands_forgets_a_lift_that_it_has_left()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Bots = 2, Places = 4 }, clients: 2).Play();
        var heir = party[1];
        party.Net.RunUntil(() => heir.Main.allActivePlayers.Any(player => player.isBot));
        party.Net.Run(1);
        var bot = heir.Main.allActivePlayers.First(player => player.isBot);
        // With the master gone the bot passes to the remaining client, and View.IsMine tells when
        // that has happened.
        party.Net.Quit(party.Master);
        // The bot is on no lift here, so both flags are stale on purpose. They are set before the
        // wait for ownership, and the new owner has half a second from then to clear them.
        bot.Elevator = bot.MovementData.onElevator = true;
        party.Net.RunUntil(() => bot.View.IsMine);
        party.Net.Run(0.5);

        Assert.False(bot.Elevator);
    }

    [Fact]
    public void A_fall_off_the_map_returns_the_player_and_costs_a_hundred_points()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        party[0].Teleport(new Vector3(Yard.Half + 5, 0, 0));
        party.Net.Run(7);

        // Read in the other client's room, so the penalty has to have been shared, not just
        // counted at home.
        Assert.Equal(-100, party[1].Network.Room!.Find(party[0].Me.id)!.Score);
        Assert.InRange(Vector3.Distance(party[1].CopyOf(party[0]).Entity.Position, Vector3.Back * 10), 0, 6);
    }

    [Fact]
    public void The_camera_follows_from_behind_and_stays_out_of_walls()
    {
        using var party =
            new Party(Yard.For(MatchPlan.TeamPoints, map => map.Block(Tags.Concrete, new(20, 3, -2), new(10, 6, 1)))).Play();
        var camera = party[0].Main.activeCameraTransform;
        party.Place(party[0], new Vector3(20, 0.1f, 0));
        // The block is 1 thick around Z -2, so its near face is at -1.5. The camera must stay
        // between that face and the player at Z 0.
        Assert.InRange(camera.Position.Z, -1.5f, 0);

        party.Hold(party[0], 2, Key.W);
        // Once the run has left the wall behind, the camera has room to fall back to its usual
        // distance.
        Assert.InRange(party[0].Me.Entity.Position.Z - camera.Position.Z, 3.5f, 6);
    }

    [Fact]
    public void A_quick_turn_beside_a_wall_never_swings_the_camera_through_it()
    {
        // The wall's near face is at X 20.7, only 0.7 from the player, so a camera that circles at
        // full distance would cut through it.
        using var party =
            new Party(Yard.For(MatchPlan.TeamPoints, map => map.Block(Tags.Concrete, new(21, 3, 0), new(0.6f, 6, 20)))).Play();
        var (host, camera) = (party[0], party[0].Main.activeCameraTransform);
        party.Place(host, new Vector3(20, 0.1f, 0));
        host.Hold(Key.W);
        var framesBehindTheWall = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            host.Devices.MoveMouse(new Vector2(-80, 0));
            party.Net.Step();
            // Checked in every frame, because a camera that passes through the wall for a moment
            // may be back on the right side by the end. A hit means that a wall lies between the
            // player's camera point and the camera.
            framesBehindTheWall += host.Host.Physics.CastLine(
                host.Me.playerCameraTransform.Position, camera.Position, LayerMasks.Walls) ? 1 : 0;
        }

        Assert.Equal(0, framesBehindTheWall);
    }
}
