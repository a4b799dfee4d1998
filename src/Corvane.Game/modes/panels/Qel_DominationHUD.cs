/*
 * Paints the state of the flags on the HUD and the minimap, on top of the clock and points that
 * the base panel draws. ColourOf picks the colour, and Involves decides whether the local player
 * sees the capture bar.
 */
namespace Corvane;

/// <summary>Adds the three flags' icons, and a bar while the local player takes one.</summary>
public sealed class Qel_DominationHUD : TeamPanel
{
    public required Entity flagUiGo;
    public required Image[] flagIcons;
    public required Entity captureRoot;
    public required Image captureProgress;

    public override void HUDUpdate(Qel_IngameMain main)
    {
        base.HUDUpdate(main);
        // Nothing happens for the first 0.2 seconds; after that, work runs for 0.1 seconds and
        // rests for 0.1.
        if (!IsInWindow(0.1f, first: 0.2f)
            || main is not
            {
                currentGameModeRuntimeData: DominationRuntimeData match,
                currentPvPGameModeBehaviour: Qel_PvP_GMB_Domination mode
            })
        {
            return;
        }

        var isCapturing = false;
        foreach (var flag in match.flags)
        {
            flagIcons[flag.flagObject.flagNumber].Color =
                flag.flagObject.minimapIcon.Color = ColourOf(flag, mode, main.gameInformation);
            if (Involves(flag, main))
            {
                (isCapturing, captureProgress.Fill) = (true, flag.smoothedCaptureProgress / DominationFlagData.Captured);
            }
        }

        (captureRoot.Active, flagUiGo.Active) = (isCapturing && !main.pauseOpen, !main.pauseOpen);
    }

    /// <summary>
    /// The order matters: a fight or a capture hides the owner's colour. Owners count from 1, so
    /// owner 1 is team 0, and 0 becomes -1, which is no team.
    /// </summary>
    private static Color ColourOf(DominationFlagData flag, Qel_PvP_GMB_Domination mode, Qel_GameInformation game) => flag switch
    {
        { currentState: DominationFlagData.Contested } => mode.hudColorFlagFightedFor,
        { IsBeingTaken: true } => mode.hudColorFlagChanged,
        _ when Teams.IsTeam(flag.currentOwner - 1) => game.LookOf(flag.currentOwner - 1).teamColor,
        _ => mode.hudColorNeutral,
    };

    /// <summary>
    /// A contested flag concerns both sides, a capture only the team whose number plus one is the
    /// state.
    /// </summary>
    private static bool Involves(DominationFlagData flag, Qel_IngameMain main) =>
        (flag.currentState == DominationFlagData.Contested || (flag.IsBeingTaken && flag.currentState == main.assignedTeamID + 1))
        && main.myPlayer.Exists() && flag.flagObject.playersInTrigger.Contains(main.myPlayer);
}
