namespace Corvane;

/// <summary>Keys of the preference store. Each subsystem adds its own in its own folder.</summary>
public static partial class PreferenceKeys
{
    public const string AudioVolume = "audioVolume";
    public const string MusicVolume = "musicVolume";
    public const string Sensitivity = "sens";
    public const string GuestMode = "guestmode";
    public const string JoinRoom = "joinroom";
    public const string Friends = "friends";
    public const string Resolution = "resolution";
    public const string FullScreen = "FullScreen";
    public const string VoteNo = "voteno";
}
