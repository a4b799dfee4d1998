/*
 * Lets the player change resolution or display mode, with the change tried before it is kept. When
 * a dropdown starts, the committed setting is copied to the previous keys. A choice that differs
 * is applied, stored as pending, and handed to the loadingresolution dialog, which commits either
 * the pending or the previous pair.
 */
namespace Corvane.UI;

/// <summary>An option that changes the display at once, and asks afterwards whether to keep it so.</summary>
public abstract class DisplayOption(string name, string hoverText) : NamedOption(OptionType.Dropdown, name, hoverText)
{
    protected DisplaySetting Committed => DisplaySetting.Read(Preferences, DisplaySetting.Committed).Within(Host.Display);

    public override void OnDropdownStart(Label txt, Dropdown dropdown) => Committed.Write(Preferences, DisplaySetting.Previous);

    protected void TryOut(DisplaySetting setting)
    {
        setting.ApplyTo(Host.Display);
        setting.Write(Preferences, DisplaySetting.Pending);
        // Enabling the dialog starts its countdown, and it reads the pending keys, so they are
        // written first.
        Scene.Find(loadingresolution.HolderName)?.Children[0].Active = true;
        Scene.Find(Qel_MenuOptions.EntityName)?.Children[0].Active = false;
    }
}

public sealed class Qel_OptionsResolution() : DisplayOption("Resolution", "Select your desired display resolution")
{
    public override void OnDropdownStart(Label txt, Dropdown dropdown)
    {
        base.OnDropdownStart(txt, dropdown);
        dropdown.Choices = [.. Host.Display.Resolutions.Select(DisplaySetting.LabelOf)];
        dropdown.Value = Committed.Index;
    }

    public override void OnDropdowChange(Label txt, int newValue)
    {
        // Refresh rates are rounded on both sides, so 59.94 picked while the display reports 60
        // counts as no change.
        if (Rounded(Host.Display.Resolutions[newValue]) != Rounded(Host.Display.Current))
        {
            TryOut(Committed with { Index = newValue });
        }
    }

    private static Resolution Rounded(Resolution resolution) =>
        resolution with { RefreshRate = Maths.Round(resolution.RefreshRate) };
}

public sealed class Qel_OptionsFullscreen() : DisplayOption("Fullscreen", "Fullscreen window or windowed mode?")
{
    public override void OnDropdownStart(Label txt, Dropdown dropdown)
    {
        base.OnDropdownStart(txt, dropdown);
        // The chosen position is stored as the mode and later cast to DisplayMode, so this order
        // must match the enum's values.
        dropdown.Choices = ["FullScreen", "Borderless", "Windowed"];
        dropdown.Value = Committed.Mode;
    }

    public override void OnDropdowChange(Label txt, int newValue)
    {
        if (newValue != Committed.Mode)
        {
            TryOut(Committed with { Mode = newValue });
        }
    }
}
