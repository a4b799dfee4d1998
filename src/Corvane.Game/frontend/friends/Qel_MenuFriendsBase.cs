namespace Corvane.UI;

/// <summary>The menu manager's view of the player's friends.</summary>
public abstract class Qel_MenuFriendsBase : Component
{
    public required Qel_MenuManager menuManager;
    public int friendsScreenId = MenuScreens.Friends;

    public virtual void AfterLogin() { }

    public virtual void BeforeOpening() { }
}
