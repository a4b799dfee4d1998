/*
 * Sets up the scenery that makes standing trains seem to run. It is placed from Middle and moved
 * to suit Speed: ground textures scroll, sleepers and woods ride on looping belts, and trees and
 * houses are handed in pairs to a MovingObjects. The mountains stay still. The wheels in Couple
 * take their turning from Speed too, so that constant changes the whole illusion at once.
 */
using static Corvane.Content.Countryside;
using static Corvane.Content.TrainPaints;

namespace Corvane.Content;

/// <remarks>The trains stand still, and the land slides past them towards -z.</remarks>
public sealed partial class TrainMap
{
    /// <summary>Metres a second.</summary>
    private const float Speed = 18;

    /// <summary>Metres from the trains' middle at which passing things appear and vanish.</summary>
    private const float Horizon = 480;
    private const int PassingPairs = 15;

    private static readonly Model _ground = new(m =>
    {
        m.Floor(Color.White, 1800, 1800).With(Sliding(Textures.Patches(Snow, Color.Hex(0xd3dcf5)), 40));
        // The offset is (41 - 24) / 2 = 8.5 m, so with the mirrored copy there is a bed under each
        // train, Middle being halfway between them. The rails need no scrolling, as they look
        // alike all along.
        m.Box(Color.White, 11.5f, 0.3f, 1400, 0).At((Express - Goods) / 2, 0, 0).Mirror()
            .With(Sliding(Textures.Cobbles(Color.Hex(0xb4b8d0), Snow, across: 12), 6));
        m.Box(Palette.Steel, 0.4f, 0.4f, 1400, 0).AtEach(
            new((Express - Goods) / 2 - RollingStock.HalfGauge, 0.2f, 0),
            new((Express - Goods) / 2 + RollingStock.HalfGauge, 0.2f, 0)).Mirror();
    });

    /// <summary>
    /// Flakes are blown back at 0.6 to 0.8 of Speed, 10.8 to 14.4 m/s, and slightly down.
    /// </summary>
    private static readonly ParticleEffect _snowfall = new()
    {
        Sprite = SpriteShape.Glow,
        Loops = true,
        Prewarmed = true,
        Rate = 160,
        Shape = EmitterShape.Box(new(60, 14, 320), new Vector3(0, -0.2f, -1).Normalized),
        Life = 3,
        Speed = (Speed * 0.6f, Speed * 0.8f),
        Size = (0.15f, 0.28f),
    };

    private static Vector3 Middle => On(Between, 5) with { Y = SnowHeight };

    /// <summary>
    /// Scroll counts in tiles, so the speed is divided by a tile's length: 18 / 40 = 0.45 tiles a
    /// second for the snow.
    /// </summary>
    private static Material Sliding(Picture picture, float metres) =>
        picture.Tiled(metres) with { Scroll = new(0, -Speed / metres) };

    private void Landscape()
    {
        _ground.AddTo(_map.Root, "Snow", Middle).Shadows = ShadowCasting.Off;
        Mountains.AddTo(_map.Root, "Mountains", Middle).Shadows = ShadowCasting.Off;
        _map.Root.AddChild("Snowfall", Middle + Vector3.Up * 16).Add(new ParticleEmitter { Effect = _snowfall });

        var track = Belt("Track", SleeperSpacing);
        // The 200 sleepers run forward from their origin at 3 m each, so -300 centres them.
        Sleepers.AddTo(track, "Sleepers", new(Express - Between, 0.05f, -300)).Shadows = ShadowCasting.Off;
        Sleepers.AddTo(track, "Sleepers", new(Goods - Between, 0.05f, -300)).Shadows = ShadowCasting.Off;

        var woods = Belt("Woods", WoodsLength);
        // Places seven stretches, from -360 to 360. They cover the land up to 480 m ahead when a
        // loop begins, and the part from -360 to 360 stays covered through the whole 120 m slide.
        for (var z = -Horizon + WoodsLength; z < Horizon; z += WoodsLength)
        {
            Woods.AddTo(woods, "Stretch", Vector3.Forward * z);
        }

        _map.Root.Add(new MovingObjects
        {
            pairs = [.. Enumerable.Range(0, PassingPairs).Select(PassingPairAt)],
            TimeMin = 2,
            TimeMax = 14,
            TimeAppearWait = 2 * Horizon / Speed,
            Velocity = 2 * Speed,
        });
    }

    /// <summary>Carries a pattern back by its own length and jumps forward again, so that it seems endless.</summary>
    private Entity Belt(string name, float repeat)
    {
        // The outer entity holds the place and only the inner one moves. The jump goes unseen only
        // if repeat is the period of the pattern; the sleepers loop every 3 / 18 s, about 0.17.
        var belt = _map.Root.AddChild(name, Middle).AddChild("Belt");
        var slide = Motion.Loop("Slide", repeat / Speed, pose => pose.Move(Pose.Self, z: -pose.Phase * repeat));
        return belt.Add(new ClipPlayer { Clips = [slide], PlayWhenEnabled = true }).Entity;
    }

    /// <remarks>The lanes lie in the clearing between the near and the far woods.</remarks>
    private PassingPair PassingPairAt(int number)
    {
        // Seeded by the number, so a pair keeps its place and paint. Even numbers go to -x and odd
        // ones to +x, 24 m apart along the line from z = 340.
        var dice = new Dice(number);
        var place = new Vector3((number % 2 * 2 - 1) * dice.Between(42, 60), 0, Horizon - 140 + number * 24);
        var lane = _map.Root.AddChild("Lane", Middle + place, Vector3.Up * 90);
        var paint = dice.Pick(Cherry, Palette.Gold, Palette.Teal, Palette.Wood);
        return new PassingPair(Grove.AddTo(lane, "Tree").Entity, Chalets[paint].AddTo(lane, "House").Entity);
    }
}
