namespace Corvane;

/// <remarks>Going after a weapon that lies nearby. The random presses of the use key pick it up.</remarks>
public sealed partial class Qel_PlayerDominationBotControl
{
    private const float SearchPause = 20;
    private const float ErrandSeconds = 10;

    /// <summary>Half the sizes of the boxes in which a bot searches, and in which it can reach things.</summary>
    private static readonly Vector3 SearchBox = new(20, 2, 20);
    private static readonly Vector3 ReachBox = new(2);

    private readonly List<Collider> _found = [];

    /// <summary>Where to go for a weapon, if the bot knows of one.</summary>
    private Vector3? Fetch(Qel_PlayerBehaviour pb, BotIntentions plan, bool maySearch)
    {
        if (maySearch && Time.Every(SearchPause, ref plan.timetoGetWeapon))
        {
            plan.timetoGetWeaponSecond = Time.Now + ErrandSeconds;
            plan.nearestWeaponTransform = FirstInBox(pb, SearchBox, layerweapons) is { } found && IsDrop(found)
                && !Physics.CastLine(pb.Entity.Position + Vector3.Up * KneeHeight, found.Position, checklayer) ? found : null;
        }

        var isOnErrand = Time.Now <= plan.timetoGetWeaponSecond && plan.nearestWeaponTransform.Exists();
        return isOnErrand ? Random.Around(plan.nearestWeaponTransform!.Position, 0, 2) : null;
    }

    private static bool IsDrop(Entity found) => found.GetInParents<Qel_DropBehaviour>() is not null;

    private Entity? FirstInBox(Qel_PlayerBehaviour pb, Vector3 halfSize, LayerMask layers)
    {
        Physics.FindInBox(pb.Entity.Position, halfSize, Quaternion.Identity, layers, _found);
        return _found.At(0)?.Entity;
    }
}
