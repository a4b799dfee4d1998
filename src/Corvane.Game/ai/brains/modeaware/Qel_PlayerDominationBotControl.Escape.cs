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

    /// <summary>Metres between the places at which a way is checked for ground.</summary>
    private const float FirmStep = 1;

    /// <summary>
    /// Metres from the walkable surface within which a key counts as lying on it, and not on a hedge or a roof.
    /// </summary>
    private const float OnTheGround = 1;

    private readonly NavigationPath _wayToKey = new();

    private float PlanSeconds => EscapeMode ? RouteSeconds : Level.ReplanSeconds;

    private Vector3? PlanEscape(Qel_PlayerBehaviour pb, BotData data)
    {
        Vector3? destination = null;
        if (EscapeRoute.Find(Scene) is var (route, holder))
        {
            destination = FollowRoute(pb, data, route, holder.Children);
            destination = LyingKeyFor(pb, route.ErrandAt(data.plan.RoutineEscapePathNumber), holder.Children) ?? destination;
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
        var index = Math.Min(route.GoOnWith(pb.myKey, plan.RoutineEscapePathNumber), last);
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
    /// Where the key lies that the door ahead wants, when it has been dropped away from its stand, lies on the ground, and the
    /// bot carries none and can walk there. No point of the route leads to such a key.
    /// </summary>
    private Vector3? LyingKeyFor(Qel_PlayerBehaviour pb, EscapeRoute.Errand? errand, ListView<Entity> points)
    {
        if (errand is null || pb.CarriesKey)
        {
            return null;
        }

        var place = Scene.FindAll<KeyDrop>().FirstOrDefault(key => key.keyName == errand.Key && key.collidersphere.Enabled)
            ?.Entity.Position;
        return place is { } key && Vector3.Distance(key, points[errand.Stand].Position) > AtRoutePoint
            && Host.Navigation.FindPath(pb.Entity.Position, key, _wayToKey) && !_wayToKey.IsPartial
            && Vector3.Distance(_wayToKey[^1], key) < OnTheGround && IsFirmAlong(pb.Entity.Position, _wayToKey)
            ? key
            : null;
    }

    /// <summary>
    /// Whether there is ground all along a path. The navigation plans over the castle's bridges even while they are raised or
    /// sunk, since the route only leads over them once they are there.
    /// </summary>
    private bool IsFirmAlong(Vector3 from, NavigationPath path)
    {
        for (var corner = 0; corner < path.Count; from = path[corner++])
        {
            var leg = path[corner] - from;
            for (var along = 0f; along < leg.Length(); along += FirmStep)
            {
                if (!HasGround(from + leg.Normalized * along, Vector3.Up))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
