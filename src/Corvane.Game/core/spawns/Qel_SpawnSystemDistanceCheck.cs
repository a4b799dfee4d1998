/*
 * Judges a point by the players whose colliders lie within a sphere around it. Both checks end in
 * IsFree and differ only in where the team comes from and in how much room a team mate needs.
 */
namespace Corvane;

/// <summary>Refuses a point with an enemy nearby. A bot also keeps from appearing inside a team mate.</summary>
public sealed class Qel_SpawnSystemDistanceCheck : Qel_SpawnSystemBase
{
    public LayerMask spawnLayersCheckForOtherPlayers = LayerMask.Of(Layers.PlayerRoot);
    public float distance = 10;

    private readonly List<Collider> _nearby = [];

    public override bool CheckSpawnPosition(Qel_IngameMain main, Entity spawnPoint, Participant spawningPlayer) =>
        IsFree(main, spawnPoint.Position, spawningPlayer.Team, teamMateDistance: 0);

    public override bool CheckSpawnPosition(Qel_IngameMain main, Entity spawnPoint, Qel_Bot bot) =>
        IsFree(main, spawnPoint.Position, bot.team, teamMateDistance: 1);

    private bool IsFree(Qel_IngameMain main, Vector3 point, int team, float teamMateDistance)
    {
        var hasTeams = main.currentPvPGameModeBehaviour is { isTeamGameMode: true };
        Physics.FindInSphere(point, distance, spawnLayersCheckForOtherPlayers, _nearby);
        // One refusing collider is enough, and none at all accepts the point. Colliders outside a
        // player do not count. Without teams every player found refuses. With teams, a mate 0.5
        // away refuses a bot but not a participant, while an enemy 3 away refuses both.
        return _nearby.TrueForAll(collider => collider.Entity.GetInParents<Qel_PlayerBehaviour>() is not { } player
            || (hasTeams && player.myTeam == team && Vector3.Distance(player.Entity.Position, point) >= teamMateDistance));
    }
}
