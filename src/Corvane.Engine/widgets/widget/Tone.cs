/*
 * Carries colour effects down the widget tree: Within derives a widget's tone from its parent's,
 * and Apply uses the result on a colour.
 */
namespace Corvane.Engine;

/// <summary>What a widget and its parents together do to the colours it draws.</summary>
public readonly record struct Tone(float Opacity, float Light, float Dullness)
{
    public static Tone Plain => new(1, 0, 0);

    public Color Apply(Color color)
    {
        var grey = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        // Dulling comes before lighting, so Light still moves a fully grey colour toward white or
        // black.
        var dulled = Color.Lerp(color, new Color(grey, grey, grey, color.A), Dullness);
        return (Light >= 0 ? dulled.Lighter(Light) : dulled.Darker(-Light)).WithAlpha(Maths.Clamp01(color.A) * Opacity);
    }

    /// <summary>
    /// Opacities multiply, so 0.5 inside 0.5 gives 0.25; light adds up, and the strongest dullness
    /// wins.
    /// </summary>
    internal Tone Within(Widget widget) => new(
        Opacity * Maths.Clamp01(widget.Opacity * widget.Flourish.Opacity),
        Light + widget.Flourish.Light,
        Math.Max(Dullness, widget.Flourish.Dullness));
}
