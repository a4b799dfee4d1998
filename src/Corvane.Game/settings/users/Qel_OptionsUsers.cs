namespace Corvane.UI;

/// <summary>Makes another stored account the current one, and puts its name into the login panel. It does not log in.</summary>
public sealed class Qel_OptionsUsers()
    : NamedOption(OptionType.Dropdown, new("Users", "utilisateurs", "utenti", "Benutzer", "usuarios", "usuários"), "Users")
{
    public override void OnDropdownStart(Label txt, Dropdown dropdown)
    {
        var names = UserProfiles.Names(Host);
        dropdown.Choices = names;
        OnDropdowChange(
            txt, dropdown.Value = Math.Max(0, Array.LastIndexOf(names, Preferences.GetString(PreferenceKeys.PreviousUsername))));
    }

    public override void OnDropdowChange(Label txt, int newValue)
    {
        // After a login, the friends in the store are that account's, and would be saved into the other's file.
        if (Host.Syncer.enterfirst || UserProfiles.Names(Host).At(newValue) is not { } name
            || UserProfiles.Load(Host, name) is not { } profile)
        {
            return;
        }

        Host.Syncer.leveling?.GetXP(profile.Experience);
        Preferences.SetString(PreferenceKeys.FriendsList, "");
        Host.Become(profile.Id, name);
        Preferences.SetString(PreferenceKeys.PreviousUsername, name);
        Scene.Find(Qel_MenuLoginUsername.NameInputName)?.Get<TextField>()?.Text = name;
    }
}
