/*
 * Reads the touches into the player's input record, one pass per finger. InitializeControls must
 * come first, since it measures the screen that WriteToPlayerInput splits in two. The fingers on
 * the right are counted before the passes start, because MoveStick and Swipe let a finger take
 * over only when it is alone on its side. Each pass then reads the buttons as well, and what it
 * finds about firing decides whether the next Swipe may turn the view.
 */
namespace Corvane;

/// <summary>
/// Touch input: a four-way stick in the left half of the screen, swiping to look in the right, and buttons anywhere.
/// </summary>
public sealed partial class Qel_MobileInputManager : Qel_InputManagerBase
{
    public const string StickButton = "MoveTouch";
    public const string SecondFireButton = "FireLeft";

    /// <summary>
    /// A finger on the fire button turns the view only after this many passes, so that a tap does not spoil the aim.
    /// </summary>
    private const int FirePassesBeforeLooking = 5;

    private static readonly string[] _weaponButtons = ["Weapon0", "Weapon1", "Weapon2", "Weapon3"];

    private float _screenRatio;
    private float _halfWidth;
    private int _stickFinger;
    private int _lookFinger;
    private Vector2 _lastLookPosition;
    private int _firePasses;

    public override void InitializeControls(Qel_PlayerBehaviour pb)
    {
        (_screenRatio, _halfWidth) = (Host.Display.Size.X / Host.Display.Size.Y, Host.Display.Size.X / 2);
        if (pb.main.touchscreenDefault is { } overlay)
        {
            ReleaseStick(pb.input, overlay);
        }
    }

    public override void WriteToPlayerInput(Qel_PlayerBehaviour pb)
    {
        if (!Host.Screen.lockCursor || pb.main.touchscreenDefault is not { } overlay)
        {
            return;
        }

        var (input, onRight) = (pb.input, 0);
        foreach (var touch in Input.Touches)
        {
            onRight += touch.Position.X > _halfWidth ? 1 : 0;
        }

        if (Input.Touches.IsEmpty)
        {
            // Without touches there is no pass to clear these, and the record would keep the last
            // movement.
            input.hor = input.ver = input.mouseX = input.mouseY = 0;
        }

        foreach (var touch in Input.Touches)
        {
            Pass(pb, overlay, touch, onRight);
        }
    }

    private void Pass(Qel_PlayerBehaviour pb, Qel_TouchscreenDefault overlay, Touch touch, int onRight)
    {
        var isLeft = touch.Position.X <= _halfWidth;
        if (isLeft)
        {
            MoveStick(pb, overlay, touch, isAlone: Input.Touches.Length - onRight == 1);
        }
        else
        {
            Swipe(pb.input, touch, isAlone: onRight == 1);
        }

        if (!Input.Virtual.IsHeld(StickButton))
        {
            ReleaseStick(pb.input, overlay);
        }

        ShowArrows(pb.input, overlay);
        ReadButtons(pb);
        // The record keeps its values between frames, so the view would go on turning after the
        // last finger has left the right half, or after the looking finger has slid into the left
        // one.
        if (onRight == 0 || (isLeft && touch.Finger == _lookFinger))
        {
            pb.input.mouseX = pb.input.mouseY = 0;
        }
    }

    private void Swipe(Qel_PlayerInput input, Touch touch, bool isAlone)
    {
        // A second finger on the right does not take over the view; the first keeps it until a new
        // touch begins there alone.
        _lookFinger = touch.Phase == TouchPhase.Began && isAlone ? touch.Finger : _lookFinger;
        if (touch.Finger != _lookFinger || (touch.Phase == TouchPhase.Moved && _firePasses is > 0 and < FirePassesBeforeLooking))
        {
            return;
        }

        // A beginning touch yields zero and just records its position, from which the next move is
        // measured. On a screen of 2000 by 1000 the ratio is 2, so a swipe of 40 turns into 20.
        var swipe = touch.Phase == TouchPhase.Moved ? (touch.Position - _lastLookPosition) / _screenRatio : Vector2.Zero;
        (input.mouseX, input.mouseY, _lastLookPosition) = (swipe.X, swipe.Y, touch.Position);
    }

    private void ReadButtons(Qel_PlayerBehaviour pb)
    {
        var (input, buttons) = (pb.input, Input.Virtual);
        input.jump = buttons.WentDown(Buttons.Jump);
        // Without grenades the last slot, Weapon3, is left out.
        for (var slot = 0; slot < _weaponButtons.Length - (input.nogrenades ? 1 : 0); slot++)
        {
            if (buttons.WentDown(_weaponButtons[slot]))
            {
                input.PressSlot(slot);
            }
        }

        input.dropWeapon = buttons.IsHeld(Buttons.Use);
        input.dropButton = buttons.IsHeld(Buttons.Drop);
        input.lmb = (buttons.IsHeld(Buttons.Fire) || buttons.IsHeld(SecondFireButton)) && !pb.IsStunned;
        // Counts passes, not frames, so two fingers advance it twice a frame. Counts 1 to 4 hold
        // the view still, 5 frees it, and releasing or being stunned returns it to 0.
        _firePasses = input.lmb ? Math.Min(_firePasses + 1, FirePassesBeforeLooking) : 0;
    }
}
