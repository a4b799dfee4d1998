/*
 * Finds enemies and chooses which one to fight. CheckForEnemies adds those it sees to the bot's
 * own list each cycle, and UpdatePlayerToEngage later picks a target from that list while the
 * weapon has rounds. Both rely on CanSeePlayer, as does the decision to fire.
 */
namespace Corvane;

public sealed partial class Qel_PlayerDefaultBotControl
{
    private const float SpottingRadius = 30;
    private const float TargetKeptSeconds = 5;

    /// <summary>Where enemies are looked for, what the ray of sight may hit, and what hides them.</summary>
    public required LayerMask spottingLayer;
    public required LayerMask spottingCheckLayers;
    public required LayerMask checklayer;

    /// <summary>Degrees to either side.</summary>
    public float spottingFov = 90;
    public float spottingRayDistance = 200;

    /// <summary>
    /// The brain is shared by all bots, so this list means nothing outside a single CheckForEnemies
    /// call.
    /// </summary>
    private readonly List<Collider> _nearby = [];

    /// <summary>From the bot's eye to just below the other's.</summary>
    private static Vector3 SightLine(Qel_PlayerBehaviour pb, Qel_PlayerBehaviour other) =>
        other.playerCameraTransform.Position + Vector3.Down * 0.2f - pb.playerCameraTransform.Position;

    /// <summary>
    /// Without a PvP mode nobody is an enemy; without teams everybody else is.
    /// </summary>
    private static bool IsEnemy(Qel_PlayerBehaviour pb, Qel_PlayerBehaviour other) =>
        pb.syncSetup && other != pb && pb.main.currentPvPGameModeBehaviour is { } mode
            && (!mode.isTeamGameMode || other.myTeam != pb.myTeam);

    private void CheckForEnemies(Qel_PlayerBehaviour pb, Qel_BotControlRuntimeData data)
    {
        // Enemies stay listed when out of sight or beyond the radius, and leave only once they no
        // longer exist.
        data.enemyPlayersAwareOff.RemoveAll(static enemy => !enemy.Exists());
        Physics.FindInSphere(pb.Entity.Position, SpottingRadius, spottingLayer, _nearby);
        foreach (var collider in _nearby)
        {
            // One player may have several colliders, so Contains keeps it from being listed and
            // announced twice. The sight test casts rays and comes last.
            if (collider.Entity.Root.Get<Qel_PlayerBehaviour>() is { } other && IsEnemy(pb, other)
                && !data.enemyPlayersAwareOff.Contains(other) && CanSeePlayer(pb, other))
            {
                data.enemyPlayersAwareOff.Add(other);
                pb.voiceManager?.SpottedEnemy(pb, other);
            }
        }
    }

    private bool CanSeePlayer(Qel_PlayerBehaviour pb, Qel_PlayerBehaviour other)
    {
        var (eye, line) = (pb.playerCameraTransform, SightLine(pb, other));
        // All three must hold: nothing hiding the other, an angle under the limit (80 degrees
        // passes, 100 does not), and a ray that hits either nothing or the other player.
        return !Physics.CastLine(other.playerCameraTransform.Position, eye.Position, checklayer)
            && Vector3.Angle(line, eye.Forward) < spottingFov
            && (!Physics.CastRay(eye.Position, line.Normalized, spottingRayDistance, spottingCheckLayers, out var hit)
                || hit.Entity.Root == other.Entity);
    }

    /// <summary>Takes the nearest known enemy in sight; with none in sight the old target stays.</summary>
    private void UpdatePlayerToEngage(Qel_PlayerBehaviour pb, Qel_BotControlRuntimeData data)
    {
        // A target is kept for five seconds even when out of sight, unless it ceases to exist.
        if (data.HasTarget && Time.Now <= data.lastEngagePlayerSet + TargetKeptSeconds)
        {
            return;
        }

        // Stamped before the search, so an old target that stays for want of a better one is kept
        // for another five seconds.
        data.lastEngagePlayerSet = Time.Now;
        var nearest = float.PositiveInfinity;
        foreach (var enemy in data.enemyPlayersAwareOff)
        {
            var distance = Vector3.Distance(pb.Entity.Position, enemy.Entity.Position);
            // Distance is compared first, so rays are cast only for enemies nearer than the best
            // so far.
            if (distance < nearest && CanSeePlayer(pb, enemy))
            {
                (nearest, data.playerToEngage) = (distance, enemy);
            }
        }
    }
}
