/*
 * Connects the panel's controls to the display, graphics, sound and game settings. OnCreated
 * registers them group by group, mostly through Bind, which adds a loader and a saver and listens
 * to the control. It then calls Load, which runs the loaders in the order they were added, so the
 * groups must be bound first. Save does nothing until Load has finished; otherwise the first
 * control to change would store the values of controls that are not loaded yet.
 */
namespace Corvane;

/// <summary>An options panel with a fixed layout and keys of its own. Every change is applied, and saves all of them.</summary>
public sealed partial class Qel_OptionsMenu : Component
{
    public required Dropdown resolution;
    public required Dropdown anisotropicFiltering;
    public required Dropdown textureQuality;
    public required Toggle vSync;
    public required Dropdown shadows;
    public required Dropdown shadowQuality;
    public required Slider shadowDistance;
    public required Dropdown shadowProjectionMode;
    public required Dropdown shadowmaskMode;
    public required Dropdown shadowCascades;
    public required Toggle fullscreen;
    public required Toggle softParticles;
    public required Toggle realtimeReflectionProbes;
    public required Slider lodBias;
    public required Slider masterVolume;

    /// <summary>The speaker mode, choice 0 being mono.</summary>
    public required Dropdown audioMode;

    public required Dropdown voiceChatMode;
    public required Slider controlsHipSensitivity;
    public required Slider controlsAimSensitivity;
    public required Slider controlsScopeSensitivity;
    public required Toggle controlsAimingToggle;
    public required Toggle controlsCrouchToggle;
    public required Slider gameplayFieldOfView;
    public required Label gameplayFieldOfViewText;

    protected override void OnCreated()
    {
        resolution.Choices = [.. Host.Display.Resolutions.Select(
            listed => FormattableString.Invariant($"{listed.Width}x{listed.Height}@{listed.RefreshRate}Hz"))];
        BindDisplay();
        BindGraphics();
        BindSoundAndControls();
        Load();
    }

    private void BindDisplay()
    {
        var display = Host.Display;
        // Changes the mode and keeps the resolution, while the resolution control does the
        // reverse, so neither undoes the other. Save stores what the display reports, not the
        // toggle.
        Bind(fullscreen, "optionsFullscreen", display.IsFullScreen,
            on => display.Switch(display.Current, on ? DisplayMode.Borderless : DisplayMode.Windowed), () =>
                display.IsFullScreen);
        // With nothing stored, the last listed resolution is taken: index 9 of 10.
        Bind(resolution, "optionsResolution", display.Resolutions.Count - 1, index =>
            display.Switch(display.Resolutions[index], display.Mode));
        Bind(vSync, "optionsVerticalSync", true, on => display.VerticalSync = on);
    }

    private void BindGraphics()
    {
        var graphics = Host.Graphics;
        Bind(anisotropicFiltering, "optionsAnisotropicFiltering", 2, mode =>
            graphics.AnisotropicFiltering = (AnisotropicFiltering)mode);
        Bind(textureQuality, "optionsTextureQuality", 0, levels => graphics.TextureReduction = levels);
        Bind(shadows, "optionsShadows", 2, mode => graphics.Shadows = (ShadowQuality)mode);
        Bind(shadowQuality, "optionsShadowsQuality", 3, level => graphics.ShadowResolution = level);
        Bind(shadowDistance, "optionsShadowDistance", 50, metres => graphics.ShadowDistance = metres);
        // Choice 1 turns stable shadows on and another choice turns them off. Saving reads the
        // setting back as 1 or 0.
        Bind(shadowProjectionMode, "optionsShadowProjectionMode", 1, fit => graphics.StableShadows = fit == 1, () =>
            graphics.StableShadows ? 1 : 0);
        Bind(shadowmaskMode, "optionsShadowmaskMode", 1, mode => graphics.ShadowmaskMode = mode, () => graphics.ShadowmaskMode);
        // Turns the position into a number of cascades: 0, 1 and 2 give 0, 2 and 4, and a higher
        // choice passes unchanged. The position is what gets saved, so loading does not double it
        // again.
        Bind(shadowCascades, "optionsShadowCascades", 2, choice => graphics.ShadowCascades = choice <= 2 ? 2 * choice : choice);
        // The source makes Save store the live setting. A bias set by Qel_OptionsLODBias is
        // therefore kept under this key, even while the slider shows another value.
        Bind(lodBias, "optionsLodBias", 1, bias => graphics.LodBias = bias, () => graphics.LodBias);
        Bind(realtimeReflectionProbes, "optionsRealtimeReflectionProbes", true, on => graphics.Reflections = on, () =>
            graphics.Reflections);
        Bind(softParticles, "optionsSoftParticles", true, on => graphics.SoftParticles = on, () => graphics.SoftParticles);
    }

    private void BindSoundAndControls()
    {
        var settings = Host.Settings;
        // The slider counts in percent and the sound in fractions, so 50 gives 0.5. Both are
        // floats, so the division loses no fraction.
        Bind(masterVolume, "optionsVolume", 100, percent => Host.Sound.MasterVolume = percent / 100);
        // The enum's values lie one above the positions: choice 0 gives 1, which is mono, and the
        // default choice 1 gives 2.
        Bind(audioMode, "optionsAudioMode", 1, choice => Host.Sound.SpeakerMode = (SpeakerMode)(choice + 1));
        Bind(controlsAimSensitivity, "optionsAimSensitivity", 0.8f, value => settings.aimSensitivity = value, () =>
            settings.aimSensitivity);
        Bind(controlsAimingToggle, "optionsAimingToggle", true, on => settings.isAimingToggle = on, () =>
            settings.isAimingToggle);
        Bind(controlsCrouchToggle, "optionsCrouchToggle", true, on => settings.isCrouchToggle = on, () =>
            settings.isCrouchToggle);
        Bind(gameplayFieldOfView, "optionsFieldOfView", 60, GameplayFieldOfViewChanged, () => settings.baseFov);
        _loaders += () => controlsHipSensitivity.Value = Preferences.GetFloat("optionsHipSensitivity", 1);
        _loaders += () => controlsScopeSensitivity.Value = Preferences.GetFloat("optionsScopeSensitivity", 0.2f);
        _savers += () => Preferences.SetInt("optionsVoiceChatMode", voiceChatMode.Value);
    }

    /// <summary>
    /// Rounds the text but not the setting: 72.6 goes to baseFov as it is and is shown as 73.
    /// </summary>
    private void GameplayFieldOfViewChanged(float degrees)
    {
        Host.Settings.baseFov = degrees;
        gameplayFieldOfViewText.Text = $"Field of View: {degrees:0}° ";
    }
}
