namespace Corvane;

/// <summary>A single-player or co-op mode.</summary>
public abstract class Qel_PvE_GameModeBase : GameModeBase
{
    public required Qel_MapInformation[] maps;
    public byte coopPlayerAmount = 4;

    /// <summary>The mode's page in the single-player and co-op menus.</summary>
    public Template? menuTemplate;

    public abstract PlayerModelConfig GetPlayerModel(Qel_PlayerBehaviour pb);

    public abstract Loadout GetSpawnLoadout();

    /// <summary>The end of the controller's start-up, where a versus match would show team selection.</summary>
    public abstract void GameModeProceed(Qel_IngameMain main);
}
