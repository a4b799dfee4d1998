/*
 * Drives a character controller through floors, stairs, slopes, walls, platforms and other
 * characters, and checks where it ends up. The constructor builds a floor and one character for
 * each test, and Walk then plays frames of host step, optional scene change, gravity and move.
 * Results are read through Place, which is relative to the start. Many tests repeat at three frame
 * rates with the same expected numbers, so the outcome must not depend on the rate.
 */
using static Corvane.Engine.Tests.Yard;

namespace Corvane.Engine.Tests;

public sealed class CharacterControllerTests : IDisposable
{
    /// <summary>Far from the origin, where single precision is coarse.</summary>
    private static readonly Vector3 _start = new(40, 0, 500);

    private readonly TestHost _test = new();
    private readonly CharacterController _character;
    /// <summary>
    /// Carries over from one Walk to the next, and returns to zero in any frame that begins
    /// grounded.
    /// </summary>
    private float _fallSpeed;

    public CharacterControllerTests()
    {
        Scene.AddFloor();
        _character = Scene.Add("Character", _start).Add(new CharacterController());
        // This box overlaps the character that owns it, so each test also needs the controller to
        // ignore colliders below its own entity.
        _character.Entity.AddChild("Hit box", Vector3.Up).Add(new BoxCollider());
    }

    public static TheoryData<int> FrameRates => [30, 60, 240];

    private Scene Scene => _test.Scene;

    /// <summary>
    /// The skin is taken off the height, so a character resting on the floor reads Y = 0.
    /// </summary>
    private Vector3 Place => _character.Entity.Position - _start - Vector3.Up * CharacterController.Skin;

    public void Dispose() => _test.Dispose();

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_rests_above_the_floor_and_walks_at_full_speed(int rate)
    {
        Assert.Equal(0, Walk(new(3, 0, 4), 1, rate));
        AssertNear(new(3, 0, 4), Place, 0.02f);
        AssertNear(new(3, 0, 4), _character.Velocity, 0.05f);

        // Even a rise of a millimetre must clear the grounded state at once, or a jump would begin
        // as if still on the floor.
        _character.Move(Vector3.Up * 0.001f);
        Assert.False(_character.IsGrounded);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_climbs_stairs_and_stops_at_a_ledge(int rate)
    {
        foreach (var (z, top) in new[] { (2, 0.2f), (2.4f, 0.55f), (2.8f, 0.9f), (6, 1.5f) })
        {
            // Each box stands on the floor with its front face at z. The rises are 0.2, 0.35, 0.35
            // and then 0.6, and only the last is too high to climb.
            Scene.AddBox(_start + new Vector3(0, top / 2, z + 5), new(4, top, 10));
        }

        Walk(new(0, 0, 3), 4, rate);
        // The walk would cover 12 units, but it ends on the third step, 0.48 short of the ledge at
        // z = 6.
        AssertNear(new(0, 0.9f, 5.52f), Place, 0.03f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_keeps_to_a_gentle_slope_up_and_down_and_cannot_climb_a_steep_one(int rate)
    {
        Scene.AddRamp(_start + new Vector3(0, 0, 2), 35, 20);
        Scene.AddRamp(_start + new Vector3(6, 0, 2), 60, 20);

        Assert.Equal(0, Walk(new(0, 0, 6), 2, rate));
        // The ramp is met near z = 2, so 10 units of run at 35 degrees rise about 10 × 0.70 = 7.
        // Reaching z = 12 shows that climbing costs no horizontal speed, and the idle second that
        // follows shows that it does not slip.
        AssertNear(new(0, 7.1f, 12), Place, 0.15f);
        Walk(default, 1, rate);
        AssertNear(new(0, 7.1f, 12), Place, 0.15f);
        // No airborne frame on the way down means it follows the slope instead of stepping off it
        // and falling in hops.
        Assert.Equal(0, Walk(new(0, 0, -6), 2, rate));
        Assert.Equal(0, Place.Y, 0.01f);

        // Dropped from above the steep ramp, it must slide back to the bottom although it keeps
        // walking uphill.
        _character.Entity.Position = _start + new Vector3(6, 8, 5);
        Walk(new(0, 0, 3), 3, rate);
        Assert.InRange(Place.Y, -0.01f, 0.45f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_slides_along_a_wall_of_many_parts_into_a_corner(int rate)
    {
        for (var part = 0; part < 10; part++)
        {
            Scene.AddBox(_start + new Vector3(1.5f, 1, part), new(1, 2, 1));
        }

        Scene.AddBox(_start + new Vector3(0, 1, 8.5f), new(10, 2, 1));
        Walk(new(3, 0, 3), 2, rate);
        // The wall face is at x = 1 and stops it at 0.52, while z still gets the full 2 × 3 = 6. A
        // catch on any seam between the parts would shorten that.
        AssertNear(new(0.52f, 0, 6), Place, 0.1f);
        Walk(new(3, 0, 3), 2, rate);
        AssertNear(new(0.52f, 0, 7.52f), Place, 0.02f);
        AssertNear(default, _character.Velocity, 0.05f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_never_tunnels(int rate)
    {
        Scene.Add("Sheet", _start + new Vector3(0, 0, 5), new(90, 0, 0)).Add(new MeshCollider { Mesh = Square(50) });
        Scene.Add("Lid", _start + new Vector3(0, 3, 0)).Add(new MeshCollider { Mesh = Square(50) });
        // At 30 frames a second one move is 10 units long, twice the distance to the sheet, so
        // testing only the end position would miss it.
        Walk(new(0, 0, 300), 0.5f, rate);
        _character.Move(Vector3.Up * 100);
        AssertNear(new(0, 1.04f, 4.52f), Place);
        _character.Move(Vector3.Down * 100);
        AssertNear(new(0, 0, 4.52f), Place);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_rides_a_platform_up_and_down(int rate)
    {
        var platform = Scene.AddBox(_start + new Vector3(0, 0.5f, 0), new(3, 0.2f, 3));
        _character.Entity.Position = _start + Vector3.Up * 0.6f;
        foreach (var (speed, top) in new[] { (2f, 4.6f), (-1f, 2.6f) })
        {
            // The platform moves after the host step and before the character does, so the
            // controller meets it at its new place in the same frame. Its top goes from 0.6 to 4.6
            // and back to 2.6.
            Walk(default, 2, rate, () => platform.Entity.Position += Vector3.Up * speed / rate);
            Assert.Equal(top, Place.Y, 0.08f);
        }
    }

    [Theory]
    [InlineData(0, 2.12f)]
    [InlineData(0.7f, 4.91f)]
    [InlineData(0.9f, 5)]
    public void It_stops_at_another_character_in_its_way_and_passes_one_beside_it(float aside, float reached)
    {
        Scene.Add("Other", _start + new Vector3(aside, 0, 3)).Add(new CharacterController());
        Walk(new(0, 0, 5), 1, 60);
        Assert.Equal(reached, Place.Z, 0.01f);
    }

    [Fact]
    public void A_model_that_comes_back_after_being_detached_does_not_get_in_its_way()
    {
        var model = _character.Entity.AddChild("Model");
        model.AddChild("Bone", new(0, 1, 0.3f)).AddChild("Hit box").Add(new BoxCollider());
        Walk(default, 0.1f, 60);
        model.SetParent(null);
        model.Position += Vector3.Right * 5;
        // These steps run while the box belongs to no character, so it has to be recognised as the
        // character's own again once the model is back.
        _test.Step(2);

        model.SetParent(_character.Entity);
        model.LocalPosition = default;
        Walk(new(0, 0, 3), 1, 60);
        AssertNear(new(0, 0, 3), Place, 0.02f);
    }

    /// <summary>Walks under gravity and counts the frames off the ground.</summary>
    private int Walk(Vector3 velocity, float seconds, int rate, Action? eachFrame = null)
    {
        _test.FrameSeconds = 1.0 / rate;
        var airborne = 0;
        for (var frame = 0; frame < seconds * rate; frame++)
        {
            _test.Step();
            eachFrame?.Invoke();
            // Speed builds up by 16 units per second each second, but only while the last move
            // ended off the ground.
            _fallSpeed = _character.IsGrounded ? 0 : _fallSpeed + 16f / rate;
            _character.Move((velocity + Vector3.Down * _fallSpeed) / rate);
            airborne += _character.IsGrounded ? 0 : 1;
        }

        return airborne;
    }
}
