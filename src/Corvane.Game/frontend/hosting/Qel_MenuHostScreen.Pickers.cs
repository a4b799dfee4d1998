/*
 * Moves the host screen's choices one position at a time and then redraws the screen. Most pickers
 * go through Step, which also lowers the players needed when they exceed the player limit. Modes,
 * bots and the next number of players needed have rules of their own.
 */
namespace Corvane.UI;

/// <remarks>Each choice is a position in a list of the chosen mode, and keeps its position when the mode changes.</remarks>
public sealed partial class Qel_MenuHostScreen
{
    public int currentMap;
    /// <summary>
    /// The starting positions must exist in the lists of the mode at position 1, since the first
    /// redraw indexes them all.
    /// </summary>
    public int currentGameMode = 1;
    public int currentDuration;
    public int currentPlayerLimit = 4;
    public int currentPlayerNeeded = 1;
    public int currentPingLimit = 4;
    public int currentAfkLimit = 4;
    public int currentBotMode = BotLevel.Normal;

    /// <summary>0 online, 1 offline.</summary>
    public int currentOnlineMode;

    private Qel_PvP_GameModeBase Mode => menuManager.game.allPvpGameModes[currentGameMode];

    private byte PlayerLimit => Mode.traditionalPlayerLimits[currentPlayerLimit];

    private bool NeedsTooMany => PlayerLimit < Mode.traditionalPlayerNeeded[currentPlayerNeeded];

    public void NextMap() => Step(ref currentMap, 1, Mode.traditionalMaps.Length);

    public void PreviousMap() => Step(ref currentMap, -1, Mode.traditionalMaps.Length);

    public void NextGameMode() => StepMode(1);

    public void PreviousGameMode() => StepMode(-1);

    public void NextDuration() => Step(ref currentDuration, 1, Mode.traditionalDurations.Length);

    public void PreviousDuration() => Step(ref currentDuration, -1, Mode.traditionalDurations.Length);

    public void NextPlayerLimit() => Step(ref currentPlayerLimit, 1, Mode.traditionalPlayerLimits.Length);

    public void PreviousPlayerLimit() => Step(ref currentPlayerLimit, -1, Mode.traditionalPlayerLimits.Length);

    public void NextPlayerNeeded()
    {
        currentPlayerNeeded = currentPlayerNeeded.Stepped(1, Mode.traditionalPlayerNeeded.Length);
        // Going past the player limit returns to the first entry. Step would lower the choice
        // again instead, so the button would seem stuck: with a limit of 4 and entries 1, 2, 4, 6,
        // stepping on from 4 gives 1.
        currentPlayerNeeded = NeedsTooMany ? 0 : currentPlayerNeeded;
        UpdateAllDisplays();
    }

    public void PreviousPlayerNeeded() => Step(ref currentPlayerNeeded, -1, Mode.traditionalPlayerNeeded.Length);

    public void NextPingLimit() => Step(ref currentPingLimit, 1, Mode.traditionalPingLimits.Length);

    public void PreviousPingLimit() => Step(ref currentPingLimit, -1, Mode.traditionalPingLimits.Length);

    public void NextAFKLimit() => Step(ref currentAfkLimit, 1, Mode.traditionalAfkLimits.Length);

    public void PreviousAFKLimit() => Step(ref currentAfkLimit, -1, Mode.traditionalAfkLimits.Length);

    public void NextOnlineMode() => Step(ref currentOnlineMode, 1, 2);

    public void PreviousOnlineMode() => Step(ref currentOnlineMode, -1, 2);

    public void NextBotMode() => StepBots(1);

    public void PreviousBotMode() => StepBots(-1);

    private void Step(ref int choice, int step, int count)
    {
        choice = choice.Stepped(step, count);
        // Compares the values behind the positions. With entries 1, 2, 4, 6 and position 3, a new
        // limit of 2 lowers the position to 1. It stops at 0 whatever the first entry holds.
        while (currentPlayerNeeded > 0 && NeedsTooMany)
        {
            currentPlayerNeeded--;
        }

        UpdateAllDisplays();
    }

    private void StepMode(int step)
    {
        // Must be read before currentGameMode changes, because Mode is looked up anew at each use.
        var map = Mode.traditionalMaps[currentMap];
        currentGameMode = currentGameMode.Stepped(step, menuManager.game.allPvpGameModes.Length);
        // The same map is kept if the new mode has it, at whatever position; otherwise IndexOf
        // gives -1, which becomes 0.
        currentMap = Math.Max(0, Array.IndexOf(Mode.traditionalMaps, map));
        UpdateAllDisplays();
    }

    /// <remarks>Offline there would be nobody to play with, so the bots cannot be switched off.</remarks>
    private void StepBots(int step)
    {
        var lowest = login.selectMode ? 1 : 0;
        // Steps within the allowed part of the list. Offline, lowest is 1 and three levels remain,
        // so position 2 becomes 1 within them, steps to 2, and is stored as 3.
        currentBotMode = lowest + (currentBotMode - lowest).Stepped(step, BotLevel.All.Count - lowest);
        UpdateAllDisplays();
    }
}
