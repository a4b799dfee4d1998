/*
 * Turns the finger that holds the stick into movement and running, and draws the result on the
 * overlay. MoveStick ignores other fingers and works in the overlay's units, measured from the
 * centre of the base. ReleaseStick clears both the input and the picture, and ShowArrows paints
 * from the finished input, so it has to run after either of them.
 */
namespace Corvane;

/// <remarks>The stick is nearly digital: past a dead zone around its base, any direction is full speed.</remarks>
public sealed partial class Qel_MobileInputManager
{
    public Color blue = new(0, 1, 1);
    public Color normalrun = new(1, 1, 1, 0.5f);

    /// <summary>The run indicator tilts when the finger strays sideways.</summary>
    public bool disableSprint;

    private void MoveStick(Qel_PlayerBehaviour pb, Qel_TouchscreenDefault overlay, Touch touch, bool isAlone)
    {
        // A finger takes the stick only at its first touch, alone on the left and with the stick's
        // button held; later passes keep it.
        _stickFinger = isAlone && touch.Phase == TouchPhase.Began && Input.Virtual.IsHeld(StickButton)
            ? touch.Finger
            : _stickFinger;
        if (touch.Finger != _stickFinger)
        {
            return;
        }

        var input = pb.input;
        var finger =
            overlay.touchmove.FromScreen(touch.Position) - overlay.touchmove.FromScreen(overlay.touchmove.ScreenPosition);
        // The knob covers the whole way in a pass of 10 ms or longer, and half of it in 5 ms.
        var knob = overlay.touchcircle.Offset = Vector2.Lerp(overlay.touchcircle.Offset, finger, Maths.Clamp01(Time.Delta * 100));
        input.ver = knob.Y is < -75 or > 50 ? MathF.Sign(finger.Y) : 0;
        var runs = touch.Position.Y >= overlay.touchrun.ScreenPosition.Y || (input.alwaysrun && input.ver > 0);
        // Forward and back win over sideways: a settled knob at (80, 60) gives ver 1 and hor 0,
        // while (80, 20) gives hor 1 when not running. input.sprint still holds the former pass's
        // value here, as it is assigned below.
        input.hor = input.ver == 0 && !input.sprint && MathF.Abs(knob.X) > (runs ? 100 : 50) ? MathF.Sign(finger.X) : 0;
        input.sprint = runs;
        ShowRunning(overlay, runs && pb.MovementData.state == MovementState.Standing, runs ? finger : Vector2.Zero);
    }

    private void ReleaseStick(Qel_PlayerInput input, Qel_TouchscreenDefault overlay)
    {
        (input.hor, input.ver, input.sprint) = (0, 0, false);
        overlay.touchcircle.Offset = Vector2.Zero;
        ShowRunning(overlay, lit: false, Vector2.Zero);
    }

    private void ShowRunning(Qel_TouchscreenDefault overlay, bool lit, Vector2 finger)
    {
        overlay.touchrunimg.Color = blue.WithAlpha(lit ? 1 : 0);
        overlay.touchrun1img.Color = lit ? blue : normalrun;
        overlay.touchrun2obj.Offset = finger with { X = 0 };
        overlay.touchrun2obj.Entity.LocalAngles =
            Vector3.Forward * (disableSprint && MathF.Abs(finger.X) > 100 ? -45 * MathF.Sign(finger.X) : 0);
    }

    private void ShowArrows(Qel_PlayerInput input, Qel_TouchscreenDefault overlay)
    {
        // Running lights the upper arrow alone, whatever the direction.
        ShowArrow(overlay.ArrowUp, input.sprint || input.ver > 0);
        ShowArrow(overlay.ArrowDown, !input.sprint && input.ver < 0);
        ShowArrow(overlay.ArrowRight, !input.sprint && input.hor > 0);
        ShowArrow(overlay.ArrowLeft, !input.sprint && input.hor < 0);
    }

    private void ShowArrow(Image arrow, bool lit) =>
        (arrow.Color, arrow.Entity.LocalScale) = (lit ? blue : normalrun, new Vector3(lit ? 1.5f : 1));
}
