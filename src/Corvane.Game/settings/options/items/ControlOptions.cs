/*
 * Defines the options for controls and chat. Each passes its key, default and texts to
 * StoredToggle or StoredSlider, which read and store the value. Where Apply is overridden, it
 * hands the value to the game, both when the row is built and on a later change.
 */
namespace Corvane.UI;

public sealed class Qel_OptionsAimingToggle() : StoredToggle(
    "aimingToggle", true, "Aiming Toggle", "Should aiming be toggle or hold?")
{
    protected override void Apply(bool value) => Host.Settings.isAimingToggle = value;
}

public sealed class Qel_OptionsCrouchToggle()
    : StoredToggle("crouchingToggle", true, "Crouch Toggle", "Should crouching be toggle or hold?")
{
    protected override void Apply(bool value) => Host.Settings.isCrouchToggle = value;
}

/// <summary>
/// The texts run English, French, Italian, German, Spanish, Portuguese, as in the other translated
/// names here.
/// </summary>
public sealed class Qel_OptionsAlwaysRun() : StoredToggle(
    PreferenceKeys.AlwaysRun,
    true,
    new("Always run", "Toujours courir", "Corri sempre", "Laufen Sie immer", "Siempre correr", "Sempre corra"),
    "Always Run")
{
    /// <summary>
    /// Without a Qel_IngameMain or a player in it, nothing is set and the value is just stored.
    /// </summary>
    protected override void Apply(bool value) => Scene.Find<Qel_IngameMain>()?.myPlayer?.input.alwaysrun = value;
}

/// <summary>
/// Has no Apply of its own, so switching it changes the preference alone.
/// </summary>
public sealed class Qel_OptionsInvertAxis() : StoredToggle(
    PreferenceKeys.InvertAxis,
    false,
    new("Invert Axis Y", "inverser l'axe", "invertire l'asse", "Achse umkehren", "eje invertido", "eixo invertido"),
    "Invert Axis Y");

public sealed class Qel_OptionsSensitivity() : StoredSlider(
    PreferenceKeys.Sensitivity, Qel_GameSettings.DefaultSensitivity, Qel_GameSettings.SensitivityRange, "0.0", "Sensitivity",
    "How fast go the look velocity")
{
    protected override void Apply(float value) => Host.Settings.aimSensitivity = value;
}

public sealed class Qel_OptionsNodisturb() : StoredToggle(
    PreferenceKeys.NoDisturb,
    false,
    new("Do not disturb", "Ne pas déranger", "Non disturbare", "Bitte nicht stören", "No molestar", "Não perturbe"),
    "No chat incoming");

public sealed class Qel_OptionsVoteNo() : StoredToggle(
    PreferenceKeys.VoteNo,
    false,
    new("Vote always NO", "Votez toujours NON", "Vota sempre NO", "Stimmen Sie immer mit NEIN", "Vota siempre NO",
        "Vote sempre NÃO"),
    "Vote no");
