/*
 * Raises the whole castle map in one pass. Build makes a short-lived CastleMap whose _map collects
 * everything, and Raise runs the stages along the race, then the machines, the sky and the bots'
 * route, with Finish last. The places are fixed numbers on a ground level of y 0, which At
 * supplies; higher floors add their own height.
 */
using static Corvane.Content.CastlePaints;

namespace Corvane.Content;

/// <summary>
/// A race through a castle that floats above the clouds. From the barbican it leads through the garden (blue key) and over
/// the gap to the great court, and from there to the terrace (yellow), the wizard's rock (green), the dragon (red) and the keep.
/// </summary>
public sealed partial class CastleMap
{
    /// <summary>
    /// AddCauseway sinks its stones to one below this, at -23.
    /// </summary>
    private const float DeathHeight = -22;

    private readonly MapBuilder _map;

    private CastleMap(Scene scene) => _map = new MapBuilder(scene, Morning, new(26, 27, 34), new(-3, 9, 110), DeathHeight);

    public static void Build(Scene scene) => new CastleMap(scene).Raise();

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private void Raise()
    {
        Barbican();
        Garden();
        Landing();
        Court();
        Terrace();
        WestWard();
        WizardsRock();
        DragonsLair();
        Keep();
        Machines();
        Sky();
        LayRoute();
        _map.Ambience(WorldSounds.Birds);
        // The bounds reach one unit past the wizard's rock at x -93 and the lair at x 87.
        _map.Finish(new Bounds(new(-94, -2, -26), new(88, 20, 170)));
    }

    private void Sky()
    {
        var dice = new Dice(4);
        Skyscape.CloudSea.AddTo(_map.Root, "Sea of clouds", Vector3.Up * Skyscape.CloudSeaHeight).Shadows = ShadowCasting.Off;
        Skyscape.Rainbow.AddTo(_map.Root, "Rainbow", new(-20, -45, 380)).Shadows = ShadowCasting.Off;
        // Steps of 137.5 degrees, the golden angle, keep the clouds from lining up in spokes.
        // Distance grows from 30 to 374 and scale with it, from about 1.0 to 3.7.
        for (var cloud = 0; cloud < 44; cloud++)
        {
            var distance = 30 + cloud * 8;
            var place = AroundTheCourt(cloud * 137.5f, distance) with { Y = Skyscape.CloudSeaHeight };
            _map.Dress(Skyscape.Clouds[cloud % 3], place, dice.Between(0, 360), 0.8f + distance / 130f)
                .Require<MeshVisual>().Shadows = ShadowCasting.Off;
        }

        // The islets draw from the same dice as the clouds, so another number of clouds changes
        // these as well.
        for (var islet = 0; islet < 9; islet++)
        {
            var place = AroundTheCourt(20 + islet * 40, dice.Between(140, 220)) with { Y = dice.Between(2, 34) };
            _map.Dress(Skyscape.Islets[islet % 4], place, islet * 70, dice.Between(0.8f, 1.4f));
        }

        (Color Color, Vector3 Place)[] balloons =
            [(Palette.SnoutTeam, new(-44, 14, 58)), (Palette.PawTeam, new(56, 18, 30)), (Roof, new(52, 12, 124))];
        var bobbing = Motion.Loop("Bob", 7, pose => pose.Move(Pose.Self, y: pose.Wave() * 1.2f));
        foreach (var (color, place) in balloons)
        {
            // The mooring holds the place, so the clip can move the balloon relative to it.
            var balloon = Skyscape.Balloons[color].AddTo(_map.Root.AddChild("Mooring", place), "Balloon").Entity;
            balloon.Add(new ClipPlayer { Clips = [bobbing] });
            balloon.Add(new delayAnim());
        }
    }

    private static Vector3 AroundTheCourt(float bearing, float distance) =>
        Junction + Quaternion.FromAngles(0, bearing, 0) * Vector3.Forward * distance;
}
