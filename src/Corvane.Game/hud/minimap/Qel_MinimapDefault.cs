/*
 * Two rings of ready-made markers are lent to players: PlayerSpawned takes the next one from the
 * ring for friends or enemies and records it in activePlayers, and PlayerDied gives it up. Setup
 * and OnStarted must both come before a spawn, since without main the spawn is ignored and the
 * rings are filled only at the start. A routine switches the camera on and off by turns, and
 * OnFrame keeps it above the followed player while it is on.
 */
namespace Corvane;

/// <summary>Marks friends always, and enemies for a moment after each loud shot.</summary>
public sealed class Qel_MinimapDefault : Qel_MinimapBase
{
    /// <summary>Camera and markers work in every other span of this many seconds.</summary>
    public const float Beat = 0.1f;

    private const float CameraHeight = 300;
    private const int MarkersOfAKind = 20;

    public readonly Dictionary<Qel_PlayerBehaviour, Qel_MinimapMarker> activePlayers = [];
    public readonly Qel_MinimapMarker[] newFriendIcons = new Qel_MinimapMarker[MarkersOfAKind];
    public readonly Qel_MinimapMarker[] newEnemyIcons = new Qel_MinimapMarker[MarkersOfAKind];

    public required Camera minimapCamera;
    public required Template friendlyPlayerTemplate;
    public required Template enemyPlayerTemplate;

    private Qel_IngameMain? _main;
    private Entity? playeron;
    private int numberfriend = -1;
    private int numberenemy = -1;

    public override void Setup(Qel_IngameMain main) => (_main, minimapCamera.Enabled) = (main, false);

    public override void LocalPlayerSwitchedTeams(Qel_IngameMain main)
    {
        // A copy, because PlayerDied and PlayerSpawned change the dictionary while the list is
        // walked.
        var players = activePlayers.Keys.ToList();
        players.ForEach(PlayerDied);
        // Each player was removed first, or PlayerSpawned would return early and keep the old kind
        // of marker. Players that no longer exist are dropped here.
        players.FindAll(player => player.Exists()).ForEach(PlayerSpawned);
    }

    public override void LocalPlayerSpawned(Qel_PlayerBehaviour pb) => playeron = pb.Entity;

    public override void LocalPlayerDied(Qel_PlayerBehaviour pb) => minimapCamera.Enabled = false;

    public override void PlayerSpawned(Qel_PlayerBehaviour pb)
    {
        if (activePlayers.ContainsKey(pb) || !_main.Exists() || !_main.currentBotManager.Exists())
        {
            return;
        }

        // Without a PvP mode the comparison with true fails, so everyone is marked as a friend.
        var isEnemy = _main.currentPvPGameModeBehaviour?.AreWeEnemies(_main, pb.isBot, pb.id) == true;
        var marker = isEnemy ? Next(newEnemyIcons, ref numberenemy) : Next(newFriendIcons, ref numberfriend);
        // Activation comes before Setup: enabling the marker hides its picture, and Setup then
        // starts the wait that shows a friend.
        marker.Entity.Active = true;
        marker.Setup(isEnemy ? Qel_MinimapMarker.MarkerMode.Enemy : Qel_MinimapMarker.MarkerMode.Friendly, pb);
        activePlayers[pb] = marker;
    }

    public override void PlayerDied(Qel_PlayerBehaviour pb)
    {
        // A ring has 20 markers, so a 21st friend takes over the first one's while both stay in
        // the dictionary. The check keeps the first player's death from hiding a marker that now
        // stands for another.
        if (activePlayers.Remove(pb, out var marker) && marker.myPlayer == pb)
        {
            marker.Entity.SetActiveOptimized(false);
        }
    }

    public override void PlayerShoots(Qel_PlayerBehaviour pb, bool silenced)
    {
        if (!silenced && !pb.isBeingSpectated && activePlayers.TryGetValue(pb, out var marker))
        {
            marker.EnemyShot();
        }
    }

    protected override void OnStarted()
    {
        for (var index = 0; index < MarkersOfAKind; index++)
        {
            (newFriendIcons[index], newEnemyIcons[index]) =
                (HiddenMarker(friendlyPlayerTemplate), HiddenMarker(enemyPlayerTemplate));
        }

        minimapCamera.Entity.SetParent(null);
        Run(delaycamera());
    }

    protected override void OnFrame()
    {
        if (playeron.Exists() && minimapCamera.Enabled)
        {
            var camera = minimapCamera.Entity;
            // Pitched 90 degrees to look straight down, and turned with the player, so the map
            // rotates with the view.
            camera.SetPose(playeron.Position with { Y = CameraHeight }, Quaternion.FromAngles(90, playeron.Angles.Y, 0));
        }
    }

    /// <summary>
    /// The cursor starts at -1, so the first call gives index 0; after 19 it returns to 0.
    /// </summary>
    private static Qel_MinimapMarker Next(Qel_MinimapMarker[] ring, ref int cursor) => ring[cursor = (cursor + 1) % ring.Length];

    private Qel_MinimapMarker HiddenMarker(Template template)
    {
        var marker = Scene.Create(template);
        marker.Active = false;
        return marker.Require<Qel_MinimapMarker>();
    }

    private IEnumerator<Wait> delaycamera()
    {
        for (var isOn = true; ; isOn = !isOn)
        {
            minimapCamera.Enabled = isOn;
            yield return Wait.Seconds(Beat);
        }
    }
}
