/*
 * Shows the options and keyboard tabs, one window at a time, and can reset the player's settings.
 * The rows come from the base class: resetoptionsandOpen rebuilds them before the canvas appears,
 * and closeCanvasReset rebuilds them after writing defaults to the preferences. Tab changes go
 * through ShowTab, which sets the windows and the look of both tabs together.
 */
namespace Corvane.UI;

/// <summary>The options screen, in the menus and in a match.</summary>
public sealed class Qel_MenuOptions : OptionList
{
    /// <summary>The name of its entity, whose first child is <see cref="OptionList.canvasoptions"/>.</summary>
    public const string EntityName = "OptionsScreenMenu";

    private const float SelectedTabScale = 1.2f;

    public int optionsScreenId = MenuScreens.Options;
    public required Entity windowOptions;
    public required Entity windowKeyboard;

    // The two tabs, and the part of each that is tinted.
    public required Entity TransformOptions;
    public required Entity TransformKeyboard;
    public required Image OptionsImage;
    public required Image KeyboardImage;

    // Hidden on phones.
    public Entity? keyboardPc1;
    public Entity? keyboardPc2Contentkeys;

    public Entity? PrivacyButton;

    public void resetoptionsandOpen()
    {
        resetoptions();
        // The rows are built first and the canvas is switched on a tenth of a second later.
        CallLater(OpeningDelay, () => canvasoptions.Active = true);
    }

    /// <summary>Back to the defaults, except for the picture's quality.</summary>
    public void closeCanvasReset()
    {
        // These lines change the preferences alone. The controls and settings follow when
        // resetoptions runs the start hooks, which read the keys again, so the writes must come
        // first.
        Preferences.SetFloat(PreferenceKeys.Sensitivity, Qel_GameSettings.DefaultSensitivity);
        Preferences.SetBool(PreferenceKeys.AlwaysRun, true);
        // On phones FrameRate.IsFull reads this key as the wish for the full rate, so with false
        // an Android phone goes back to the reduced one.
        Preferences.SetBool(PreferenceKeys.VerticalSync, Device.Platform != Platform.Android);
        Preferences.SetFloat(PreferenceKeys.AudioVolume, 1);
        Preferences.SetFloat(PreferenceKeys.MusicVolume, 1);
        Preferences.SetBool(PreferenceKeys.VoteNo, false);
        Preferences.SetBool(PreferenceKeys.NoDisturb, false);
        foreach (var binding in KeyBinding.All)
        {
            binding.Store(Preferences, binding.Default);
        }

        resetoptions();
        SetOptions();
    }

    public void SetOptions() => ShowTab(keyboard: false);

    public void SetKeyboard() => ShowTab(keyboard: true);

    public void PrivacyPolicy()
    {
        // A page address that does not parse opens nothing.
        if (WebRequests.TryParse(Network.Settings.PrivacyPage) is { } page)
        {
            Device.OpenUrl(page);
        }
    }

    protected override void OnCreated()
    {
        Menus.SetAllActive(!Device.IsPhone, keyboardPc1, keyboardPc2Contentkeys);
        SetOptions();
    }

    protected override void OnEnabled() => canvasoptions.Active = true;

    /// <summary>
    /// Sets size and colour for both states, so calling it on the tab that lost the selection also
    /// undoes its earlier mark.
    /// </summary>
    private static void Mark(Entity tab, Image tinted, bool selected)
    {
        tab.LocalScale = new Vector3(selected ? SelectedTabScale : 1);
        tinted.Color = selected ? new Color(0, 1, 0) : new Color(0.5f, 0.5f, 0.5f);
    }

    private void ShowTab(bool keyboard)
    {
        windowKeyboard.Active = keyboard;
        // The privacy button belongs to the options tab and disappears with it.
        Menus.SetAllActive(!keyboard, windowOptions, PrivacyButton);
        Mark(TransformOptions, OptionsImage, !keyboard);
        Mark(TransformKeyboard, KeyboardImage, keyboard);
    }
}
