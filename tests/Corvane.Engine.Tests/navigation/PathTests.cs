/*
 * Checks path finding on surfaces baked from many kinds of geometry. A test builds its scene,
 * bakes it, and then either asks for a path and inspects its corners or walks a character along it
 * with an agent. Corners are checked against the physics by sweeping a sphere along each leg, so
 * that the baked surface and the real colliders have to agree. A path holds the corners after the
 * start, and is partial when it ends short of the goal.
 */
using static Corvane.Engine.Tests.Yard;

namespace Corvane.Engine.Tests;

public sealed class PathTests : IDisposable
{
    private readonly TestHost _test = new();
    /// <summary>
    /// FindPath fills this one path anew, so a test must read its corners before asking again.
    /// </summary>
    private readonly NavigationPath _path = new();

    private Scene Scene => _test.Scene;

    private Navigation Navigation => _test.Host.Navigation;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("slab")]
    [InlineData("hull")]
    [InlineData("triangles")]
    [InlineData("stairs")]
    public void A_character_steered_by_an_agent_gets_up_to_the_storey_above_its_head(string way)
    {
        Scene.AddFloor(60, 60);
        // The upper floor has its top at 4 and begins at z = 0, so each way up has to reach height
        // 4 there. The slab does with 8 * sin(30°) = 4 over a run of 6.928.
        Scene.AddBox(new(0, 3.9f, 5), new(20, 0.2f, 10));
        if (way == "slab")
        {
            Scene.AddRamp(new(6, 0, -6.928f), 30, 8, width: 3);
        }
        else if (way == "stairs")
        {
            for (var step = 1; step <= 16; step++)
            {
                // Each step is a block standing on the floor, 0.25 higher than the last: the
                // sixteenth has its top at 4 and its far edge at z = 0.
                Scene.AddBox(new(6, step * 0.125f, (step - 16.5f) * 0.35f), new(3, step * 0.25f, 0.35f));
            }
        }
        else
        {
            Scene.Add("Ramp", new(6, 0, -8)).Add(new MeshCollider { Mesh = Wedge(3, 4, 8), IsConvex = way == "hull" });
        }

        Bake();
        // Start and goal differ only in height, so a search that ignored the storey would think it
        // had arrived.
        AssertNear(new(-5, 4, 5), Steer(new(-5, 0, 5), new(-5, 4, 5)), 0.5f);
        AssertNear(new(-5, 0, 5), Steer(new(-5, 4, 5), new(-5, 0, 5)), 0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(27)]
    public void Paths_lead_under_a_door_and_keep_off_thin_walls(float yaw)
    {
        Scene.AddFloor(40, 40);
        var wall = Scene.Add("Wall", default, new(0, yaw, 0));
        wall.AddChild("Left", new(-30, 2, 0)).Add(new BoxCollider { Size = new(70, 4, 0.02f) });
        wall.AddChild("Right", new(42, 2, 0)).Add(new BoxCollider { Size = new(70, 4, 0.02f) });
        // The walls leave a gap from x = 5 to 7, and the lintel hangs from 2.2 to 4, so the
        // opening is 2 wide and 2.2 high. The walls are only 0.02 thick, and the turned case sets
        // them askew to the axes.
        wall.AddChild("Lintel", new(6, 3.1f, 0)).Add(new BoxCollider { Size = new(2, 1.8f, 0.5f) });
        var door = wall.AddChild("Door", new(6, 1, 0)).Add(new NavigationIgnored()).Entity.Add(new BoxCollider { Size = new(2) });
        Bake();
        // The bake has left the door out, but the sweeps below would still hit its collider, so it
        // is switched off.
        door.Enabled = false;

        var from = new Vector3(-5, 0, -8);
        Assert.True(Navigation.FindPath(from, new(-5, 0, 8), _path));
        Assert.False(_path.IsPartial);
        Assert.InRange(_path.Count, 2, 5);
        // The step of the loop makes the corner just checked the start of the next leg.
        for (var corner = 0; corner < _path.Count; from = _path[corner++])
        {
            var leg = _path[corner] - from;
            Assert.False(_test.Host.Physics.SweepSphere(from + Vector3.Up, 0.48f, leg, leg.Length(), LayerMask.All, out _));
        }
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, -3.5f)]
    public void A_channel_is_crossed_only_where_it_has_water(bool hasWater, float endsAt)
    {
        Scene.AddBox(new(0, -2, -13), new(20, 4, 20));
        Scene.AddBox(new(0, -2, 13), new(20, 4, 20));
        // The banks have their tops at 0 and end at z = -3 and 3; the bed between them lies at -4,
        // too deep to climb out of. Without water the path stops at -3.5, half a metre before the
        // edge.
        Scene.AddBox(new(0, -4.5f, 0), new(20, 1, 6));
        Scene.Add("Water", new(0, -0.8f, 0)).Add(new NavigationFloor { Size = new(20, 4, 6), Enabled = hasWater });
        Bake();

        Assert.True(Navigation.FindPath(new(0, 0, -10), new(0, 0, 10), _path));
        Assert.Equal(!hasWater, _path.IsPartial);
        AssertNear(new(0, 0, endsAt), _path[^1], 0.3f);
        // The bed is nearer to this point than the water is, 1 against 2.2, so finding -0.8 shows
        // that the added floor takes the place of the bed.
        AssertNear(new(0, hasWater ? -0.8f : -4, 0), Navigation.NearestPoint(new(0, -3, 0), 5)!.Value);
    }

    [Fact]
    public void A_roof_cannot_be_reached_but_can_be_left()
    {
        Scene.AddFloor(60, 60);
        Scene.AddBox(new(0, 2, 0), new(10, 4, 10));
        Bake();

        Assert.True(Navigation.FindPath(new(20, 0, 0), new(3, 4, 0), _path));
        // A path is still found, but only to as near as one can get. The way down is complete,
        // since Steer insists on a path that is not partial.
        Assert.True(_path.IsPartial);
        AssertNear(new(20, 0, 7), Steer(new(-3, 4, 0), new(20, 0, 7)), 0.5f);
    }

    /// <summary>
    /// The floor reaches 20 from the middle, and its walkable part ends a little before that: 29 is
    /// within ten metres of it and 31 is not. NaN must give no path rather than an error.
    /// </summary>
    [Theory]
    [InlineData(29, true)]
    [InlineData(31, false)]
    [InlineData(float.NaN, false)]
    public void A_destination_up_to_ten_metres_off_the_surface_snaps_to_it(float x, bool isFound)
    {
        Scene.AddFloor(40, 40);
        Bake();
        Assert.Equal(isFound, Navigation.FindPath(default, new(x, 0, 0), _path));
    }

    [Fact]
    public void Every_path_through_a_cluttered_map_is_clear_of_the_clutter()
    {
        var random = _test.Host.Random;
        Scene.AddClutter(80, 80, 150);
        Bake();
        for (var trial = 0; trial < 300; trial++)
        {
            var from = Navigation.NearestPoint(random.InSphere.Flat * 38, 10)!.Value;
            Assert.True(Navigation.FindPath(from, random.InSphere.Flat * 38, _path));
            // Legs are checked while they start on the ground. Once a path stands on top of
            // something the check ends, as a leg leading down would touch what it stands on.
            for (var corner = 0; corner < _path.Count && from.Y < 0.1f; from = _path[corner++])
            {
                var leg = _path[corner] - from;
                Assert.False(_test.Host.Physics.SweepSphere(from + Vector3.Up, 0.4f, leg, leg.Length(), LayerMask.All, out _));
            }
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_runner_that_is_slow_to_turn_gets_through_clutter_without_doubling_back(int rate)
    {
        const float speed = 9;
        _test.FrameSeconds = 1.0 / rate;
        Scene.AddClutter(80, 80, 150);
        Bake();
        var character = Scene.Add("Bot", Navigation.NearestPoint(default, 10)!.Value).Add(new CharacterController());
        var agent = character.Entity.Add(new NavigationAgent { Radius = 1, StoppingDistance = 1 });

        for (var trip = 0; trip < 20; trip++)
        {
            var (goal, velocity) = (_test.Host.Random.InSphere.Flat * 35, Vector3.Zero);
            Assert.True(agent.SetDestination(goal));
            // The time allowed is that of the straight line at full speed, half as much again, and
            // one second: a trip of 45 metres gets 8.5 seconds. Doubling back would use it up.
            var seconds = Vector3.Distance(agent.Position, goal) / speed * 1.5f + 1;
            _test.RunUntil(() =>
            {
                // Each frame closes 6 / rate of the gap to the wanted velocity, a fifth at 30
                // frames a second and about a twenty-fourth at 144, so the runner swings wide in
                // its turns at either rate.
                velocity = Vector3.Blend(velocity, agent.DesiredVelocity.Normalized * speed, 6f / rate);
                character.Move((velocity + Vector3.Down * 5) / rate);
                // The agent is told where the character really got to, after collisions; otherwise
                // it would walk on without it.
                agent.Position = character.Entity.Position;
                return !agent.HasPath;
            }, seconds);
        }
    }

    [Fact]
    public void A_gap_with_an_added_floor_is_planned_across_and_other_layers_and_bodies_are_left_out()
    {
        Scene.AddBox(new(0, -0.5f, -11), new(4, 1, 20));
        // The second box is half a metre higher than the first, and two metres lie open between
        // them. The added floor bridges the gap.
        Scene.AddBox(new(0, 0, 11), new(4, 1, 20));
        Scene.Add("Gap").Add(new NavigationFloor { Size = new(4, 0.2f, 2) });
        Scene.AddBox(new(0, 1, -5), new(4, 2, 1)).Entity.Layer = 3;
        // This body and the box before it span the whole width and would block the way if they
        // were baked. One is left out as a body, the other by its layer.
        Scene.AddBody(new(0, 1, -8), new BoxCollider { Size = new(4, 2, 1) });
        Scene.Add("Navigation").Add(new NavigationBake { Layers = LayerMask.All.Without(3) });

        Assert.True(Navigation.FindPath(new(0, 0, -15), new(0, 0.5f, 15), _path));
        // With nothing in the way the path is one straight leg, so its only corner is the goal.
        Assert.Equal((false, 1), (_path.IsPartial, _path.Count));
    }

    /// <summary>
    /// Called when the geometry stands; paths are asked for straight afterwards, with no step
    /// between.
    /// </summary>
    private void Bake() => Scene.Add("Navigation").Add(new NavigationBake());

    /// <summary>Walks a character as a bot does, and gives where it ends.</summary>
    private Vector3 Steer(Vector3 from, Vector3 to)
    {
        var character = Scene.Add("Bot", from).Add(new CharacterController());
        var agent = character.Entity.Add(new NavigationAgent { StoppingDistance = 0.25f });
        Assert.True(agent.SetDestination(to));
        Assert.False(agent.IsPathPartial);
        _test.RunUntil(() =>
        {
            // Move takes the distance for one frame, hence the division by 60, which fits steps of
            // a sixtieth of a second. The downward part keeps the character on ramps and stairs
            // and lets it fall from a roof.
            character.Move((agent.DesiredVelocity.Normalized * 6 + Vector3.Down * 5) / 60);
            agent.Position = character.Entity.Position;
            return !agent.HasPath;
        }, seconds: 12);
        // The character is switched off so that it does not stand in the way of the next one in
        // the same test.
        character.Entity.Active = false;
        return character.Entity.Position;
    }
}
