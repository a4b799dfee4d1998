/*
 * Lists the pictures of the Castle and Train maps under the escape plan, each made by
 * ArenaShots.Of from a map, a view name and a step that readies the match. Overview's step only
 * runs the party's network for a while. Standing's step starts play first and then puts the host
 * at a chosen point and yaw, so a new viewpoint needs no more than another line in the list.
 */
using Corvane.Harness;

namespace Corvane.Tools;

/// <summary>The two escape maps: from the overview camera, and over a runner's shoulder along the way.</summary>
public sealed class RaceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Overview("Castle"),
        Standing("Castle", "start", new(-3, 0, -16), yaw: 8),
        Standing("Castle", "garden", new(1, 0, 11), yaw: -8),
        Standing("Castle", "ferry", new(-1, 0, 51), yaw: 14),
        Standing("Castle", "court", new(-5, 0, 84), yaw: 22),
        Standing("Castle", "ward", new(-51, 0, 91), yaw: -68),
        Standing("Castle", "dragon", new(64, 0, 91), yaw: 100),
        Standing("Castle", "keep", new(1, 0, 126), yaw: -3),
        Overview("Train"),
        Standing("Train", "start", new(41, 0, 410), yaw: -6),
        Standing("Train", "dining", new(41, 0, 430), yaw: 5),
        Standing("Train", "crossing", new(41.5f, 0, 479), yaw: -24),
        Standing("Train", "goods", new(24, 0, 424), yaw: 172),
        Standing("Train", "sleeper", new(41, 0, 556), yaw: 8),
        Standing("Train", "engine", new(41, 0, 631), yaw: -10),
    ];

    private static Shot Overview(string map) => ArenaShots.Of(MatchPlan.Escape, map, "overview", (party, _) => party.Net.Run(8));

    /// <summary>
    /// The floor point is written at ground height and lifted by 0.1 here, so (-3, 0, -16) places
    /// the host at (-3, 0.1, -16).
    /// </summary>
    private static Shot Standing(string map, string view, Vector3 floor, float yaw) =>
        ArenaShots.Of(MatchPlan.Escape, map, view, (party, host) => party.Play().Place(host, floor + Vector3.Up * 0.1f, yaw));
}
