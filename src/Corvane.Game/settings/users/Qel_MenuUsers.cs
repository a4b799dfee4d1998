namespace Corvane.UI;

/// <summary>
/// The login panel's list of this device's accounts. The login screen has it built, so it never outlasts a login.
/// </summary>
public sealed class Qel_MenuUsers : OptionList
{
    public void resetoptionsandOpen()
    {
        resetoptions();
        CallLater(OpeningDelay, () => canvasoptions.Active = Host.Files.Exists(UserProfiles.ListFile));
    }
}
