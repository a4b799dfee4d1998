/*
 * Builds the props that stand about the graveyard as shared static models. Plain ones have one
 * fixed recipe, while Grave, DeadTree, Lantern and Fir are families whose recipe also takes a seed
 * or a colour, so the map indexes them, as in DeadTree[5]. Recipes reuse one another: Tomb adds
 * Candles, Hearse adds JackOLantern, and PumpkinOf, Grin and Headstone draw into whatever builder
 * they are handed. Chance comes from Dice seeded inside the recipe, so a look depends on its key
 * alone. The recipes set no colliders; the map gives solid sizes where it places a model, so a
 * change of size here needs one there.
 */
using static Corvane.Content.GraveLooks;

namespace Corvane.Content;

/// <summary>What stands between the paths. Everything rests on its origin and faces -z.</summary>
internal static class GraveFurniture
{
    /// <summary>
    /// The map sizes the railings' colliders by this too. The spikes do not follow it: their start
    /// and count are written out for a length of 4.
    /// </summary>
    public const float RailingLength = 4;

    /// <summary>
    /// Six corners, counterclockwise from the foot, 1.1 across the shoulders and 2.2 long.
    /// OpenGrave extrudes them thinly as a lid and Hearse deeply as a whole coffin, so a change
    /// shows in both. Static initialisers run in textual order, so a recipe run during
    /// initialisation would find null here if this stood below the models.
    /// </summary>
    private static readonly Vector2[] _coffinLid =
        [new(-0.3f, -1.1f), new(0.3f, -1.1f), new(0.55f, 0.5f), new(0.32f, 1.1f), new(-0.32f, 1.1f), new(-0.55f, 0.5f)];

    /// <summary>A mound with one of three shapes of headstone, each leaning its own way.</summary>
    public static ModelFamily<int> Grave { get; } = new((m, seed) =>
    {
        // The order of draws is part of the look: first the stone's colour, then the two leans. A
        // draw added in between changes what a seed gives.
        var dice = new Dice(seed);
        var stone = dice.Pick(Granite, Bone * 0.9f, Granite * 0.85f);
        m.Ellipsoid(Soil, 0.65f, 0.2f, 1.1f, sides: 8).At(0, 0, -1.3f);
        m.Box(stone.Darker(0.15f), 1.5f, 0.25f, 0.7f).Top(Lichen).On(0, 0, 0);
        // The remainder picks the shape, so seed 4 gives shape 1, the cross. The foot starts at
        // 0.15, inside a plinth 0.25 high, which hides the gap that leaning would open.
        m.Group(head => Headstone(head, stone, seed % 3)).Turn(dice.Around(0, 5), 0, dice.Around(0, 7)).At(0, 0.15f, 0);
        m.Cone(Lichen, 0.09f, 0.5f, bevel: 0, sides: 4).Turn(roll: 18)
            .AtEach(new(-0.8f, 0.2f, -0.3f), new(-0.66f, 0.15f, -0.42f));
    });

    public static Model OpenGrave { get; } = new(m =>
    {
        m.Box(Soil, 2, 0.14f, 3.1f, 0.06f).On(0, 0, 0);
        // The pit is only painted on: a dark sheet lies 0.01 above the slab's top at 0.14, and a
        // glowing one 0.01 above that. Without these steps the surfaces would flicker through each
        // other.
        m.Floor(Iron, 1.3f, 2.4f).At(0, 0.15f, 0).Shade(0);
        m.Floor(Ghoul, 0.9f, 2).At(0, 0.16f, 0).Glow(0.6f).Shade(0);
        m.Ellipsoid(Soil, 0.7f, 0.4f, 1.2f, sides: 8).Roughen(0.08f).At(1.6f, 0, 0);
        m.Rod(Palette.Wood, new(1.6f, 0.3f, 0), new(1.85f, 1.7f, 0.1f), 0.045f, sides: 5);
        m.Box(Palette.Steel, 0.36f, 0.45f, 0.05f, 0).Turn(roll: -10).At(1.62f, 0.45f, 0);
        m.Extrude(Palette.Earth, _coffinLid, 0.14f).Turn(pitch: 82, yaw: -14).At(-1.6f, 0.2f, 0.1f);
    });

    public static Model Candles { get; } = new(m =>
    {
        foreach (var top in (Vector3[])[new(0, 0.45f, 0), new(0.22f, 0.3f, -0.1f), new(-0.16f, 0.2f, -0.16f)])
        {
            m.Rod(Palette.Cream, top.Flat, top, 0.075f, sides: 5).Glow(0.4f);
            m.Ellipsoid(Palette.Yellow, 0.05f, 0.1f, 0.05f, sides: 4).At(top + Vector3.Up * 0.1f).Glow();
        }
    });

    public static Model Tomb { get; } = new(m =>
    {
        m.Box(Granite * 0.8f, 3.4f, 0.25f, 1.9f).On(0, 0, 0);
        // Layers overlap by 0.05 so that no seam shows: the body runs from 0.2 to 1.2 and the lid
        // from 1.15 to 1.43, which is the height the candles are set at.
        m.Box(Granite, 3, 1, 1.5f).On(0, 0.2f, 0);
        m.Box(Bone * 0.9f, 3.3f, 0.28f, 1.8f, 0.1f).Turn(yaw: 4).On(0, 1.15f, 0);
        // Deeper than the body by 0.06, so the panels stand 0.03 proud of both long faces.
        m.Box(Shingle, 0.7f, 0.5f, 1.56f, 0).At(-0.9f, 0.7f, 0).Row(3, x: 0.9f);
        m.Add(Candles).At(1.1f, 1.43f, 0.3f);
    });

    public static Model Pumpkin { get; } = new(m => PumpkinOf(m, Palette.Orange));

    public static Model JackOLantern { get; } = new(m =>
    {
        PumpkinOf(m, Palette.Orange);
        Grin(m);
    });

    /// <summary>Red, hooped and with a fuse, so that nobody takes it for a harmless one.</summary>
    public static Model PowderPumpkin { get; } = new(m => m.Group(pumpkin =>
    {
        // Sizes in the group are those of the plain pumpkin, whose lobes end at 0.76, where the
        // cap goes. The scale then applies to the whole, so the star stays at the fuse's end.
        PumpkinOf(pumpkin, Palette.Red);
        Grin(pumpkin);
        pumpkin.Cylinder(Iron, 0.17f, 0.14f, sides: 8).At(0, 0.76f, 0);
        pumpkin.Tube(Palette.Straw, 0.025f, new(0, 0.8f, 0), new(0.04f, 1.02f, 0), new(0.22f, 1.08f, 0));
        pumpkin.Extrude(Palette.Yellow, Outlines.Star(0.11f, 0.05f), 0.04f, 0).At(0.26f, 1.08f, 0).Glow();
    }).Scale(1.6f));

    public static Model Railing { get; } = new(m =>
    {
        m.Box(Granite * 0.85f, RailingLength, 0.5f, 0.5f, 0).Top(Lichen).On(0, 0, 0);
        m.Box(Iron, RailingLength, 0.08f, 0.08f, 0).At(0, 0.8f, 0).Row(2, y: 0.6f);
        // Eight spikes at steps of 0.5 run from -1.75 to 1.75, a quarter short of either end.
        m.Cone(Iron, 0.08f, 1.35f, 0.02f, 0, sides: 4).On(-1.75f, 0.5f, 0).Row(8, x: 0.5f);
        m.Box(Granite, 0.5f, 1.7f, 0.6f).On(RailingLength / 2 - 0.2f, 0, 0).Mirror();
    });

    public static ModelFamily<Color> Lantern { get; } = new((m, light) =>
    {
        m.Cone(Iron, 0.24f, 0.6f, 0.1f, 0, sides: 6).On(0, 0, 0);
        m.Cylinder(Iron, 0.07f, 3.2f, 0, sides: 5).On(0, 0, 0);
        // The light fills 3.2 to 3.75, between post and roof. AddLantern hangs its halo at 3.45 to
        // match, so move both together.
        m.Box(light, 0.36f, 0.55f, 0.36f, 0).Taper(1.4f).On(0, 3.2f, 0).Glow().Shade(0);
        m.Cone(Iron, 0.48f, 0.4f, bevel: 0, sides: 4).Turn(yaw: 45).On(0, 3.75f, 0);
    });

    public static ModelFamily<int> DeadTree { get; } = new((m, seed) =>
    {
        var dice = new Dice(seed);
        m.Detail = 0.45f;
        // The radius falls from 0.6 at the root to 0.1 at the tip, and the root starts 0.3 below
        // ground so that no open end shows.
        m.Tube(DeadWood, along =>
            0.6f - along * 0.5f, Vector3.Down * 0.3f, new(0.2f, 2, 0), new(-0.3f, 4, 0.1f), new(0.4f, 6.6f, 0));
        for (var bough = 0; bough < 4; bough++)
        {
            // Boughs leave the trunk at 2.4, 3.1, 3.8 and 4.5, the higher ones shorter by 0.25 a
            // step. Turns of 140 degrees put them near 0, 140, 280 and 60, so neighbours in height
            // point well apart.
            var (height, reach) = (2.4f + bough * 0.7f, dice.Between(2.2f, 2.9f) - bough * 0.25f);
            m.Tube(DeadWood, along => 0.24f - along * 0.2f, new(0, height, 0), new(reach * 0.6f, height + 0.4f, 0.3f),
                new(reach, height + 1.5f, 0), new(reach * 0.8f, height + 2, 0))
                .Turn(yaw: bough * 140 + dice.Around(0, 20));
        }
    });

    public static ModelFamily<Color> Fir { get; } = new((m, color) =>
    {
        m.Cylinder(DeadWood, 0.35f, 2, 0, sides: 5).On(0, -0.5f, 0);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 1.3, 3.4 and 5.5 and are 4 tall, so each reaches 1.9 into the next
            // and the trunk stays hidden between them. The top is at about 9.5.
            m.Cone(color.Lighter(tier * 0.05f), 2.7f - tier * 0.7f, 4, bevel: 0, sides: 7).Turn(roll: tier * 4)
                .On(tier * -0.15f, 1.3f + tier * 2.1f, 0);
        }
    });

    public static Model Tuft { get; } = new(m =>
        m.Cone(Lichen, 0.08f, 0.6f, bevel: 0, sides: 3).Gradient(Palette.Lime).Turn(roll: -20).At(0.15f, 0.22f, 0)
            .Shade(0).Ring(4));

    public static Model FallenLeaves { get; } = new(m =>
    {
        var dice = new Dice(8);
        for (var leaf = 0; leaf < 9; leaf++)
        {
            // Squashed before it is turned, so a leaf keeps its narrow shape whatever its bearing.
            m.Disc(dice.Pick(Palette.Orange, Palette.Gold, Palette.Brick), 0.17f, sides: 4).Scale(1, 1, 0.55f)
                .Turn(yaw: leaf * 67)
                .At(dice.Around(0, 1.2f), 0.04f, dice.Around(0, 1.2f)).Shade(0);
        }
    });

    public static Model Toadstools { get; } = new(m => m.Group(toadstool =>
    {
        toadstool.Cone(Bone, 0.07f, 0.3f, bevel: 0, sides: 4).On(0, 0, 0);
        toadstool.Cone(Palette.Mint, 0.2f, 0.14f, 0.07f, 0, sides: 6).On(0, 0.2f, 0).Glow(0.8f);
    }).AtEach(Vector3.Zero, new(0.3f, -0.1f, 0.15f)));

    public static Model Brambles { get; } = new(m =>
    {
        var dice = new Dice(3);
        m.Ellipsoid(Palette.Wine.Darker(0.3f), 1.5f, 0.75f, 1.1f, sides: 10).Roughen(0.15f).Top(Palette.Wine).At(0, 0.2f, 0);
        for (var thorn = 0; thorn < 26; thorn++)
        {
            // Steps of 137 degrees, close to the golden angle, give the 26 thorns different
            // bearings without visible columns. The direction is then stretched, axis by axis,
            // onto a shell slightly larger than the bush and raised by the same 0.2.
            var way = Quaternion.FromAngles(dice.Between(-80, -10), thorn * 137, 0) * Vector3.Forward;
            m.Cone(Palette.Pink, 0.1f, 0.6f, bevel: 0, sides: 4).Along(way)
                .At(way * new Vector3(1.6f, 0.9f, 1.2f) + Vector3.Up * 0.2f);
        }
    });

    public static Model Hearse { get; } = new(m =>
    {
        m.Box(DeadWood, 4.2f, 0.7f, 2).On(0, 0.7f, 0).Band(Palette.Gold, 0.15f, 0.25f);
        m.Group(wheel =>
        {
            wheel.Torus(Iron, 0.68f, 0.09f, sides: 12).Turn(pitch: 90);
            // Three bars through the hub make six spokes. The two mirrors below turn one wheel
            // into four.
            wheel.Box(Palette.Wood, 0.08f, 1.3f, 0.08f, 0).Ring(3, Vector3.Forward);
        }).At(1.3f, 0.75f, 1.12f).Mirror().MirrorZ();
        m.Extrude(Palette.Earth, _coffinLid, 0.6f).Scale(1.3f).Turn(pitch: 90, yaw: 90).At(-0.3f, 1.75f, 0);
        m.Add(JackOLantern).At(1.6f, 1.4f, -0.3f);
    });

    private static void Headstone(MeshBuilder m, Color stone, int shape)
    {
        // Callers pass a remainder of 3. The default takes 2, and also the negative remainders
        // that a negative seed would give.
        switch (shape)
        {
            case 0:
                m.Extrude(stone, Outlines.Arch(1.2f, 1.55f), 0.35f, 0);
                // Deeper than the slab, 0.38 against 0.35, so the three lines show on both faces.
                m.Box(stone.Darker(0.4f), 0.7f, 0.08f, 0.38f, 0).At(0, 0.55f, 0).Row(3, y: 0.22f);
                break;
            case 1:
                m.Box(stone, 0.4f, 1.9f, 0.35f).On(0, 0, 0);
                // Slightly thinner than the upright, so that their faces do not coincide where
                // they cross.
                m.Box(stone, 1.25f, 0.38f, 0.33f).At(0, 1.3f, 0);
                break;
            default:
                m.Box(stone, 1.15f, 1.4f, 0.4f).Taper(1.15f).Top(Lichen).On(0, 0, 0);
                m.Cylinder(stone.Darker(0.4f), 0.2f, 0.5f, 0, sides: 7).Along(Vector3.Forward).At(0, 0.7f, 0);
                m.Cylinder(stone.Darker(0.4f), 0.09f, 0.5f, 0, sides: 5).Along(Vector3.Forward).At(0, 1.03f, 0)
                    .AtEach(new(-0.25f, -0.06f, 0), Vector3.Zero, new(0.25f, -0.06f, 0));
                break;
        }
    }

    private static void PumpkinOf(MeshBuilder m, Color color)
    {
        // Six lobes around the axis, from the ground to 0.76. The front one reaches z -0.51, and
        // Grin's fixed positions rely on that.
        m.Ellipsoid(color, 0.27f, 0.38f, 0.27f, sides: 7).At(0, 0.38f, -0.24f).Glow(0.15f).Ring(6);
        m.Cone(Palette.Pine, 0.09f, 0.26f, 0.05f, 0, sides: 5).Turn(roll: 12).At(0, 0.8f, 0);
    }

    /// <summary>
    /// Goes with PumpkinOf at its unscaled size: other radii there would bury the face or leave it
    /// floating. One eye is drawn and mirrored, while the mouth is already symmetrical.
    /// </summary>
    private static void Grin(MeshBuilder m)
    {
        m.Extrude(Palette.Yellow, [new(-0.09f, 0), new(0.09f, 0), new(0, 0.15f)], 0.2f, 0).Turn(yaw: -15).At(0.14f, 0.44f, -0.41f)
            .Glow().Shade(0).Mirror();
        m.Extrude(Palette.Yellow, [new(-0.25f, 0.1f), new(-0.13f, -0.05f), new(0.13f, -0.05f), new(0.25f, 0.1f),
            new(0.08f, 0.03f), new(0, 0.09f), new(-0.08f, 0.03f)], 0.2f, 0)
            .At(0, 0.26f, -0.42f).Glow().Shade(0);
    }
}
