/*
 * Wires the altar to the weather. Show makes one mayascript that holds the water, sun, rain,
 * sounds and crowd, then adds an altar switch that points to it and carries four looks, one for
 * each pairing of weather and readiness. The looks with a sun omen also bring the dark sky,
 * through Overcast. Pool must have run first, since its trigger is an argument here.
 */
namespace Corvane.Content;

/// <remarks>The altar that calls the rain, and the weather that answers.</remarks>
internal static partial class RainTempleMap
{
    /// <summary>
    /// Both levels are heights relative to the paving at 0. Low is 0.35 - 3.2 = -2.85, which leaves
    /// 0.35 of water on the pool's floor; high is 0.3 below the paving, a rise of 2.55. Low follows
    /// PoolDepth if the pool is made deeper, high does not.
    /// </summary>
    private const float LowWater = 0.35f - PoolDepth;
    private const float HighWater = -0.3f;

    private static readonly Model _altar = new(m =>
    {
        m.Box(Ruins.Stone, 1.9f, 1.5f, 1.9f).Taper(0.7f).Band(Palette.Teal, 0, 0.35f).On(0, 0, 0);
        m.Cylinder(Palette.Gold, 0.9f, 0.3f).On(0, 1.5f, 0);
    });

    /// <summary>What floats over the altar: the weather that it would call, in stone while it cannot.</summary>
    private static readonly ModelFamily<(bool Rain, bool Ready)> _omens = new((m, key) =>
    {
        // The key picks the shape by Rain and the finish by Ready: glowing when the altar can be
        // used, plain darkened stone when it cannot.
        var omen = m.Group(key.Rain ? Cloud : Sun).At(0, 2.9f, 0);
        _ = key.Ready ? omen.Glow(0.7f) : omen.Paint(Ruins.Stone.Darker(0.2f));
    });

    private static readonly Model _sun = new(m => m.Group(Sun).Scale(4.2f).Glow().Shade(0));

    private static readonly Model _stormCloud = new(m => m.Ellipsoid(Palette.Slate, 9, 4.5f, 8, sides: 10).Top(Palette.Steel)
        .AtEach(new(0, 1.5f, 0), new(9, 0, 2), new(-9, -0.5f, 1), new(2, 0, -7), new(-3, -0.3f, 7)));

    /// <summary>
    /// A drop covers about 24 * 0.75 = 18 in its life, a little more than the height of 16 at which
    /// Show puts the emitter, so it lasts to the ground. Some 1300 * 0.75 = 975 drops are in the
    /// air at once; raising Rate or Life raises that number.
    /// </summary>
    private static readonly ParticleEffect _rain = new()
    {
        Sprite = SpriteShape.Disc,
        Loops = true,
        Rate = 1300,
        Shape = EmitterShape.Box(new(90, 4, 140), new(0.1f, -1, 0)),
        Life = 0.75f,
        Speed = 24,
        Size = (0.06f, 0.1f),
        Stretch = 0.06f,
        Colors = [Palette.Ice.WithAlpha(0.75f)],
    };

    /// <summary>
    /// The stadium script is built before the altar because the altar keeps a reference to it.
    /// </summary>
    private static void Show(Grounds grounds, Qel_SwimmingTrigger water)
    {
        var root = grounds.Map.RoomObject("Rain show");
        var stadium = root.Add(new mayascript
        {
            WaterTransform = water.Entity.Parent!.Parent!,
            downWater = LowWater,
            upWater = HighWater,
            TriggerSwim = water,
            sunObj = Grounds.Spin(root.AddChild("Sun", new(66, 21, 0), new(0, 90, 0)), _sun, Vector3.Zero, 30),
            monkeySound = root.Add(new SoundSource { Clip = WorldSounds.Monkey, Volume = 0.6f }),
            rainSound = root.Add(new SoundSource { Clip = WorldSounds.Rain, Loop = true, Volume = 0.6f }),
            rainParticle = root.AddChild("Rain", new(15, 16, 0)).EmitOnCue(_rain),
            stadiumpeople = Crowds.Seat(grounds, Stands.Places),
        });

        var altar = Switches.Add(grounds, _altar, Tags.Concrete, new(35, 0, 0), 90);
        altar.mayascriptObj = stadium;
        // An omen shows the weather to come, not the present one. The cloud therefore goes with
        // the clear sky, and the sun goes with the looks wrapped in Overcast.
        altar.activeOnPermit = Switches.Look(altar, _omens[(Rain: true, Ready: true)]);
        altar.activeOn = [Switches.Look(altar, _omens[(Rain: true, Ready: false)])];
        altar.activeOffPermit = Overcast(Switches.Look(altar, _omens[(Rain: false, Ready: true)]));
        altar.activeOff = [Overcast(Switches.Look(altar, _omens[(Rain: false, Ready: false)]))];
    }

    /// <summary>Darkens the sky for as long as one of the altar's looks is shown.</summary>
    private static Entity Overcast(Entity look)
    {
        // The cloud and the atmosphere both hang on the look's own entity, so they come and go
        // with it and need no switching of their own.
        _stormCloud.AddTo(look, "Cloud", new(0, 25, 16));
        return look.Add(new SceneAtmosphere
        {
            Atmosphere = _look.Sky with
            {
                SunIntensity = 0.4f,
                Zenith = Color.Hex(0x4d6a84),
                Horizon = Color.Hex(0x9db8bc),
                Clouds = 1,
                CloudColor = Palette.Steel,
                FogStart = 30,
                FogEnd = 300,
            },
        }).Entity;
    }

    private static void Sun(MeshBuilder m)
    {
        m.Extrude(Palette.Orange, Outlines.Star(1, 0.65f, 10), 0.2f, 0);
        m.Ellipsoid(Palette.Yellow, 0.58f, 0.58f, 0.3f);
    }

    private static void Cloud(MeshBuilder m)
    {
        m.Ball(Palette.White, 0.52f).At(0, 0.3f, 0);
        m.Ball(Palette.White, 0.38f).At(0.58f, 0.15f, 0).Mirror();
        m.Cone(Palette.Water, 0.13f, 0.4f).At(-0.5f, -0.55f, 0).Row(3, x: 0.5f);
    }
}
