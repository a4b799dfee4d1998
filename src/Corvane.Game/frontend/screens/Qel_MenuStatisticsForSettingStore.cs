namespace Corvane.UI;

/// <summary>The figures of the side panel. No count of kills or deaths is kept, so their labels are hidden at login.</summary>
public sealed class Qel_MenuStatisticsForSettingStore : Component
{
    public required Qel_MenuManager menuManager;
    public Label? kills;
    public Label? assists;
    public Label? deaths;
    public Label? kd;

    protected override void OnCreated() =>
        menuManager.onLogin += () => Menus.SetAllActive(false, kills?.Entity, assists?.Entity, deaths?.Entity, kd?.Entity);
}
