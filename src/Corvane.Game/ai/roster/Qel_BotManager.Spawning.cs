namespace Corvane;

/// <remarks>The bots' entities, of which the master brings back one a second.</remarks>
public sealed partial class Qel_BotManager
{
    public readonly List<Qel_PlayerBehaviour> activeBots = [];

    /// <summary>Seconds between two spawns.</summary>
    public float spawnFrequency = 1;

    private float lastSpawn;

    /// <summary>Every copy of a bot's entity calls this when it starts.</summary>
    public void AddActiveBot(Qel_PlayerBehaviour bot)
    {
        activeBots.RemoveAll(known => !known.Exists());
        activeBots.Add(bot);
    }

    public bool IsBotAlive(Qel_Bot bot) => GetAliveBot(bot) is not null;

    public Qel_PlayerBehaviour? GetAliveBot(Qel_Bot bot) => EntityOf(bot, activeBots) ?? EntityOf(bot, main.allActivePlayers);

    /// <summary>Takes every bot off the map; the records stay.</summary>
    public void KillAllBots()
    {
        foreach (var player in Scene.FindAll<Qel_PlayerBehaviour>())
        {
            if (Network.IsMaster && player.isBot)
            {
                Network.Remove(player.Entity);
            }
        }
    }

    /// <summary>Spawns the first bot that is waiting to.</summary>
    public void SpawnBots()
    {
        foreach (var bot in bots)
        {
            if (bot.canSpawn && !IsBotAlive(bot))
            {
                SpawnBot(bot);
                return;
            }
        }
    }

    public void SpawnBot(Qel_Bot bot)
    {
        if (main.TeamSpawnOf(bot.team, bot.AsPlayer) is not { } place)
        {
            Log.WarnRarely($"No spawn point for {bot.name}");
            return;
        }

        var loadout = main.Mode is { } mode && mode.UsesCustomSpawn()
            ? mode.DoCustomSpawnBot(main, bot)
            : loadoutManager.GetBotLoadout(main);
        var data = PlayerSpawnData.ForVersus(bot.team, loadout) with { BotId = bot.id };
        var body = Network.CreateForRoom(main.playerTemplate, place.Position, place.Rotation, data.ToCreationData());
        body?.Require<Qel_PlayerBehaviour>().rotationCorrectionSpawn = place.Rotation;
    }

    /// <remarks>
    /// Not once the round is over: the bots are taken off one by one then, and the first would be back before the last left,
    /// to stand in their spawn bubbles through the result.
    /// </remarks>
    protected override void OnFrame()
    {
        if (Network.IsMaster && InMatch && !main.IsRoundOver && Time.Every(spawnFrequency, ref lastSpawn))
        {
            SpawnBots();
        }
    }

    private static Qel_PlayerBehaviour? EntityOf(Qel_Bot bot, List<Qel_PlayerBehaviour> among)
    {
        foreach (var player in among)
        {
            if (player.Exists() && player.AsPlayer == bot.AsPlayer)
            {
                return player;
            }
        }

        return null;
    }
}
