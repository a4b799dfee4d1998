namespace Corvane.UI;

/// <summary>A screen with one button for each sandbox mode that has a menu.</summary>
public abstract class PveModeList : Component
{
    public required Qel_MenuManager menuManager;
    public required Entity layoutGo;
    public required Template layoutTemplate;

    /// <param name="logPrefix">Begins the line about a mode that gets no button.</param>
    protected void AddModes(ModeType type, Qel_PvE_GameModeBase[] modes, string logPrefix)
    {
        foreach (var (id, mode) in modes.Index())
        {
            if (mode.menuTemplate is null)
            {
                Log.Info($"{logPrefix}{mode.gameModeName} has no menu");
            }
            else if (Scene.Create(mode.menuTemplate).Get<Qel_MenuPveGameModeBase>() is { } menu)
            {
                menu.SetupMenu(menuManager, type, id);
                layoutGo.AddButtonRow(layoutTemplate, mode.Title, menu.OpenMenu);
            }
            else
            {
                Log.Info($"{logPrefix}{mode.gameModeName} has a menu template without a menu component");
            }
        }
    }
}
