using BotData = Corvane.Qel_BotDominationControlRuntimeData;

namespace Corvane;

/// <remarks>The escape race: follow the map's route, and use the keys, doors and switches along it.</remarks>
public sealed partial class Qel_PlayerDominationBotControl
{
    private const float AtRoutePoint = 3;

    /// <summary>
    /// Seconds between two looks at the route. It is looked at only when the bot plans, which is less often, so in effect it is
    /// looked at on every plan.
    /// </summary>
    private const float RouteSeconds = 1;

    private Vector3? PlanEscape(Qel_PlayerBehaviour pb, BotData data)
    {
        Vector3? destination = null;
        if (Time.Every(RouteSeconds, ref data.plan.lastRoutineEscape) && EscapeRoute.Find(Scene) is var (route, holder))
        {
            destination = FollowRoute(pb, data, route, holder.Children);
            UseIf(pb, FirstInBox(pb, ReachBox, layerKeyDoor) is { } thing
                && IsWorthUsing(pb, thing, route, data.plan.RoutineEscapePathNumber));
        }

        UseIf(pb, FirstInBox(pb, ReachBox, layerweapons) is { } found && IsDrop(found));
        return destination;
    }

    private static bool IsWorthUsing(Qel_PlayerBehaviour pb, Entity thing, EscapeRoute route, int index) =>
        thing.GetInParents<KeyDrop>() is not null
        || (pb.CarriesKey && thing.GetInParents<Qel_Door>() is not null)
        || (thing.GetInParents<dynamicScript>() is { } mover && route.CallsFor(mover, index));

    private void UseIf(Qel_PlayerBehaviour pb, bool isWanted) => pb.input.dropWeapon |= isWanted && IsAble(pb);

    private Vector3 FollowRoute(Qel_PlayerBehaviour pb, BotData data, EscapeRoute route, ListView<Entity> points)
    {
        var (plan, last) = (data.plan, points.Count - 1);
        var secondSpawn = pb.main.secondSpawnTrain ? route.SecondSpawn : null;
        var index = Math.Min(plan.RoutineEscapePathNumber, last);
        var point = points[index];
        point.Position = index == 0 && secondSpawn is not null ? secondSpawn.Place : point.Position;

        plan.nearPoint = DistanceTo(pb, point) <= AtRoutePoint;
        if (plan.nearPoint)
        {
            data.lookTargetEscapemode = points[Math.Min(index + 1, last)].Position;
            index = route.MayLeave(Scene, index) ? Math.Min(index + 1, last) : index;
            index = index <= 1 && secondSpawn is not null ? secondSpawn.GoesOnAt : index;
        }

        plan.RoutineEscapePathNumber = route.TakeShortcuts(Scene, route.HoldAtStart(Scene, index));
        return Random.Around(point.Position, 0, 1);
    }
}
