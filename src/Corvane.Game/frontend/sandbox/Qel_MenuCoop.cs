/*
 * Fills its list on start with the co-op modes, through the shared AddModes.
 */
namespace Corvane.UI;

/// <summary>The list of co-op modes.</summary>
public sealed class Qel_MenuCoop : PveModeList
{
    public int coopScreenId = MenuScreens.Coop;

    protected override void OnStarted() => AddModes(ModeType.Coop, menuManager.game.allCoopGameModes, "[COOP] Game Mode ");
}
