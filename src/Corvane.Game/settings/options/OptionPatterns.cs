/*
 * Supplies the common behaviour of options, so that a concrete one gives its key, default and
 * texts and says in Apply what the value does. In the stored kinds the start hook reads the
 * preference, fills the control and calls the change hook itself, because OptionList listens to
 * the control only afterwards. The change hook applies the value and stores it, so a number that
 * had to be brought into range also replaces the bad one in the preferences.
 */
using System.Globalization;

namespace Corvane.UI;

/// <summary>An option whose texts never change.</summary>
public abstract class NamedOption(OptionType type, Phrase name, string hoverText) : Qel_OptionBase
{
    public override string GetDisplayName() => name.For(Device);

    public override string GetHoverText() => hoverText;

    public override OptionType GetOptionType() => type;
}

public abstract class StoredToggle(string key, bool isOnAtFirst, Phrase name, string hoverText)
    : NamedOption(OptionType.Toggle, name, hoverText)
{
    /// <summary>
    /// The assignment yields the stored value, so one read serves both the control and the change
    /// hook.
    /// </summary>
    public override void OnToggleStart(Label txt, Toggle toggle) =>
        OnToggleChange(txt, toggle.IsOn = Preferences.GetBool(key, isOnAtFirst));

    public override void OnToggleChange(Label txt, bool newValue)
    {
        Preferences.SetBool(key, newValue);
        Apply(newValue);
    }

    /// <summary>
    /// Empty, so that a toggle can be stored without acting on anything at once.
    /// </summary>
    protected virtual void Apply(bool value) { }
}

/// <param name="key">Null for a value that is not stored.</param>
/// <param name="format">How the label shows the value.</param>
public abstract class StoredSlider(
    string? key, float first, (float Min, float Max) range, string format, string name, string hoverText)
    : NamedOption(OptionType.Slider, name, hoverText)
{
    /// <summary>
    /// The start hook uses these fields rather than the constructor's range, so changing them takes
    /// effect when the row is next built.
    /// </summary>
    public float minValue = range.Min;
    public float maxValue = range.Max;

    public override void OnSliderStart(Label txt, Slider slider)
    {
        slider.SetRange(minValue, maxValue);
        var stored = key is null ? first : Preferences.GetFloat(key, first);
        // NaN or an infinity gives the default, since Clamp would let NaN through. A finite value
        // is clamped: 5 in a range of 0.5 to 2 becomes 2.
        slider.Value = float.IsFinite(stored) ? Math.Clamp(stored, minValue, maxValue) : first;
        OnSliderChange(txt, slider.Value);
    }

    public override void OnSliderChange(Label txt, float newValue)
    {
        Apply(newValue);
        txt.Text = $"{GetDisplayName()}: {newValue.ToString(format, CultureInfo.InvariantCulture)}";
        if (key is not null)
        {
            Preferences.SetFloat(key, newValue);
        }
    }

    protected abstract void Apply(float value);
}

public abstract class StoredList(string key, int first, string[] choices, string name, string hoverText)
    : NamedOption(OptionType.Dropdown, name, hoverText)
{
    public override void OnDropdownStart(Label txt, Dropdown dropdown)
    {
        dropdown.Choices = choices;
        // With four choices, a stored 7 becomes 3 and -1 becomes 0. The choices must not be empty,
        // because Clamp throws when its upper limit is -1.
        OnDropdowChange(txt, dropdown.Value = Math.Clamp(Preferences.GetInt(key, first), 0, choices.Length - 1));
    }

    public override void OnDropdowChange(Label txt, int newValue)
    {
        Apply(newValue);
        Preferences.SetInt(key, newValue);
    }

    protected abstract void Apply(int value);
}
