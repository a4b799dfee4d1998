/*
 * Keeps the panels and helper services that the rest of the controller calls on. The required ones
 * must be set when the controller is made, while the nullable ones are tested where they are used.
 * The touch-screen overlay and its two components are filled in by SetUpServices as the match
 * starts.
 */
namespace Corvane;

public sealed partial class Qel_IngameMain
{
    public required Qel_PlayerHUDBase hud;
    public required Qel_KillFeedBase killFeed;
    public required Qel_ChatBase chat;
    public required Qel_ScoreboardBase scoreboard;
    public required Qel_PointsUIBase pointsUI;
    public required Qel_ObjectPoolingBase objectPooling;
    public required Qel_ImpactParticleProcessor impactProcessor;
    public Qel_MinimapBase? minimap;
    public Entity? minimapobj;
    /// <summary>
    /// Most callers pass over a null, but SpawnOrdinarily throws without it, even in a sandbox
    /// match.
    /// </summary>
    public Qel_LoadoutBase? loadoutMenu;
    public Qel_AutoSpawnSystemBase? autoSpawnSystem;

    /// <summary>Without one, hits score nothing.</summary>
    public Qel_AssistManagerBase? assistManager;
    public Qel_SpectatorManagerBase? spectatorManager;
    public SpectatorManagerRuntimeData? spectatorManagerRuntimeData;
    public Qel_GameModeHUDBase? currentGameModeHUD;

    public required Template touchScreenTemplate;
    public Entity? touchoverlay;
    public Qel_TouchscreenBase? touchScreenCurrent;
    public Qel_TouchscreenDefault? touchscreenDefault;

    /// <summary>The concrete HUD, whose weapon and key icons the player entity switches.</summary>
    public Qel_PlayerHUD? playerHUD => hud as Qel_PlayerHUD;
}
