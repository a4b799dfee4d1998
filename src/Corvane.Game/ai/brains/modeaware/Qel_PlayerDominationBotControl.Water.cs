/*
 * Leads a swimming bot out of marked water, in place of its mode's plan. ReplanIfDue asks for one
 * point per plan, and progress is kept in the runtime data until LeaveWaterRoute clears it. While
 * the route applies, Recover skips its stuck check.
 */
using BotData = Corvane.Qel_BotDominationControlRuntimeData;

namespace Corvane;

/// <remarks>
/// A map may mark a way out of its water: a first point, one of two middle points, and the nearer of two exits.
/// </remarks>
public sealed partial class Qel_PlayerDominationBotControl
{
    private const float AtWaterPoint = 2;
    private const float FirstMiddlePointChance = 0.6f;

    private bool IsOnWaterRoute(BotData data) => data.swimming && Scene.Find("EscapeWaterCheck") is not null;

    private void FollowWaterRoute(Qel_PlayerBehaviour pb, BotData data)
    {
        if (NextWaterPoint(pb, data) is { } point)
        {
            data.nma.SetDestination(point.Position);
        }
    }

    private Entity? NextWaterPoint(Qel_PlayerBehaviour pb, BotData data)
    {
        if (!data.swimmingboolFirst && Scene.Find("PosEscapeFirst") is { } first && DistanceTo(pb, first) > AtWaterPoint)
        {
            return first;
        }

        // Also set when the map has no first point, which skips that leg.
        data.swimmingboolFirst = true;
        // Drawn once and then kept, so that later plans do not swing between the two middle
        // points.
        data.comparePosEscape ??= Scene.Find(Random.Chance(FirstMiddlePointChance) ? "PosEscape3" : "PosEscape4");
        if (data.comparePosEscape is { } middle && DistanceTo(pb, middle) > AtWaterPoint)
        {
            return middle;
        }

        var (one, other) = (Scene.Find("PosEscapeSecond1"), Scene.Find("PosEscapeSecond2"));
        // With one exit missing the other is taken; with both missing the result is null and the
        // destination stays.
        return one is null || (other is not null && DistanceTo(pb, other) < DistanceTo(pb, one)) ? other : one;
    }
}
