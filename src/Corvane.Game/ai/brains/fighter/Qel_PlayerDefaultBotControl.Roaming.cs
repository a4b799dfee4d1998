/*
 * Picks where a fighting bot goes. KeepMoving runs once per half-second cycle, after DecideFiring,
 * so it sees the newest target and trigger. It only sets the agent's destination; Walk turns the
 * path into key presses every frame.
 */
namespace Corvane;

public sealed partial class Qel_PlayerDefaultBotControl
{
    private const float WaypointSeconds = 5;
    private const float ArrivedWithin = 1;

    /// <summary>Nearer than this many metres a destination is walked to, and a target is circled instead of approached.</summary>
    private const float Close = 10;

    private void KeepMoving(Qel_PlayerBehaviour pb, Qel_BotControlRuntimeData data)
    {
        // The time limit also frees a bot that cannot reach its destination.
        if (data.nma.RemainingDistance < ArrivedWithin || Time.Now > data.lastForceNewWaypoint + WaypointSeconds)
        {
            ReachedDestination(pb, data);
        }

        // Sprinting also makes UpdateAim look along the path, so it is kept for bots without a
        // target.
        pb.input.sprint = !data.HasTarget && !pb.input.lmb && data.nma.RemainingDistance > Close;
    }

    private void ReachedDestination(Qel_PlayerBehaviour pb, Qel_BotControlRuntimeData data)
    {
        // Stamped even when no destination is found; the agent then keeps its old one.
        data.lastForceNewWaypoint = Time.Now;
        if (ChooseDestination(pb, data.playerToEngage) is { } destination)
        {
            data.nma.SetDestination(destination);
        }
    }

    private Vector3? ChooseDestination(Qel_PlayerBehaviour pb, Qel_PlayerBehaviour? target)
    {
        if (!target.Exists())
        {
            return pb.main.DrawRoamingPoint()?.Position;
        }

        // At 25 metres the bot heads for a spot around the target; at 8 it goes to a flanking
        // point instead.
        if (Vector3.Distance(pb.Entity.Position, target.Entity.Position) > Close)
        {
            return Random.Around(target.Entity.Position, 1, 5);
        }

        // With every point close to the bot, any roaming point will do.
        return (FlankingPoint(pb, target.Entity.Position) ?? pb.main.DrawRoamingPoint()) is { } point
            ? Random.Around(point.Position, 1, 3)
            : null;
    }

    /// <summary>The roaming point nearest to the target among those that are not close to the bot.</summary>
    private static Entity? FlankingPoint(Qel_PlayerBehaviour pb, Vector3 target)
    {
        (Entity? Point, float Distance) best = (null, float.PositiveInfinity);
        foreach (var point in pb.main.botNavPoints)
        {
            var distance = Vector3.Distance(point.Position, target);
            best = distance < best.Distance && Vector3.Distance(point.Position, pb.Entity.Position) > Close
                ? (point, distance)
                : best;
        }

        return best.Point;
    }
}
