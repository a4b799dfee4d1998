namespace Corvane;

/// <summary>Which family of a mode's settings applies.</summary>
public enum QelNetworkingMode
{
    /// <summary>Hosted and browsed rooms.</summary>
    Traditional,

    /// <summary>Quick-match rooms.</summary>
    Lobby,
}

/// <summary>Who is playing and how: values that no scene load resets.</summary>
public sealed class Qel_GameSettings(Preferences preferences)
{
    public const float DefaultSensitivity = 5;

    /// <summary>What the options offer; a stored value beyond it is taken as its nearest end.</summary>
    public static readonly (float Min, float Max) SensitivityRange = (0, 10);

    public string useridpermanent = "";
    public string userName = "Unassigned";
    public string selectedRegion = "";
    public bool isAimingToggle = true;
    public bool isCrouchToggle = true;

    /// <summary>Index into the current mode's <c>traditionalDurations</c>.</summary>
    public int gameLength;

    /// <summary>The field of view in degrees when not aiming.</summary>
    public float baseFov = 60;
    public float aimSensitivity = Math.Clamp(
        preferences.GetFloat(PreferenceKeys.Sensitivity, DefaultSensitivity), SensitivityRange.Min, SensitivityRange.Max);
    public QelNetworkingMode currentNetworkingMode;
}
