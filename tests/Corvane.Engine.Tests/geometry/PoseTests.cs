/*
 * Checks the conventions for rotations and poses that other code relies on: the signs and ranges
 * of angles, what reparenting keeps, and the refusal of values that are not finite.
 */
namespace Corvane.Engine.Tests;

public sealed class PoseTests
{
    /// <summary>
    /// Angles read back from 0 up to but not including 360, so -45 becomes 315 and 360 becomes 0.
    /// The comparison has no tolerance. At a pitch of 90 or -90 yaw and roll turn about the same
    /// axis, and the cases expect the whole turn as yaw.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-45, -90, 0, 315, 270, 0)]
    [InlineData(90, 35, 0, 90, 35, 0)]
    [InlineData(-90, 180, 0, 270, 180, 0)]
    [InlineData(0, 90, 270, 0, 90, 270)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void Whole_angles_read_back_exactly(float pitch, float yaw, float roll, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), Quaternion.FromAngles(pitch, yaw, roll).Angles);

    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        var forward = Quaternion.FromAngles(30, 40, 0) * Vector3.Forward;

        Assert.True(forward is { X: > 0, Y: < 0, Z: > 0 });
        // Looking along a direction adds no roll, so the pitch and yaw that made it come back.
        Assert.Equal(new Vector3(30, 40, 0), Quaternion.LookAlong(forward).Angles);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_one()
    {
        using var game = new TestHost();
        var parent = game.Scene.Add("parent", new Vector3(10, 0, 0), new Vector3(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        var (stays, follows) = (game.Scene.Add("stays", Vector3.Forward), game.Scene.Add("follows", Vector3.Forward));

        stays.SetParent(parent);
        // Here the local position (0, 0, 1) stays: the parent's scale makes it 2, its yaw of 90
        // turns it to +X, and its position adds 10, which gives (12, 0, 0).
        follows.SetParent(parent, keepWorldPose: false);

        Assert.True(Vector3.Distance(Vector3.Forward, stays.Position) < 1e-4f);
        Assert.Equal((Vector3.Zero, Vector3.One), (stays.Angles, stays.WorldScale));
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), follows.Position) < 1e-4f);
    }

    [Fact]
    public void A_pose_that_is_not_finite_is_refused()
    {
        using var game = new TestHost();
        var entity = game.Scene.Add("entity", Vector3.One);

        entity.SetPose(new Vector3(float.NaN), new Quaternion(float.PositiveInfinity, 0, 0, 1));

        // The whole call is refused and the earlier position and rotation stay; a NaN let in would
        // spread to whatever is computed from the pose.
        Assert.Equal((Vector3.One, Quaternion.Identity), (entity.Position, entity.Rotation));
    }
}
