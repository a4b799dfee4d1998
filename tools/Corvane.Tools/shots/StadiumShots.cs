/*
 * Lists the pictures of the soccer maps: four fixed views for each map in Maps.Pitches, then
 * single views of named maps, most of them caught in the middle of a show. Standing starts play,
 * places the host and then runs an optional extra step. Cue is the usual extra step: it finds a
 * component in the scene, sets it off and plays on until the moment to be drawn.
 */
using Corvane.Content;
using Corvane.Harness;

namespace Corvane.Tools;

/// <summary>The five stadiums from the overview camera and over a player's shoulder, and their shows.</summary>
public sealed class StadiumShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Maps.Pitches.Select(map => map.sceneName).SelectMany(map => new[]
        {
            ArenaShots.Of(MatchPlan.Soccer, map, "overview", (_, _) => { }),
            Standing(map, "paw-goal", new(-7, 0, 28), yaw: 10),
            Standing(map, "snout-goal", new(16, 0, -28), yaw: 202),
            Standing(map, "yard", new(27, 0, -6), yaw: 76),
        }),
        Standing("Farm", "flat-shadows", new(-3, 0, -3), yaw: 0, host =>
        {
            host.Host.Graphics.Shadows = ShadowQuality.Off;
            host.Network.Create(Throwables.Flash, new Vector3(-6, 1.5f, -2), Quaternion.Identity);
            host.Run(0.25);
        }),
        Standing("Farm", "show", new(14, 0, -8), yaw: 78, host => Cue<farmstadium>(host, show => show.SetTheMoleGoal(), 1.2)),
        Standing("Bandstand", "show", new(14, 0, 8), yaw: 78, host => Cue<bandstadium>(host, show => show.SetTheGoalAnim(), 1.2)),
        Standing(
            "TruckStop", "show", new(8, 0, 52), yaw: -8, host => Cue<truckstadium>(host, show => show.SetTheGoalAnim(), 1.2)),
        Standing("PowerPlant", "show", new(36, 0, -3), yaw: 70, host => Cue<sparkscript>(host, show => show.SetThunder(), 0.06)),
        Standing("RainTemple", "show", new(37, 0, -5), yaw: 72, host =>
        {
            // Sets off all the altars together, then plays 6 seconds, much longer than the shows
            // started through Cue.
            Array.ForEach(host.Scene.Find<dynamicsobjectssync>()!.DynamicObject, altar => altar.SetDynamic = 1);
            host.Run(6);
        }),
        Standing("TruckStop", "diner", new(54, 0, -2), yaw: 25),
    ];

    /// <summary>
    /// The extra step comes after the placing, so whatever it sets off plays with the host already
    /// at its viewpoint. With null the picture shows the host just placed.
    /// </summary>
    private static Shot Standing(string map, string view, Vector3 floor, float yaw, Action<TestHost>? then = null) =>
        ArenaShots.Of(MatchPlan.Soccer, map, view, (party, host) =>
        {
            party.Play().Place(host, floor + Vector3.Up * 0.1f, yaw);
            then?.Invoke(host);
        });

    /// <summary>
    /// The map must hold a TShow, since the result of Find goes to start unchecked. The seconds
    /// choose the moment of the show: 1.2 for the goal shows, but 0.06 for the thunder.
    /// </summary>
    private static void Cue<TShow>(TestHost host, Action<TShow> start, double seconds)
        where TShow : Component
    {
        start(host.Scene.Find<TShow>()!);
        host.Run(seconds);
    }
}
