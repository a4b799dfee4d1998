/*
 * Restarts a short animation from OnEnabled, timed by the real clock, and applies it to the
 * entity's widget in OnLateFrame.
 */
namespace Corvane.Content;

/// <summary>Makes a widget spring into view each time it is shown.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.18f;

    private float _shownAt;

    protected override void OnEnabled() => _shownAt = Time.Real;

    protected override void OnLateFrame()
    {
        var progress = Maths.Clamp01((Time.Real - _shownAt) / Seconds);
        // Half a sine wave: halfway through, 0.96 + 0.05 makes the scale 1.01, and at the end it
        // settles at 1.
        var overshoot = MathF.Sin(progress * MathF.PI) * 0.05f;
        Entity.Widget.Flourish =
            new Flourish(Vector2.Zero, Maths.Lerp(0.92f, 1, progress) + overshoot, Maths.Lerp(0.4f, 1, progress * 2));
    }
}
