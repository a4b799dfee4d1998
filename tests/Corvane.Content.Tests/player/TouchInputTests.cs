/*
 * Puts fingers on the controls of a client whose platform is set to Android, and reads what
 * arrives in the player's input. A finger keeps its number from Began through Moved to Ended, and
 * its effect is looked at only after the host has stepped. Middle supplies the points to touch, so
 * the tests follow the layout and hold no fixed positions for the controls.
 */
namespace Corvane.Content.Tests;

/// <summary>A phone's player, driven by fingers on the on-screen controls.</summary>
public sealed class TouchInputTests : IDisposable
{
    private const int Thumb = 1;
    private const int LookFinger = 2;
    private const int FireFinger = 3;

    private readonly Party _party =
        new Party(Yard.For(MatchPlan.TeamPoints) with { Prepare = host => host.Device.Platform = Platform.Android }).Play();

    private TestHost Player => _party[0];

    private Qel_TouchscreenDefault Overlay => Player.Main.touchscreenDefault!;

    private Vector2 Middle(Widget widget)
    {
        // The areas are brought up to date first, or the finger could land where the widget used
        // to be.
        Player.Host.Interface.Refresh();
        return widget.ScreenArea.Centre;
    }

    public void Dispose() => _party.Dispose();

    /// <param name="reach">How far the thumb goes from the middle of the stick toward the run marker.</param>
    [Theory]
    [InlineData(false, 0.6f, 3)]
    [InlineData(false, 1.2f, 6)]
    [InlineData(true, 0.6f, 6)]
    public void The_thumb_on_the_stick_walks_or_runs_forward(bool alwaysRuns, float reach, float speed)
    {
        _party.Place(Player, new Vector3(-20, 0.1f, 0), yaw: 90);
        Player.Me.input.alwaysrun = alwaysRuns;
        var (middle, marker) = (Middle(Overlay.touchmove), Middle(Overlay.touchrun));
        Player.Touch(Thumb, TouchPhase.Began, middle);
        // A reach of 0.6 stops short of the run marker and 1.2 goes past it. Only the latter
        // sprints, unless the player always runs.
        Player.Touch(Thumb, TouchPhase.Moved, middle + (marker - middle) * reach);
        _party.Net.Run(1);
        // Measuring starts after a second, so getting up to speed does not count. Two seconds at
        // speed 6 must then give 10.8 to 12.6.
        var start = Player.Me.Entity.Position;
        _party.Net.Run(2);

        var moved = Player.Me.Entity.Position - start;
        Assert.InRange(moved.X, speed * 1.8f, speed * 2.1f);
        Assert.InRange(MathF.Abs(moved.Z), 0, 0.2f);
        Assert.Equal(alwaysRuns || reach > 1, Player.Me.input.sprint);

        Player.Touch(Thumb, TouchPhase.Ended, middle);
        _party.Net.Run(0.5);
        Assert.Equal((0, 0, false), (Player.Me.input.hor, Player.Me.input.ver, Player.Me.input.sprint));
    }

    [Fact]
    public void A_finger_swiped_in_the_right_half_turns_the_view_until_it_rests()
    {
        var screen = Player.Host.Interface.ScreenSize;
        // At 0.7 of the width the finger is in the right half, the side that turns the view.
        var from = new Vector2(screen.X * 0.7f, screen.Y * 0.5f);
        var yaw = Player.Me.looking.correctionangle.Y;
        Player.Touch(LookFinger, TouchPhase.Began, from);
        for (var frame = 1; frame <= 5; frame++)
        {
            // Five moves of 30 add up to 150 before the host takes a single step.
            Player.Touch(LookFinger, TouchPhase.Moved, from + new Vector2(30 * frame, 0));
        }

        // What a frame's swipe gives is taken in the next.
        Player.Step();
        var turned = Player.Me.looking.correctionangle.Y;
        Assert.InRange(turned - yaw, 5, 25);
        // The finger is still down but no longer moves, so the yaw must stay where it is.
        _party.Net.Run(0.5);
        Assert.Equal(turned, Player.Me.looking.correctionangle.Y, 0.01f);
        Assert.Equal((0, 0), (Player.Me.input.mouseX, Player.Me.input.mouseY));
        Player.Touch(LookFinger, TouchPhase.Ended, from);
    }

    [Fact]
    public void The_fire_button_fires_while_held_and_not_while_frozen()
    {
        var button = Middle(Player.Host.Scene.Find(Qel_MobileInputManager.SecondFireButton)!.Widget);
        Player.Touch(FireFinger, TouchPhase.Began, button);
        Player.Step();
        Assert.True(Player.Me.input.lmb);

        // The finger stays on the button, so it is the frozen state alone that must release the
        // trigger.
        Player.Me.MovementData.state = MovementState.Frozen;
        Player.Step();
        Assert.False(Player.Me.input.lmb);

        // Standing again, the player could fire, so the last check shows that lifting the finger
        // is what stops it.
        Player.Me.MovementData.state = MovementState.Standing;
        Player.Touch(FireFinger, TouchPhase.Ended, button);
        Player.Step();
        Assert.False(Player.Me.input.lmb);
    }
}
