using Corvane.Content;
using Corvane.Harness;

namespace Corvane.Tools;

/// <summary>The five stadiums: from the overview camera, and over a player's shoulder towards each goal and the yard.</summary>
public sealed class StadiumShots : IShotList
{
    public IEnumerable<Shot> Shots => Maps.Pitches.SelectMany(map => new[]
    {
        Of(map.sceneName, "overview", (_, _) => { }),
        Standing(map.sceneName, "paw-goal", new(-10, 0, 28), yaw: 14),
        Standing(map.sceneName, "snout-goal", new(16, 0, -28), yaw: 202),
        Standing(map.sceneName, "yard", new(27, 0, -6), yaw: 76),
    });

    private static Shot Standing(string map, string view, Vector3 floor, float yaw) =>
        Of(map, view, (party, host) => party.Play().Place(host, floor + Vector3.Up * 0.1f, yaw));

    private static Shot Of(string map, string view, Action<Party, TestHost> act) =>
        ArenaShots.Of(MatchPlan.Soccer, map, view, act);
}
