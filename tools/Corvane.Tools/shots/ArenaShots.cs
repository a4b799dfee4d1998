/*
 * Photographs two maps with a live match and two bots in them. The list names a map, a view and,
 * for standing views, a spot and a heading; Overview and Standing turn these into an act for Of,
 * which starts the party, runs the act and hides the interface.
 */
using Corvane.Content;
using Corvane.Harness;

namespace Corvane.Tools;

/// <summary>The two arenas during a round of domination: from the overview camera, and over a player's shoulder.</summary>
public sealed class ArenaShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Overview("Bathhouse"),
        Standing("Bathhouse", "pool", new(-12.5f, 0, -12), yaw: 62),
        Standing("Bathhouse", "court", new(1, 0, -37), yaw: -22),
        Standing("Bathhouse", "gallery", new(-30.5f, BathhouseMap.Upstairs, -1), yaw: 84),
        Standing("Bathhouse", "lift", new(-29, 0, 22), yaw: 200),
        Standing("Bathhouse", "terrace", new(25, BathhouseMap.Upstairs, 6), yaw: 228),
        Standing("Bathhouse", "pipeline", new(-9, BathhouseMap.Bottom, 0), yaw: 84),
        Overview("Graveyard"),
        Standing("Graveyard", "graves", new(-25.5f, 0, -36), yaw: 10),
        Standing("Graveyard", "hill", new(1, 0, -20), yaw: -12),
        Standing("Graveyard", "bog", new(15, 0, -7), yaw: 45),
        Standing("Graveyard", "pumpkins", new(20, 0, 32), yaw: 75),
        Standing("Graveyard", "chapel", new(-25, 0, -4), yaw: -10),
    ];

    private static Shot Overview(string map) => Of(MatchPlan.Domination, map, "overview", (_, _) => { });

    /// <summary>
    /// Play has to come before Place, as there must be a player to move. The 0.1 keeps the feet
    /// from starting inside the floor.
    /// </summary>
    private static Shot Standing(string map, string view, Vector3 floor, float yaw) =>
        Of(MatchPlan.Domination, map, view, (party, host) => party.Play().Place(host, floor + Vector3.Up * 0.1f, yaw));

    /// <summary>
    /// Nothing here runs the match after the act, so an act that needs time to show must run it
    /// itself. Canvases are hidden last, which catches those the act brings up.
    /// </summary>
    internal static Shot Of(int mode, string map, string view, Action<Party, TestHost> act) =>
        new($"map-{map.ToLowerInvariant()}-{view}", stage =>
    {
        var party = stage.Keep(new Party(new MatchPlan(mode, map) { Bots = 2, Prepare = stage.Prepare }));
        party.Net.Run(4);
        act(party, party[0]);
        party[0].Scene.FindAll<Canvas>().ToList().ForEach(canvas => canvas.Entity.Active = false);
        return party[0].Host;
    });
}
