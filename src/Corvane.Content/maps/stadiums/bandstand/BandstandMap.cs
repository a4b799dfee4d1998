/*
 * Lays out the bandstand stadium on the common pitch. Build lays the grounds first, then adds the
 * stage, the scenery behind both goals, cover, trees and skyline, then the goal show, and finishes
 * the pitch last. The grounds object is handed from step to step and collects what they place.
 * Visible models and the plain blocks around them are placed separately, so their numbers must be
 * kept in step by hand.
 */
namespace Corvane.Content;

/// <summary>A concert in a city park at sunset, between a big wheel and a giant guitar.</summary>
internal static partial class BandstandMap
{
    /// <summary>
    /// The x of the stage's middle. The strip in LightBands.OnStage stands at a fixed x that fits
    /// this value, so move both together.
    /// </summary>
    private const float StageAt = 52;

    private static readonly StadiumLook _look = new()
    {
        Sky = Atmosphere.Dusk with
        {
            SunBearing = 250,
            SunElevation = 30,
            Sun = Color.Hex(0xffd2b0),
            SkyLight = Color.Hex(0xa29ad8),
            Horizon = Color.Hex(0xf9a2a0),
            Zenith = Color.Hex(0x4a3aa0),
            FogStart = 100,
            FogEnd = 560,
        },
        Turf = Color.Hex(0x38b89a),
        Paving = Textures.Tiles(Palette.Purple, Palette.Lilac).Tiled(8),
        Land = Textures.Patches(Palette.Pine, Palette.Teal.Darker(0.25f)).Tiled(30),
        Hills = 10,
        Board = ConcertProps.Keyboard,
        BoardTag = Tags.Wood,
        Terrace = Palette.Purple,
        IsLitUp = true,
    };

    /// <summary>
    /// Uses the same look that Build lays, so the two cannot disagree.
    /// </summary>
    public static object Prepare() => Pitch.Prepare(_look);

    public static void Build(Scene scene)
    {
        var grounds = Pitch.Lay(scene, _look);
        Pitch.PaveYard(grounds, Tags.Concrete);
        Stage(grounds);
        Ends(grounds);
        StadiumModels.Floodlights(grounds, Palette.Pink.WithAlpha(0.7f));
        // The block's sides lie 0.1 m inside a drum of radius 1.45, while its corners reach out to
        // about 1.9.
        grounds.Cover(ConcertProps.Drum, Tags.Wood, 19, 20, new(2.7f, 1.5f, 2.7f));
        grounds.Cover(ConcertProps.Drum, Tags.Wood, -12, 27, new(2.7f, 1.5f, 2.7f));
        grounds.Cover(ConcertProps.Speaker, Tags.Wood, -21, 12, ConcertProps.SpeakerSize, 15);
        grounds.Cover(ConcertProps.Speaker, Tags.Wood, 22, 46, ConcertProps.SpeakerSize, -10);
        grounds.Scatter(50, (4, 40), (1.2f, 1.9f), StadiumModels.Trees[Palette.Pink], StadiumModels.Trees[Palette.Teal],
            StadiumModels.Trees[Palette.Magenta.Lighter(0.2f)]);
        grounds.Scatter(64, (95, 230), (0.9f, 1.4f), Skyline.Of(Palette.Purple.Darker(0.25f)));
        Show(grounds);
        Pitch.Finish(grounds);
    }

    private static void Stage(Grounds grounds)
    {
        const float height = ConcertProps.StageHeight;
        // A bearing of 90 turns the shell's front, its negative z, towards the pitch at negative
        // x. The 24 by 12 stage therefore needs a block of 12 by 24, and the ramp runs from x 41
        // up to 46.
        var shell = grounds.Put(ConcertProps.Shell, StageAt, 0, 90);
        grounds.Block(Tags.Wood, new(StageAt, 0, 0), new(12, height, 24));
        grounds.Ramp(Tags.Wood, new(StageAt - 11, 0, 0), new(StageAt - 6, height, 0), 8);
        // The barrier begins at x 53, in front of the band, who stand around 54.5.
        grounds.Block(Tags.Wood, new(StageAt + 4.5f, 0, 0), new(7, 12, 32), layer: Layers.Barrier);
        foreach (var side in new[] { -1, 1 })
        {
            grounds.Put(ConcertProps.Speaker, StageAt - 6, side * 14, 90, 1.6f);
            // The lower speaker is 3.2 × 1.6 = 5.12 m high, so 5.1 sets this one on top with no
            // gap. The pair ends just below 9 m, the height of the block that follows.
            grounds.Put(ConcertProps.Speaker, StageAt - 6, side * 14, 90 + side * 12, 1.2f, y: 5.1f);
            grounds.Block(Tags.Wood, new(StageAt - 1.5f, 0, side * 14), new(12, 9, 4));
            Searchlight(shell, new(side * 13, 0, 9), side < 0 ? Palette.Sky : Palette.Magenta, 9 + side);
        }

        // The musicians' front is positive z and the shell's is negative z, hence the half turn.
        Musicians.Add(shell.AddChild("Band", new(0, height, 2.5f), new(0, 180, 0)));
        var music = Grounds.Loudspeaker(shell, StadiumSounds.BandRiff, 45, loop: true);
        (music.Volume, music.PlayWhenEnabled) = (0.5f, true);
    }

    private static void Ends(Grounds grounds)
    {
        // The wheel's hub sits where the legs meet, 24 m up. With a radius of 19 its rim passes 5
        // m above the ground.
        Grounds.Spin(grounds.Put(ConcertProps.WheelLegs, 0, -104), ConcertProps.BigWheel, new(0, 24, 0), 50);
        // The lean carries the head, some 34 m up, about 8 m towards positive x, which the foot at
        // -3 partly makes up for.
        grounds.Put(ConcertProps.Guitar, -3, 96, y: 1).LocalAngles = new(0, 0, -14);
        foreach (var side in new[] { -1, 1 })
        {
            grounds.Put(ConcertProps.Speaker, side * 16, 84, side * 15, 3.4f);
            grounds.Put(ConcertProps.Speaker, side * 24, 81, side * 25, 2.3f);
            grounds.Put(ConcertProps.Drum, side * 18, -80, scale: 2.6f);
            // A drum is 1.5 m high, so at scale 2.6 the lower one ends at 3.9, where this one
            // starts.
            grounds.Put(ConcertProps.Drum, side * 18.5f, -80, scale: 1.7f, y: 3.9f);
            // Adding the side gives 10 and 12 seconds, so the two shafts do not swing in step.
            Searchlight(grounds.Root, new(side * 20, 0, 92), Palette.Sky, 11 + side);
            Searchlight(grounds.Root, new(side * 26, 0, -92), Palette.Gold, 13 + side);
        }
    }

    private static void Searchlight(Entity parent, Vector3 foot, Color color, float seconds) =>
        Grounds.Animate(parent, ConcertProps.Shafts[color], foot, seconds, pose => pose.Turn(Pose.Self, roll: 26 * pose.Wave()));
}
