/*
 * Sound rows of the options screen. The two volume rows leave key, range, default and storing to
 * StoredSlider, and add only where a value goes in Apply.
 */
namespace Corvane.UI;

public sealed class Qel_OptionsMasterVolume() : StoredSlider(
    PreferenceKeys.AudioVolume, 1, (0, 1), "0%", "Audio", "Volume of everything.")
{
    protected override void Apply(float value) => Host.Sound.MasterVolume = value;
}

public sealed class Qel_OptionsMusicVolume() : StoredSlider(
    PreferenceKeys.MusicVolume, 1, (0, 1), "0%", "Music", "Volume of music.")
{
    protected override void Apply(float value) => Host.Sounds.SetmusicVolume(value);
}

/// <summary>There is no voice chat, so this only shows its row.</summary>
public sealed class Qel_OptionsMicrophone()
    : NamedOption(OptionType.Dropdown, "Voice Chat Microphone", "The Microphone you want to use for the in-game voice chat.");

/// <summary>Shows the stored mode; a change is neither applied nor stored.</summary>
public sealed class Qel_OptionsVoiceChatMode()
    : NamedOption(OptionType.Dropdown, "Voice Chat Mode", "How you want to communicate in-game with the voice chat.")
{
    public override void OnDropdownStart(Label txt, Dropdown dropdown)
    {
        dropdown.Choices = ["Push To Talk", "Detection", "Disabled"];
        // A stored index outside the three choices moves to the nearest one, so 5 shows Disabled
        // and -1 shows Push To Talk.
        dropdown.Value = Math.Clamp(Preferences.GetInt("voiceMode"), 0, dropdown.Choices.Count - 1);
    }
}
