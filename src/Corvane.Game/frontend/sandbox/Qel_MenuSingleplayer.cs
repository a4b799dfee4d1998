/*
 * Fills its list on start with the single-player modes, through the shared AddModes, and logs
 * under its own prefix.
 */
namespace Corvane.UI;

/// <summary>The list of single-player modes.</summary>
public sealed class Qel_MenuSingleplayer : PveModeList
{
    public int singleplayerScreenId = MenuScreens.Singleplayer;

    protected override void OnStarted() =>
        AddModes(ModeType.SinglePlayer, menuManager.game.allSingleplayerGameModes, "[Singleplayer] Game Mode ");
}
