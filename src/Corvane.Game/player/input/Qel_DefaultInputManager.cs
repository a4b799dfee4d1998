/*
 * Fills the player's input record from keyboard, mouse and gamepad while the cursor is locked.
 * Movement passes through Ramp, which builds on the value left in the record by the frame before,
 * and looking passes through Look, which keeps its gain per axis in _acceleration. Buttons and key
 * bindings are merged, so either source will do.
 */
namespace Corvane;

/// <summary>Keyboard, mouse and gamepad.</summary>
public sealed class Qel_DefaultInputManager : Qel_InputManagerBase
{
    /// <summary>What a movement axis, and the mouse's acceleration, gain in a frame.</summary>
    private const float RampStep = 0.1f;
    private const float MouseScale = 500;
    private const float StickScale = 1000;

    private Vector2 _acceleration = Vector2.One;

    public override void WriteToPlayerInput(Qel_PlayerBehaviour pb)
    {
        if (!Host.Screen.lockCursor)
        {
            return;
        }

        var input = pb.input;
        input.hor = Ramp(input.hor, Axes.Horizontal, KeyBinding.Left, KeyBinding.Right);
        input.ver = Ramp(input.ver, Axes.Vertical, KeyBinding.Down, KeyBinding.Up);
        input.sprint = input.alwaysrun || Input.Axis(Axes.LeftTrigger) > 0 || Input.IsHeld(Buttons.Sprint)
            || IsHeld(KeyBinding.Run);
        input.jump = Input.WentDown(Buttons.Jump) || IsHeld(KeyBinding.Jump);
        input.dropWeapon = Input.IsHeld(Buttons.Use) || IsHeld(KeyBinding.Use);
        input.dropButton = Input.WentDown(Buttons.Drop) || IsHeld(KeyBinding.Drop);
        // A stun holds the trigger off here, while movement and looking are still read.
        input.lmb = (Input.IsHeld(Buttons.Fire) || IsHeld(KeyBinding.Fire) || Input.Axis(Axes.RightTrigger) > 0) && !pb.IsStunned;
        input.FreeLook = Input.IsHeld(Buttons.FreeLook) || IsHeld(KeyBinding.Slow);
        input.mouseX = Look(Axes.MouseX, Axes.LookX, fastFrom: 0.9f, ref _acceleration.X);
        input.mouseY = Look(Axes.MouseY, Axes.LookY, fastFrom: 0.49f,
            ref _acceleration.Y) * (Preferences.GetBool(PreferenceKeys.InvertAxis) ? -1 : 1);
    }

    private bool IsHeld(KeyBinding binding) => !Device.IsPhone && Input.IsHeld(binding.In(Preferences));

    /// <summary>
    /// From rest, full speed takes ten frames of 0.1, and a reversal from 1 to -1 twenty; letting
    /// go drops to 0 at once. With both directions held, the lesser wins.
    /// </summary>
    private float Ramp(float value, string axis, KeyBinding less, KeyBinding more) =>
        Input.Axis(axis) < 0 || IsHeld(less) ? Math.Max(-1, value - RampStep)
        : Input.Axis(axis) > 0 || IsHeld(more) ? Math.Min(1, value + RampStep)
        : 0;

    /// <summary>A mouse that keeps moving fast turns the view up to twice as far.</summary>
    private float Look(string mouseAxis, string stickAxis, float fastFrom, ref float acceleration)
    {
        var mouse = Input.Axis(mouseAxis);
        // Ten fast frames in a row raise the gain from 1 to 2, and a single slow one resets it.
        // The stick is read when the mouse is at 0, so its gain is 1.
        acceleration = MathF.Abs(mouse) > fastFrom ? Math.Min(2, acceleration + RampStep) : 1;
        return (mouse != 0 ? mouse * MouseScale : Input.Axis(stickAxis) * StickScale) * Time.SmoothDelta * acceleration;
    }
}
