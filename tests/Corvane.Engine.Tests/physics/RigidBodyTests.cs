/*
 * Checks how rigid bodies collide, rest, sleep, wake and respond to forces. Each test sets up a
 * small scene, steps the host and compares positions and velocities with values worked out by
 * hand. Several first let bodies settle, because waking a resting body is the behaviour under
 * test.
 */
using static Corvane.Engine.Tests.Yard;

namespace Corvane.Engine.Tests;

public sealed class RigidBodyTests : IDisposable
{
    private readonly TestHost _test = new();

    private Scene Scene => _test.Scene;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(0.05f, 200)]
    public void A_fast_ball_stays_inside_thin_walls(float radius, float speed)
    {
        Scene.AddCage(3);
        var ball = Scene.AddBody(Vector3.Up * 3, new SphereCollider { Radius = radius, Bounce = 0.9f });
        for (var frame = 0; frame < 2000; frame++)
        {
            // A new direction comes every 20 frames. In between, the ball keeps whatever speed its
            // bounces left it.
            ball.Velocity = frame % 20 == 0 ? _test.Host.Random.Direction * speed : ball.Velocity;
            _test.Step();
            Assert.True(Bounds.Around(Vector3.Up * 3, new(6)).Contains(ball.Position), $"It got out to {ball.Position}.");
        }
    }

    [Theory]
    [InlineData(0, 5.13f)]
    [InlineData(0.8f, 5.13f)]
    [InlineData(0.8f, 5.37f)]
    public void The_contact_callback_sees_the_velocity_after_the_bounce(float bounce, float wallAt)
    {
        var wall = Scene.AddBox(new(0, 0, wallAt), new(10, 10, 0.1f));
        // A second wall stands 0.05 behind the first. The ball must still report the front face of
        // the nearer one.
        Scene.AddBox(new(0, 0, wallAt + 0.15f), new(10, 10, 0.1f));
        var wallSide = wall.Entity.Add(new TouchWitness());
        var ball = Scene.AddBody(default, new SphereCollider { Bounce = bounce });
        var ballSide = ball.Entity.Add(new TouchWitness());
        ball.UsesGravity = false;
        ball.ChangeVelocity(new(0, 0, 25));
        _test.Run(1);

        AssertNear(new(0, 0, -25 * bounce), ballSide.VelocityAtFirstContact, 0.1f);
        AssertNear(new(0, 0, wallAt - 0.05f), ballSide.FirstContact.Point);
        AssertNear(Vector3.Back, ballSide.FirstContact.Normal);
        // The wall's witness gets the approach speed from before the bounce, while the ball's own
        // velocity is already the one after it.
        AssertNear(new(0, 0, 25), wallSide.FirstContact.RelativeVelocity, 0.1f);
        // Without bounce or gravity the ball stays against the wall, so its contact never ends.
        Assert.Equal(bounce > 0 ? ["began", "ended"] : ["began"], ballSide.Changes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Seams_in_the_floor_trip_nothing(bool isBall)
    {
        for (var tile = 0; tile < 100; tile++)
        {
            // The tops are level at zero with a seam every 1.7 units, about 58 of them in the 100
            // units travelled. Without friction, lost speed points to a seam.
            Scene.AddBox(new(0, -0.5f, tile * 1.7f), new(10, 1, 1.7f)).Friction = 0;
        }

        var body = Scene.AddBody(Vector3.Up * 0.5f, isBall ? new SphereCollider { Bounce = 0.8f } : new BoxCollider());
        var witness = body.Entity.Add(new TouchWitness());
        _test.Run(0.5);
        body.Velocity = new(0, 0, 25);
        _test.Run(4);
        AssertNear(new(0, 0.5f, 100), body.Position, 0.6f);
        AssertNear(new(0, 0, 25), body.Velocity, 0.2f);
        // Guards against passing by floating: the body has to have touched the floor.
        Assert.NotEmpty(witness.Changes);
    }

    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("capsule", 0.3f)]
    [InlineData("two parts", 0.25f)]
    public void A_tossed_body_comes_to_rest_and_falls_when_its_floor_goes(string kind, float height)
    {
        var floor = kind == "box" ? Scene.Add("Floor").Add(new MeshCollider { Mesh = Square(50) }) : (Collider)Scene.AddFloor();
        var body = Scene.Add("Body", new(1, 3, 1), new(70, 20, 10)).Add(new RigidBody { Drag = 0.4f, SpinDrag = 2 });
        body.Entity.Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "capsule" => new CapsuleCollider { Radius = 0.3f },
            _ => new BoxCollider { Size = new(0.5f) },
        });
        if (kind == "two parts")
        {
            body.Entity.AddChild("Part", Vector3.Up * 1.5f).Add(new BoxCollider { Size = new(0.5f) });
        }

        body.Velocity = new(2, 0, 1);
        _test.Run(8);
        var resting = body.Entity.Position;
        _test.Run(1);
        // Exact equality means the body is truly at rest, as even slow creep would show.
        Assert.Equal(resting, body.Entity.Position);
        Assert.Equal(height, resting.Y, 0.02f);

        // Nothing touches the body itself, so losing its support has to be enough to wake it.
        floor.Enabled = false;
        _test.Run(1);
        Assert.True(body.Position.Y < -3);
    }

    [Fact]
    public void Sleepers_are_carried_by_a_kinematic_body_and_pushed_by_other_bodies()
    {
        Scene.AddFloor();
        var platform = Scene.AddBody(new(20, 1, 0), new BoxCollider { Size = new(4, 0.2f, 4) });
        platform.Kinematic = true;
        var crate = Scene.AddBody(new(20, 1.6f, 0), new BoxCollider());
        var ball = Scene.AddBody(new(0, 0.5f, 0), new SphereCollider());
        var target = Scene.AddBody(new(0, 0.5f, 4), new SphereCollider { Bounce = 1 });
        _test.Run(3);

        ball.Velocity = new(0, 0, 20);
        for (var frame = 0; frame < 180; frame++)
        {
            // Over 180 frames this adds 3 along x and 1.5 in height, which takes the crate from
            // (20, 1.6, 0) to (23, 3.1, 0) if it rides along without slipping.
            platform.Entity.Position += new Vector3(1, 0.5f, 0) / 60;
            _test.Step();
        }

        AssertNear(new(23, 3.1f, 0), crate.Position, 0.3f);
        // With full bounce and equal balls, nearly all the speed passes to the target, which
        // leaves the first ball far behind.
        Assert.True(target.Position.Z > ball.Position.Z + 10);
    }

    [Fact]
    public void A_kick_is_never_lost_on_a_body_that_is_falling_asleep()
    {
        Scene.AddFloor();
        // Each round kicks after one more step than the last, so the kicks cover the whole span in
        // which a ball may fall asleep.
        for (var frames = 20; frames < 80; frames++)
        {
            var ball = Scene.AddBody(new(0, 0.5f, frames * 3), new SphereCollider());
            _test.Step(frames);
            ball.ChangeVelocity(new(10, 0, 0));
            _test.Step(12);
            Assert.True(ball.Position.X > 1, $"The kick after {frames} frames was lost.");
            ball.Entity.Remove();
        }
    }

    [Fact]
    public void The_drawn_pose_moves_evenly_at_144_frames_a_second_even_if_the_rotation_is_written_every_frame()
    {
        _test.FrameSeconds = 1.0 / 144;
        var body = Scene.AddBody(default, new SphereCollider());
        (body.UsesGravity, body.Velocity, body.Spin) = (false, new(0, 0, 14.4f), new(5, 0, 0));
        _test.Step(10);
        for (var frame = 0; frame < 100; frame++)
        {
            var before = body.Entity.Position;
            // The body spins, so this write really changes the pose. It must not reset the
            // smoothing of the position, which advances 14.4 / 144 = 0.1 a frame.
            body.Entity.Rotation = Quaternion.Identity;
            _test.Step();
            AssertNear(new(0, 0, 0.1f), body.Entity.Position - before, 0.001f);
        }
    }

    [Fact]
    public void Forces_locks_and_drag_act_from_the_first_step_and_nothing_infinite_gets_in()
    {
        // Slightly more than the 0.02 seconds that the expected speeds below imply for a step, so
        // the first frame already contains one.
        _test.FrameSeconds = 0.02001;
        var body = Scene.AddBody(default, new BoxCollider());
        (body.Mass, body.Locks) = (4, MotionLocks.PositionY | MotionLocks.RotationX);
        body.ApplyImpulse(new(8, 8, 0));
        body.ApplyForce(new(0, 0, 200), point: new(0.5f, 0.5f, 0));
        body.ApplyForce(new(float.NaN, 0, 0));
        // Neither the NaN force nor these infinite values may take effect, so the checks below see
        // only the impulse and the first force.
        body.Velocity = body.Spin = body.Position = new(float.PositiveInfinity);
        _test.Step();
        // The impulse gives 8 / 4 = 2 along x, its y part is locked, and the force gives 200 / 4 ×
        // 0.02 = 1 along z.
        AssertNear(new(2, 0, 1), body.Velocity);
        // The force acts 0.5 off centre, a torque of -100 about y. A unit cube of mass 4 has
        // inertia 2/3, so the spin is -100 × 0.02 / (2/3) = -3. The equal torque about x is
        // locked.
        AssertNear(new(0, -3, 0), body.Spin);

        body.Drag = 1;
        _test.Step(50);
        // Fifty frames make one second, and drag 1 leaves 1/e of the speed, about 0.37.
        AssertNear(new Vector3(2, 0, 1) / MathF.E, body.Velocity, 0.02f);

        body.Kinematic = true;
        var held = body.Position;
        body.ChangeVelocity(Vector3.One);
        _test.Step(10);
        Assert.Equal(held, body.Position);

        (body.Kinematic, body.Locks, body.Drag) = (false, MotionLocks.None, 0);
        _test.Step(50);
        // One second of free fall is 4.9 units. Staying in line below the held place also shows
        // that neither the old speed nor the kick given while kinematic came back.
        AssertNear(held + Vector3.Down * 4.9f, body.Position, 0.2f);
    }
}
