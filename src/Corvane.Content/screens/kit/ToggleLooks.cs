/*
 * Follows the toggle's state each late frame, easing one shown value that drives both knob and
 * track.
 */
namespace Corvane.Content;

/// <summary>Slides a toggle's knob and colours its track.</summary>
internal sealed class ToggleLooks(Toggle toggle, Widget knob) : Component
{
    private float? _shown;

    protected override void OnEnabled() => _shown = null;

    protected override void OnLateFrame()
    {
        var wanted = toggle.IsOn ? 1 : 0;
        // Null after enabling, so the first frame takes the wanted state without sliding; later, a
        // full slide takes 1/9 of a second.
        var shown = (_shown = Maths.MoveTowards(_shown ?? wanted, wanted, Time.RealDelta * 9)).Value;
        knob.Anchor = Anchor.At(shown, 0.5f);
        Entity.Require<Image>().Color = Color.Lerp(Theme.FaintInk, Theme.Accent, shown);
    }
}
