namespace Corvane.Content;

/// <summary>Keeps a slider's knob and filled part at its value.</summary>
internal sealed class SliderLooks(Slider slider, Image filled, Widget knob) : Component
{
    protected override void OnLateFrame()
    {
        filled.Fill = slider.Fraction;
        knob.Anchor = Anchor.At(slider.Fraction, 0.5f).WithPivot(0.5f, 0.5f);
    }
}
