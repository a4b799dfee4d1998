namespace Corvane.UI;

/// <summary>Lets a phone draw at its display's full rate. A computer always does.</summary>
public sealed class Qel_OptionsVsync() : NamedOption(OptionType.Toggle, "", "Frame Rate")
{
    public override string GetDisplayName() => $"Force {FrameRate.RefreshRate(Host)}fps";

    public override void OnToggleStart(Label txt, Toggle toggle) => OnToggleChange(txt, toggle.IsOn = FrameRate.IsFull(Host));

    public override void OnToggleChange(Label txt, bool newValue)
    {
        Preferences.SetBool(PreferenceKeys.VerticalSync, newValue || !Device.IsPhone);
        FrameRate.Apply(Host);
    }
}
