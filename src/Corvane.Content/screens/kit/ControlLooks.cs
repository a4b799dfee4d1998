/*
 * Animates a control's widget from the state of the control. Late in each frame it eases a hover
 * value, turns it and the press into size and light, and then adjusts the style of the entity's
 * image if it has one.
 */
namespace Corvane.Content;

/// <summary>Shows on a control that it is pointed at, pressed, taking text or out of use.</summary>
public sealed class ControlLooks(Control control) : Component
{
    private const float Quickness = 22;

    private float _hover;

    /// <summary>How much larger it gets under the pointer.</summary>
    public float Swell { get; init; } = 0.035f;

    public float HoverLight { get; init; } = 0.12f;

    /// <summary>
    /// Without this, a control that was hidden under the pointer would come back still swollen and
    /// lit.
    /// </summary>
    protected override void OnEnabled() => _hover = 0;

    protected override void OnLateFrame()
    {
        var isPressed = control is { IsPressed: true, Interactable: true };
        _hover = Maths.Lerp(
            _hover, control is { IsHovered: true, Interactable: true } && !isPressed ? 1 : 0, Time.RealDelta * Quickness);
        // With the default swell of 0.035 a control grows to 1.035 under the pointer and shrinks
        // to 0.979 when pressed. A swell of 0 also turns off the darkening on a press.
        Entity.Widget.Flourish = control.Interactable
            ? new Flourish(Vector2.Zero, 1 + Swell * (isPressed ? -0.6f : _hover), Light: isPressed && Swell > 0
            ? -0.08f
            : HoverLight * _hover)
            : new Flourish(Vector2.Zero, Opacity: 0.6f, Dullness: 0.85f);
        if (Entity.Get<Image>() is { } face)
        {
            // A text field marks its selection by its border. Other controls sink by 0.7 of their
            // lip, so part of the lip still shows.
            face.Style = control is TextField
                ? face.Style with { BorderColor = control.IsSelected ? Theme.Plain : Theme.Ink }
                : face.Style with { Sink = isPressed ? face.Style.Lip * 0.7f : 0 };
        }
    }
}
