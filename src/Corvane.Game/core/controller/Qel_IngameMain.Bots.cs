/*
 * Sets up a versus match's bots and keeps their number filled. SetUpBots gathers the roaming
 * points and finds the roster; on the master it also starts the refill timer and fills up at once.
 * RefillBotsIfDue then repeats the fill during the playing stage, leaving the numbers to the
 * mode's own bot rule.
 */
namespace Corvane;

public sealed partial class Qel_IngameMain
{
    private const float BotRefillSeconds = 5;

    public required Template botManagerTemplate;
    public Qel_BotManager? currentBotManager;

    /// <summary>The room has bots, and they have been set up.</summary>
    public bool currentBotManagerInit;

    /// <summary>Where bots roam in the current mode.</summary>
    public Entity[] botNavPoints = [];

    private float _nextBotRefill = Timers.Never;

    /// <summary>The roster and the rule that fills it, when this participant is the one to run them.</summary>
    private (Qel_BotManager Roster, Qel_BotGameModeManagerBase Rule)? BotFillUp =>
        Network.IsMaster && currentBotManager.Exists() && currentPvPGameModeBehaviour?.botManagerToUse is { } rule
            ? (currentBotManager, rule)
            : null;

    /// <summary>
    /// A level of 0 or below means a room without bots: currentBotManagerInit stays unset, which
    /// also keeps RefillBotsIfDue idle.
    /// </summary>
    private void SetUpBots(Qel_PvP_GameModeBase mode, int level)
    {
        if (level <= 0)
        {
            return;
        }

        Log.Info($"Bots Level: {level}");
        var points = Scene.FindAll<Qel_BotNavPoint>();
        if (points.Count == 0)
        {
            throw new InvalidOperationException("[Bots] No Nav Points have been found for this scene! You need to add some.");
        }

        // Only points of group 0 that list this mode are kept.
        botNavPoints = [.. points.Where(point => point.navPointGroupID == 0 && point.gameModes.Contains(mode))
            .Select(point => point.Entity)];
        currentBotManagerInit = true;
        // A roster already held is left alone, so a repeated set-up neither restarts the timer nor
        // fills again.
        if (!currentBotManager.Exists())
        {
            currentBotManager = Scene.Find<Qel_BotManager>();
            if (Network.IsMaster)
            {
                _nextBotRefill = Time.Now + BotRefillSeconds;
                FillUpBots();
            }
        }
    }

    private void RefillBotsIfDue()
    {
        if (gameModeStage == Stage.Playing && currentBotManagerInit && Time.Every(BotRefillSeconds, ref _nextBotRefill))
        {
            FillUpBots();
        }
    }

    private void FillUpBots()
    {
        // Creates the roster for the whole room when none was found.
        if (!currentBotManager.Exists())
        {
            currentBotManager =
                Network.CreateForRoom(botManagerTemplate, Vector3.Zero, Quaternion.Identity)?.Get<Qel_BotManager>();
        }

        // BotFillUp is null off the master, without a roster or for a mode without a bot rule, and
        // then nothing is filled.
        if (BotFillUp is var (roster, rule))
        {
            rule.Inizialize(roster);
        }
    }
}
