/*
 * Turns the reactions that PointerTarget calls into public events. Which events have listeners
 * also decides how Pointer treats the widget, and since that is looked up at the time, adding or
 * removing a listener can change where presses and drags go.
 */
namespace Corvane.Engine;

/// <summary>Reports what the mouse and fingers do on a widget.</summary>
public sealed class PointerTrigger : PointerTarget
{
    public event Action<Pointer>? Entered;
    public event Action<Pointer>? Exited;
    public event Action<Pointer>? Pressed;
    public event Action<Pointer>? Dragged;

    /// <summary>The press ended, wherever the pointer is by now.</summary>
    public event Action<Pointer>? Released;

    /// <summary>
    /// Follows Released, and only if the pointer is still over the widget and the press was not
    /// handed to scrolling.
    /// </summary>
    public event Action<Pointer>? Clicked;

    /// <summary>
    /// Listeners for Entered and Exited alone don't count, so a widget that only watches hovering
    /// lets presses through to its parents.
    /// </summary>
    internal override bool TakesPresses => (Pressed ?? Dragged ?? Released ?? Clicked) is not null;
    internal override bool TakesDrags => Dragged is not null;

    private protected override void OnEntered(Pointer pointer) => Entered?.Invoke(pointer);

    private protected override void OnExited(Pointer pointer) => Exited?.Invoke(pointer);

    private protected override void OnPressed(Pointer pointer) => Pressed?.Invoke(pointer);

    private protected override void OnDragged(Pointer pointer) => Dragged?.Invoke(pointer);

    private protected override void OnReleased(Pointer pointer) => Released?.Invoke(pointer);

    private protected override void OnClicked(Pointer pointer) => Clicked?.Invoke(pointer);
}
