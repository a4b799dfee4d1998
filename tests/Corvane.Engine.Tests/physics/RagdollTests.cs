/*
 * Flings dolls about and checks that their joints hold, that they stay within walls, come to rest
 * and repeat exactly. Each test builds its own host and doll, activates the doll's root and gives
 * one body a velocity. The doll's Stretch then tells how far its joints have opened while the host
 * steps.
 */
namespace Corvane.Engine.Tests;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(0, 70)]
    [InlineData(2, 90)]
    public void A_ragdoll_flung_again_and_again_stays_whole_and_inside_thin_walls(int struck, float speed)
    {
        using var test = new TestHost();
        test.Scene.AddCage(3);
        var owner = test.Scene.Add("Owner");
        var doll = new Doll(test.Scene, default);
        float worst = 0, late = 0, swing = 0;
        for (var fling = 0; fling < 20; fling++)
        {
            owner.SetPose(test.Host.Random.InSphere.Flat * 2, Quaternion.FromAngles(0, fling * 77, 0));
            // The doll takes its owner's pose while inactive, wakes up there and is then set free.
            // Its bodies must start from this pose and not from where the last fling ended.
            doll.Root.SetParent(owner, keepWorldPose: false);
            doll.Root.SetPose(owner.Position, owner.Rotation);
            doll.Root.Active = true;
            doll.Root.SetParent(null);
            test.Step();
            doll.Bodies[struck].ChangeVelocity(test.Host.Random.Direction * speed);
            for (var frame = 0; frame < 240; frame++)
            {
                test.Step();
                worst = MathF.Max(worst, doll.Stretch);
                Assert.All(doll.Bodies, body => Assert.True(Bounds.Around(Vector3.Up * 3, new(6.1f)).Contains(body.WorldCenter)));
            }

            // Worst covers every frame, impacts included, while late and swing look only at the
            // end of a fling. They must be read before PutAway restores the rest pose.
            late = MathF.Max(late, doll.Stretch);
            var limbs = doll.Bodies.Skip(1).Select(body => body.Entity.LocalRotation);
            swing = MathF.Max(swing, limbs.Max(turn => Quaternion.Angle(turn, Quaternion.Identity)));
            doll.PutAway();
        }

        Assert.InRange(worst, 0, 0.2f);
        Assert.InRange(late, 0, 0.02f);
        // The lower bound shows that the joints do bend, and the upper one leaves 15 degrees of
        // give over the swing limit of 50.
        Assert.InRange(swing, 10, 65);
    }

    [Fact]
    public void The_same_fling_ends_in_the_same_place_on_every_host()
    {
        using var first = new TestHost();
        using var second = new TestHost();
        // The dolls of the first host come first, so the two halves of the list of places can be
        // compared directly.
        Doll[] dolls = [.. new[] { first, second }.SelectMany(test => new[] { Fling(test, -1), Fling(test, 1) })];
        for (var frame = 0; frame < 300; frame++)
        {
            // The hosts step in turn, so state shared between them would disturb the result. The
            // positions must match exactly, without tolerance.
            first.Step();
            second.Step();
        }

        var places = dolls.SelectMany(doll => doll.Bodies).Select(body => body.Position).ToList();
        Assert.Equal(places[..(places.Count / 2)], places[(places.Count / 2)..]);
    }

    [Fact]
    public void A_ragdoll_lies_still_in_the_end_flies_as_far_the_second_time_and_can_be_removed_in_flight()
    {
        using var test = new TestHost();
        test.Scene.AddFloor();
        var doll = new Doll(test.Scene, default);
        var torso = doll.Bodies[0];
        float Throw(double seconds)
        {
            // Putting the doll away and stepping once while it is off gives the second throw the
            // same start as the first.
            doll.PutAway();
            test.Step();
            doll.Root.Active = true;
            torso.ChangeVelocity(new(0, 30, 40));
            test.Run(seconds);
            return torso.Position.Z;
        }

        var reach = Throw(10);
        Assert.InRange(reach, 10, 40);
        Assert.All(doll.Bodies, body => Assert.Equal(default, body.Velocity));
        // The float argument is a tolerance of 2 units, not a number of decimals.
        Assert.Equal(reach, Throw(10), 2f);

        Throw(0.5);
        // This part carries the one above it, so a jointed pair leaves a doll that is still
        // moving. The steps after each removal would fail on a joint or body left behind.
        doll.Bodies[1].Entity.Remove();
        test.Step(5);
        doll.Root.Remove();
        test.Step(5);
    }

    [Fact]
    public void A_ragdoll_with_its_torso_held_level_floats_in_one_piece()
    {
        using var test = new TestHost();
        var doll = new Doll(test.Scene, default);
        doll.Root.Active = true;
        // There is no floor here, so this lock alone holds up the doll, and it must also cancel
        // the upward 10 of the kick.
        doll.Bodies[0].Locks = MotionLocks.PositionY;
        var height = doll.Bodies[0].WorldCenter.Y;
        doll.Bodies[0].ChangeVelocity(new(10, 10, 0));
        test.Run(3);

        Assert.Equal(height, doll.Bodies[0].WorldCenter.Y, 0.02f);
        Assert.InRange(doll.Stretch, 0, 0.02f);
    }

    private static Doll Fling(TestHost test, float x)
    {
        test.Scene.AddCage(4 + x);
        var doll = new Doll(test.Scene, Vector3.Right * x);
        doll.Root.Active = true;
        // The dolls start at x = -1 and x = 1 and fly towards each other, so contacts between them
        // are part of what must repeat.
        doll.Bodies[0].ChangeVelocity(new Vector3(-x, 1, 0.1f) * 50);
        return doll;
    }
}
