namespace Corvane.UI;

/// <summary>The way in which a player says who they are.</summary>
public abstract class Qel_MenuLoginBase : Component
{
    public int loginScreen = MenuScreens.Login;

    public abstract void Initialize(Qel_MenuManager menu);

    /// <summary>Puts the options window back in place of the account panel.</summary>
    public abstract void changebackpassword();

    public virtual void AfterLogin(Qel_MenuManager menu) { }

    /// <summary>The user id to give the room service before connecting.</summary>
    public virtual string GetAuthenticationValues() => "";

    public virtual void OnConnectedToMaster(Qel_MenuManager menu) { }
}
