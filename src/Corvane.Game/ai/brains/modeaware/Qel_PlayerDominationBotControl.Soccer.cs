/*
 * Plays soccer in two rhythms that share the ball and its distance. AimForSoccer finds the ball,
 * measures the distance and sets the gaze with each aim update; PlanSoccer uses those values at
 * the slower pace of planning to choose a destination. A bot that has the ball heads for the other
 * goal, and one without it chases, clears or roams by distance. Weapons are fetched only while the
 * ball is far off and not the bot's own.
 */
using BotData = Corvane.Qel_BotDominationControlRuntimeData;

namespace Corvane;

/// <remarks>Soccer: get behind the ball, clear it near the own goal, and run for the other goal after touching it.</remarks>
public sealed partial class Qel_PlayerDominationBotControl
{
    /// <summary>Metres from the ball within which a bot eyes the goal, and beyond which it may fetch a weapon.</summary>
    private const float ShootingRange = 15;
    private const float OutOfPlay = 25;
    /// <summary>
    /// Lies beyond the largest chase radius, 200, and beyond OutOfPlay, so a bot without a ball may
    /// fetch weapons.
    /// </summary>
    private const float NoBall = 999;

    /// <summary>Metres from the own goal within which the ball is only cleared, and how wide a running bot comes at it.</summary>
    private const float OwnHalf = 90;
    private const float Detour = 5;
    private const float CarryingSeconds = 10;

    private Entity? GoalOf(int team) => team == Teams.Snout ? Scene.Find<snoutgoal>()?.Entity : Scene.Find<pawgoal>()?.Entity;

    private void AimForSoccer(Qel_PlayerBehaviour pb, BotData data)
    {
        var plan = data.plan;
        if (plan.goalSoccer.Exists() && !pb.theBallIsMine && Time.Now < plan.lastThrow && pb.MovementData.staminaLeft > 0)
        {
            AimTowards(data, plan.goalSoccer.Entity.Position);
        }

        plan.goalSoccer = plan.goalSoccer.Exists() ? plan.goalSoccer : Scene.Find<Qel_Ball>();
        data.distgoalSoccer = plan.goalSoccer is { } ball ? DistanceTo(pb, ball.Entity) : NoBall;
        // Comes last and sets the target outright, so near the ball the goal wins over the aim at
        // the ball above.
        if (data.distgoalSoccer < ShootingRange && GoalOf(Teams.Other(pb.myTeam)) is { } goal)
        {
            data.lookTarget = goal.Position;
        }
    }

    private Vector3? PlanSoccer(Qel_PlayerBehaviour pb, BotData data)
    {
        var plan = data.plan;
        // Dropping the claim sends the bot back to chasing the ball instead of running for the
        // goal.
        if (pb.theBallIsMine && Time.Every(CarryingSeconds, ref plan.lastRoutineSoccerCheck))
        {
            pb.theBallIsMine = false;
        }

        // Must be worked out before isIdle, since AwaitKickOff changes the distance that isIdle
        // reads.
        var destination = !Time.Every(2, ref plan.lastRoutineSoccer) ? null
            : Time.Now <= pb.main.resetingonGoal ? AwaitKickOff(data)
            : plan.goalSoccer.Exists() ? PlayBall(pb, data, plan.goalSoccer)
            : Roam(pb);
        var isIdle = !pb.theBallIsMine && data.distgoalSoccer >= OutOfPlay;
        return (isIdle ? Fetch(pb, plan, maySearch: true) : null) ?? destination;
    }

    /// <summary>
    /// The distance of 0 keeps the bot from counting as idle, so it does not go for weapons before
    /// kick-off.
    /// </summary>
    private Vector3? AwaitKickOff(BotData data)
    {
        (data.plan.goalSoccer, data.plan.nearestWeaponTransform, data.distgoalSoccer) = (null, null, 0);
        return Scene.Find("SoccerBallSpawn") is { } goalSpawn ? Random.Around(goalSpawn.Position, 5, 10) : null;
    }

    private Vector3? PlayBall(Qel_PlayerBehaviour pb, BotData data, Qel_Ball ball)
    {
        if (GoalOf(pb.myTeam) is not { } ownGoal || GoalOf(Teams.Other(pb.myTeam)) is not { } otherGoal)
        {
            return Roam(pb);
        }

        if (pb.theBallIsMine)
        {
            return Random.Around(otherGoal.Position, 0, 1);
        }

        // With the ball 60 m away, an Easy bot, whose radius is 50, roams nine times in ten, while
        // a Normal one plays on.
        if (data.distgoalSoccer >= Level.ChaseRadius)
        {
            return Random.Chance(0.1f) ? Random.Around(ball.Entity.Position, 0, 2) : Roam(pb);
        }

        return Vector3.Distance(ball.Entity.Position, ownGoal.Position) <= OwnHalf ? ClearingPoint(pb, data, ball)
            : pb.myTeam == Teams.Snout ? ball.SnoutPos.Position
            : ball.PawPos.Position;
    }

    private static Vector3 ClearingPoint(Qel_PlayerBehaviour pb, BotData data, Qel_Ball ball)
    {
        var (exit, side) = DistanceTo(pb, ball.ExitPos1) <= DistanceTo(pb, ball.ExitPos2)
            ? (ball.ExitPos1, -1)
            : (ball.ExitPos2, 1);
        // A moving bot more than 2 m from the ball aims 5 m to the side and 5 m back, about 7 m
        // from the exit, and so swings round the ball. One that is close or standing goes straight
        // to the exit.
        var comesWide = data.distgoalSoccer > 2 && data.nma.Velocity.Length() > Moving;
        var behind = pb.myTeam == Teams.Snout ? -exit.Forward : exit.Forward;
        return comesWide ? exit.Position + (exit.Right * side + behind) * Detour : exit.Position;
    }
}
