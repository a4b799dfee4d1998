namespace Corvane.UI;

/// <summary>A sandbox mode's own menu, whose screens join those of the menu manager.</summary>
public abstract class Qel_MenuPveGameModeBase : Component
{
    public MenuScreen[] menuScreens = [];

    /// <summary>The position of its first screen among the manager's.</summary>
    public int concatStart;

    /// <summary>Set by <see cref="SetupMenu"/>, right after the menu is made.</summary>
    public Qel_MenuManager menuManager = null!;

    /// <summary>Single player or co-op.</summary>
    public ModeType myCurrentState;

    /// <summary>The mode's position in its list.</summary>
    public int myId;

    protected bool IsCoop => myCurrentState == ModeType.Coop;

    public virtual void SetupMenu(Qel_MenuManager mm, ModeType state, int id)
    {
        (menuManager, myCurrentState, myId, concatStart) = (mm, state, id, mm.menuScreens.Length);
        mm.menuScreens = [.. mm.menuScreens, .. menuScreens];
        menuScreens.HideAll(Log, "[PvE Menu] Menu root");
    }

    public abstract void OpenMenu();

    /// <param name="newMenu">Counted within this menu's own screens.</param>
    public void ChangeMenuButton(int newMenu) => menuManager.ChangeMenuButton(newMenu + concatStart);

    public void BackToMainMenu() => menuManager.ChangeMenuButton(
        (IsCoop ? menuManager.coop?.coopScreenId : menuManager.singleplayer?.singleplayerScreenId) ?? menuManager.mainScreen);
}
