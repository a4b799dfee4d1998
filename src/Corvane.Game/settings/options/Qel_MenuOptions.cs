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

    // The faces of the two tabs.
    public required Image OptionsImage;
    public required Image KeyboardImage;

    // Hidden on phones.
    public Entity? keyboardPc1;
    public Entity? keyboardPc2Contentkeys;

    public Entity? PrivacyButton;

    public void resetoptionsandOpen()
    {
        resetoptions();
        CallLater(OpeningDelay, () => canvasoptions.Active = true);
    }

    public void closeCanvas() => canvasoptions.Active = false;

    /// <summary>Back to the defaults, except for the picture's quality.</summary>
    public void closeCanvasReset()
    {
        Preferences.SetFloat(PreferenceKeys.Sensitivity, Qel_GameSettings.DefaultSensitivity);
        Preferences.SetBool(PreferenceKeys.AlwaysRun, true);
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

    private static void Mark(Image tab, bool selected) =>
        (tab.Entity.LocalScale, tab.Color) = selected ? (new Vector3(SelectedTabScale), new Color(0, 1, 0)) : (Vector3.One, new Color(0.5f, 0.5f, 0.5f));

    private void ShowTab(bool keyboard)
    {
        windowKeyboard.Active = keyboard;
        Menus.SetAllActive(!keyboard, windowOptions, PrivacyButton);
        Mark(OptionsImage, !keyboard);
        Mark(KeyboardImage, keyboard);
    }
}
