namespace Corvane.Engine;

public sealed partial class UserInterface
{
    private readonly Pointer _mouse;
    private readonly List<Pointer> _fingers = [];

    /// <summary>Raised when the mouse or a finger goes down on a control that can be used.</summary>
    public event Action<Control>? Pressed;

    /// <summary>While off, no widget is pointed at, pressed or typed into. Every new scene starts with it on.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The control pressed last, until a press lands elsewhere. A selected text field has the caret.</summary>
    public Control? Selected { get; set; }

    /// <remarks>
    /// What was typed goes to the field that had the caret before any press of this frame moves it: the window only sends text
    /// while a field has the caret, so text that comes in the frame of a click on a button was typed before that click.
    /// </remarks>
    internal void Dispatch()
    {
        var input = _host.Input;
        TakeTyping(input);
        var mouseIsFree = TakesInput && !input.CursorLocked && new Rect(Vector2.Zero, ScreenSize).Contains(input.Pointer);
        if (mouseIsFree || !input.Touches.IsEmpty)
        {
            Refresh();
        }

        DispatchMouse(input, mouseIsFree);
        foreach (var touch in input.Touches)
        {
            DispatchTouch(touch);
        }

        input.WantsText = TakesInput && Selected is TextField { Interactable: true };
    }

    private void TakeTyping(Input input)
    {
        var typedInto = TakesInput ? Selected as TextField : null;
        for (var index = 0; typedInto is { Interactable: true } && index < input.Keystrokes.Count; index++)
        {
            typedInto.Guarded(input.Keystrokes[index], static (target, keystroke) => ((TextField)target).Take(keystroke));
        }
    }

    internal void Deselect(Control control) => Selected = Selected == control ? null : Selected;

    internal void NotePress(Control? control)
    {
        Selected = control;
        if (control is not null)
        {
            Pressed?.Invoke(control);
        }
    }

    private void DispatchMouse(Input input, bool isFree)
    {
        if (!TakesInput || input.CursorLocked)
        {
            _mouse.Leave();
            return;
        }

        _mouse.MoveTo(input.Pointer, isFree ? WidgetAt(input.Pointer) : null);
        if (input.WentUp(Key.Mouse0))
        {
            _mouse.Release();
        }

        if (input.WentDown(Key.Mouse0))
        {
            _mouse.Press();
        }

        if (input.Wheel != 0)
        {
            _mouse.Over?.Entity.GetInParents<ScrollView>()?.TurnWheel(input.Wheel);
        }
    }

    private void DispatchTouch(Touch touch)
    {
        var finger = FingerOf(touch.Finger);
        finger.MoveTo(touch.Position, TakesInput ? WidgetAt(touch.Position) : null);
        if (touch.Phase == TouchPhase.Began)
        {
            finger.Press();
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            finger.Release();
        }

        if (touch.IsOver)
        {
            finger.Leave();
            _fingers.Remove(finger);
        }
    }

    private Pointer FingerOf(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Id == id)
            {
                return finger;
            }
        }

        _fingers.Add(new Pointer(_host, id));
        return _fingers[^1];
    }
}
