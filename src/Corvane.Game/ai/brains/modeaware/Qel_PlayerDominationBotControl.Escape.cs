using BotData = Corvane.Qel_BotDominationControlRuntimeData;

namespace Corvane;

/// <remarks>The escape race: follow the map's route, and use the keys, doors and switches along it.</remarks>
public sealed partial class Qel_PlayerDominationBotControl
{
    private const float AtRoutePoint = 3;

    /// <summary>
    /// Seconds between two looks at the route. Each point of it costs one look, so a bot that looked only as often as the other
    /// brains plan would stand at every point for several seconds.
    /// </summary>
    private const float RouteSeconds = 1;

    private readonly NavigationPath _wayToKey = new();

    private float PlanSeconds => EscapeMode ? RouteSeconds : Level.ReplanSeconds;

    private Vector3? PlanEscape(Qel_PlayerBehaviour pb, BotData data)
    {
        Vector3? destination = null;
        if (EscapeRoute.Find(Scene) is var (route, holder))
        {
            destination = FollowRoute(pb, data, route, holder.Children);
            destination = LyingKeyFor(pb, route.KeyNeededAt(data.plan.RoutineEscapePathNumber)) ?? destination;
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

    /// <summary>
    /// Where the key lies that the door ahead wants, when the bot carries none and can walk there. Dropped by a carrier, it lies
    /// anywhere, and no point of the route leads to it.
    /// </summary>
    private Vector3? LyingKeyFor(Qel_PlayerBehaviour pb, string? keyName)
    {
        if (keyName is null || pb.CarriesKey)
        {
            return null;
        }

        var key = Scene.FindAll<KeyDrop>().FirstOrDefault(key => key.keyName == keyName && key.collidersphere.Enabled);
        return key is not null && Host.Navigation.FindPath(pb.Entity.Position, key.Entity.Position, _wayToKey)
            && !_wayToKey.IsPartial ? key.Entity.Position : null;
    }
}
