/*
 * Puts the dragon, the gold it lies on, its breathing and its snores on one lair entity. Body
 * builds the mesh and calls Wing and Head, which draw round their own origins so that each can be
 * placed whole. AddTo joins the pieces: the hoard goes on as static, while the breathing clip
 * plays on the body's entity and so leaves the gold still.
 */
namespace Corvane.Content;

/// <summary>The sleeping keeper of the red key, with its chin towards -z.</summary>
internal static class Dragon
{
    private static readonly Color Scales = Color.Hex(0x35b89a);

    private static readonly Model Body = new(m =>
    {
        m.Ellipsoid(Scales, 3.6f, 3, 4, 16).Gradient(Scales.Lighter(0.15f)).At(0, 2.4f, 1);
        // The radius falls from 1.5 at the rump to 1.5 - 1.3 = 0.2 at the tip. The last point has
        // to stay close to the cone below, which ends the tail.
        m.Tube(Scales, along => 1.5f - along * 1.3f, new(0, 1.5f, 4), new(4, 1.2f, 4.4f), new(6.4f, 0.9f, 1), new(6, 0.6f, -3));
        m.Cone(Palette.Coral, 0.8f, 1.5f, sides: 4).Along(Vector3.Back).At(5.9f, 0.7f, -3.5f);
        m.Capsule(Scales, new(2.6f, 1.2f, -1), new(3, 0.7f, -4), 0.95f, 0.8f).Mirror();
        m.Cone(Palette.Cream, 0.2f, 0.6f, sides: 6).Along(Vector3.Back).At(2.6f, 0.5f, -4.85f).Row(3, x: 0.4f).Mirror();
        m.Cone(Palette.Coral, 0.55f, 1.3f, sides: 6).AtEach(new(0, 5.5f, -0.6f), new(0, 5.8f, 1), new(0, 5.5f, 2.6f));
        m.Group(Wing).Turn(yaw: -20).At(1.9f, 4.2f, 0.2f).Mirror();
        m.Group(Head).At(0, 2.1f, -3.6f);
    });

    private static readonly Model Hoard = new(m =>
    {
        var dice = new Dice(5);
        m.Ellipsoid(Palette.Gold, 6.5f, 1.3f, 5.5f, 14).Roughen(0.2f)
            .With(Textures.Cobbles(Palette.Cream, Palette.Gold, 12).Tiled(3))
            .At(0, 0, 1);
        for (var piece = 0; piece < 36; piece++)
        {
            // A random turn about y swings a vector 6.3 to 8.2 long, which scatters the trinkets
            // round the heap at height 0. The seed is fixed, so an extra draw changes the pieces
            // after it.
            var place = Quaternion.FromAngles(0, dice.Between(0, 360), 0) * Vector3.Forward * dice.Between(6.3f, 8.2f);
            var trinket = piece % 4 == 0
                ? m.Ball(dice.Pick(Palette.Red, Palette.Sky, Palette.Magenta), 0.35f, 5).Faceted()
                : m.Cylinder(Palette.Yellow, 0.3f, 0.1f, 0, 8).Turn(pitch: dice.Around(0, 20));
            trinket.Glow(0.3f).On(place);
        }
    });

    private static readonly Motion Breathing = Motion.Loop("Breathe", 4, pose => pose.Squash(Pose.Self, pose.Wave() * 0.035f));

    private static readonly ParticleEffect Snores = new()
    {
        Loops = true,
        Prewarmed = true,
        Rate = 1.5f,
        Shape = EmitterShape.Cone(12, axis: Vector3.Up),
        Life = 3,
        Speed = 1,
        Size = (0.5f, 0.9f),
    };

    public static void AddTo(Entity lair)
    {
        Hoard.AttachTo(lair, isStatic: true);
        Body.AddTo(lair, "Dragon").Entity.Add(new ClipPlayer { Clips = [Breathing], PlayWhenEnabled = true });
        // The head sits at z -3.6 with its nostrils 2.75 further on, at -6.35, so the puffs start
        // just in front of them.
        lair.AddChild("Snores", new(0, 2.6f, -6.6f)).Add(new ParticleEmitter { Effect = Snores });
    }

    private static void Wing(MeshBuilder m)
    {
        var wrist = new Vector3(1.7f, 3.4f, 0);
        Vector2[] skin =
        [
            new(0, 0), new(0.9f, 0.2f), new(1.9f, -0.4f), new(2.3f, 0.7f), new(3.6f, 0.5f), new(3.6f, 1.7f), new(4.8f, 2.1f),
            wrist.AsVector2(),
        ];
        m.Extrude(Palette.Lilac, skin, 0.14f, 0);
        m.Capsule(Scales, Vector3.Zero, wrist, 0.4f, 0.26f, 8);
        // These indices pick the outer corners of the skin, (1.9, -0.4), (3.6, 0.5) and (4.8,
        // 2.1). A point inserted before them would move the fingers off the tips.
        foreach (var finger in (int[])[2, 4, 6])
        {
            m.Capsule(Scales, wrist, new(skin[finger], 0), 0.2f, 0.1f, 6);
        }
    }

    private static void Head(MeshBuilder m)
    {
        m.Ellipsoid(Scales, 2.1f, 1.8f, 1.9f, 16);
        m.Ellipsoid(Palette.Mint, 1.7f, 1.05f, 1.6f, 14).At(0, -0.65f, -1.7f);
        m.Ellipsoid(Palette.Pine, 0.2f, 0.14f, 0.2f).At(0.6f, 0.02f, -2.75f).Mirror();
        m.Tube(Palette.Ink, 0.08f, new(0.5f, 0.85f, -1.63f), new(0.95f, 0.6f, -1.6f), new(1.35f, 0.85f, -1.18f)).Mirror();
        m.Tube(Palette.Cream, along => 0.42f - along * 0.34f, new(1, 1.3f, 0), new(1.4f, 2.3f, 0.3f), new(1.3f, 3, 1)).Mirror();
        m.Cone(Palette.White, 0.18f, 0.5f, sides: 6).Turn(roll: 180).At(1.05f, -1.05f, -2.9f).Mirror();
    }
}
