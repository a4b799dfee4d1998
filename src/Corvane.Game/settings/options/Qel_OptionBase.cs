namespace Corvane.UI;

public enum OptionType
{
    Slider,
    Dropdown,
    Toggle,
}

public sealed record OptionsCategory(string categoryName, params Qel_OptionBase[] options);

/// <summary>One row of an options screen. A start hook fills the control, and a change hook applies and stores a value.</summary>
public abstract class Qel_OptionBase : Asset
{
    public abstract string GetDisplayName();

    public abstract string GetHoverText();

    public abstract OptionType GetOptionType();

    public virtual void OnToggleChange(Label txt, bool newValue) { }

    public virtual void OnToggleStart(Label txt, Toggle toggle) { }

    public virtual void OnDropdowChange(Label txt, int newValue) { }

    public virtual void OnDropdownStart(Label txt, Dropdown dropdown) { }

    public virtual void OnSliderChange(Label txt, float newValue) { }

    public virtual void OnSliderStart(Label txt, Slider slider) { }
}
