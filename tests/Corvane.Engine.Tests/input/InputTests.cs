/*
 * Checks how raw device events become the input that game code reads once per frame. A test feeds
 * keys, mouse, pad or touches to the host, steps it, and reads the state of that frame. Events
 * that fall together within one frame must not be lost, so some are spread over the frames that
 * follow.
 */
namespace Corvane.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestHost _test = new();

    private Input Input => _test.Host.Input;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_press_shorter_than_a_frame_is_held_for_one_frame()
    {
        _test.Hold(Key.Escape);
        _test.Release(Key.Escape);
        // Both events came before this step. The press shows in this frame and the release waits
        // for the next; otherwise a quick tap would go unseen.
        _test.Step();
        Assert.True(Input.WentDown(Key.Escape) && Input.IsHeld(Key.Escape) && Input.WentDown(Buttons.Cancel) && Input.AnyKeyHeld);

        _test.Step();
        Assert.True(Input.WentUp(Key.Escape));
        Assert.False(Input.IsHeld(Key.Escape) || Input.AnyKeyHeld);
    }

    [Fact]
    public void A_repeating_key_types_again_but_goes_down_once()
    {
        _test.Hold(Key.Backspace);
        _test.Step();
        // A second hold without a release is what a repeating key sends. It counts as typing but
        // not as a new press.
        _test.Hold(Key.Backspace);
        _test.Step();

        Assert.False(Input.WentDown(Key.Backspace));
        Assert.Single(Input.Keystrokes);
    }

    [Fact]
    public void Key_names_ignore_case_and_keep_their_order()
    {
        string[] names = ["tab", "SPACE", "w", "LeftShift", "mouse0"];
        // The names are listed in the order of the key values, so sorting must change nothing.
        Assert.Equal([Key.Tab, Key.Space, Key.W, Key.LeftShift, Key.Mouse0], names.Select(name => Keys.Parse(name)).Order());
        // A number is not taken for a key name, though parsing an enum in .NET would accept one;
        // the fallback is given instead.
        Assert.Equal(Key.E, Keys.Parse("17", Key.E));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void One_hand_movement_turns_the_view_equally_far_at_any_frame_rate(int rate)
    {
        var turned = 0f;
        for (var frame = 0; frame < rate; frame++)
        {
            // Frames are uneven on purpose, one of 1.5 and two of 0.75 parts. Each three add up to
            // 3 / rate, and as the rates divide by 3 the loop covers one second and 600 units of
            // mouse movement at any rate.
            _test.FrameSeconds = (frame % 3 == 0 ? 1.5 : 0.75) / rate;
            _test.MoveMouse(new Vector2(600f / rate, 0));
            // This multiplies by the smoothed frame time as game code does, so the axis has to
            // allow for that time or the sum would vary with the rate.
            turned += Input.Axis(Axes.MouseX) * _test.Host.Time.SmoothDelta;
        }

        Assert.Equal(1, turned, 0.001);
    }

    [Fact]
    public void A_resting_stick_reads_zero_and_an_unplugged_pad_lets_go()
    {
        _test.Devices.SetPad(PadAxis.LeftX, 0.1f);
        _test.Devices.SetPad(PadAxis.LeftY, -1);
        _test.Hold(Key.PadSouth);
        _test.Step();
        // A tilt of 0.1 lies within the dead zone and reads as exactly 0, while a full tilt of -1
        // comes through whole.
        Assert.Equal((0, -1, true), (Input.Axis("Horizontal"), Input.Axis("Vertical"), Input.IsHeld("Jump")));

        _test.Devices.ReleaseAll();
        _test.Step();
        Assert.Equal((0, false), (Input.Axis("Vertical"), Input.IsHeld("Jump")));
    }

    [Fact]
    public void A_quick_tap_shows_its_beginning_and_its_end()
    {
        _test.Devices.Touch(7, TouchPhase.Began, Vector2.One);
        // The touch begins and ends before anything is read. The beginning shows first, the end
        // one step later, and after that the touch is gone.
        _test.Touch(7, TouchPhase.Ended, Vector2.One);
        Assert.Equal(TouchPhase.Began, Input.Touches[0].Phase);

        _test.Step();
        Assert.Equal(TouchPhase.Ended, Input.Touches[0].Phase);

        _test.Step();
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void A_virtual_button_goes_down_for_one_frame_and_stays_held()
    {
        Input.Virtual.Press("Jump");
        // A virtual press is seen at once, without a step; the step only ends its first frame.
        Assert.True(Input.Virtual.WentDown("Jump"));

        _test.Step();
        Assert.Equal((false, true), (Input.Virtual.WentDown("Jump"), Input.Virtual.IsHeld("Jump")));
    }
}
