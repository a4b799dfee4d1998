namespace Corvane;

/// <summary>
/// What versus and sandbox modes have in common. A mode keeps its match state in the controller's runtime record.
/// </summary>
public abstract class GameModeBase : Asset
{
    public string gameModeName = "Sandbox";

    /// <summary>What players read in place of <see cref="gameModeName"/>, which the rules compare.</summary>
    public Phrase? title;
    public Template? hudTemplate;
    public Qel_SpawnSystemBase? spawnSystemToUse;

    /// <summary>Without one, the mode has no bots.</summary>
    public Qel_BotGameModeManagerBase? botManagerToUse;

    /// <summary>The bots' brain in this mode, in place of the player template's.</summary>
    public Qel_PlayerBotControlBase? botControlOverride;

    public string Title => title?.For(Device) ?? gameModeName;

    /// <summary>On every participant, at each start-up of the controller.</summary>
    public abstract void GamemodeSetup(Qel_IngameMain main);

    /// <summary>Every frame on the master.</summary>
    public abstract void GameModeUpdate(Qel_IngameMain main);

    /// <summary>Every frame on everybody else.</summary>
    public virtual void GameModeUpdateOthers(Qel_IngameMain main) { }

    /// <summary>On the master, for every kill event.</summary>
    public abstract void PlayerDied(Qel_IngameMain main, bool botKiller, int killer, bool botKilled, int killed);

    public virtual void OnPlayerSpawned(Qel_PlayerBehaviour pb) { }

    public virtual void OnPlayerDestroyed(Qel_PlayerBehaviour pb) { }

    public virtual void OnLocalPlayerSpawned(Qel_PlayerBehaviour pb) { }

    public virtual void OnLocalPlayerDestroyed(Qel_PlayerBehaviour pb) { }

    public virtual void MasterClientBotScoredKill(Qel_IngameMain main, Qel_Bot? bot) { }

    /// <summary>On the master, when the stage's clock reaches 0.</summary>
    public abstract void TimeRunOut(Qel_IngameMain main);

    public abstract Entity? GetSpawn(Qel_IngameMain main, Participant player);

    public abstract Entity? GetSpawn(Qel_IngameMain main, Qel_Bot bot);

    public abstract bool CanSpawn(Qel_IngameMain main, Participant player);

    public virtual bool UsesCustomSpawn() => false;

    /// <summary>Creates the local player's entity, for a mode that says <see cref="UsesCustomSpawn"/>.</summary>
    public virtual Entity? DoCustomSpawn(Qel_IngameMain main) => throw NoCustomSpawn("players");

    public virtual Loadout DoCustomSpawnBot(Qel_IngameMain main, Qel_Bot bot) => throw NoCustomSpawn("bots");

    /// <summary>False freezes every player's input.</summary>
    public abstract bool CanControlPlayer(Qel_IngameMain main);

    /// <summary>The mode's fields of the match stream. Only a versus mode is asked.</summary>
    public virtual void OnSerializeView(Qel_IngameMain main, ViewStream stream, MessageInfo info) { }

    public virtual bool CanDropWeapons(Qel_IngameMain main) => true;

    public abstract bool CanStartVote(Qel_IngameMain main);

    private NotImplementedException NoCustomSpawn(string whose) =>
        new($"Game mode {gameModeName} uses custom spawn, but it has not been implemented [{whose}]!");
}
