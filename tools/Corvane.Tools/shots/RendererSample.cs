/*
 * Builds a garden scene in code, for pictures that show how materials, lights and sprites are
 * drawn. Build is the way in: it hangs everything under one root entity, first the atmosphere,
 * garden, pond and trees, then the toys and sprites, and last two lamps if it is not day. The
 * models are static and made once, so all scenes built in a process share them; what differs
 * between two copies is set on the added entity. Many positions in Build, AddToys and AddSprites
 * repeat numbers from the Garden model and have to move with it.
 */
namespace Corvane.Tools;

/// <summary>A small garden that uses each kind of material, light and sprite once.</summary>
public static class RendererSample
{
    private static readonly Model Garden = new(m =>
    {
        m.Floor(Color.White, 900, 900).With(Textures.Stripes(Palette.Grass, Palette.Grass.Lighter(0.1f)).Tiled(6));
        // The toys stand on this paving: AddToys puts them at y = 0.12, its height, and within its
        // 6 by 6 area. Change the size here and they float, sink or end up on the grass.
        m.Box(Color.White, 6, 0.12f, 6).On(0, 0, 0).With(Textures.Cobbles(Palette.Sand).Tiled(3));
        m.Box(Color.White, 6, 4, 5).On(8, 0, 12).With(Textures.Planks(Palette.Red).Tiled(3));
        m.Roof(Palette.Slate, 7, 2.2f, 6).On(8, 4, 12);
        m.Torus(Palette.Stone, 2.5f, 0.5f).At(-6, 0.15f, 1);
        // The disc lies inside the stone ring, under the Pond that Build adds at the same x and z
        // with the same radius of 2.5. Ring, disc and Pond must move together.
        m.Disc(Palette.Sky, 2.5f).At(-6, 0.02f, 1);
        m.Box(Palette.Cream, 0.25f, 1.1f, 0.12f).On(-20, 0, 8).Row(32, x: 0.7f);
        m.Rod(Palette.Charcoal, new(4, 0, 2), new(4, 3, 2), 0.07f);
        // The light that belongs to this ball is the separate Lamp entity in Build, at (4, 3,
        // 1.6), which exists only when the atmosphere is not Day.
        m.Ball(Palette.Lamplight, 0.25f).At(4, 3.2f, 2).Glow();
        m.Dome(Palette.Moss, 60).Scale(1.6f, 0.4f, 1).At(0, 0, 230).Ring(11);
    });

    private static readonly Model Tree = new(m =>
    {
        m.Cone(Palette.Bark, 0.35f, 2.6f, 0.22f).On(0, 0, 0);
        m.Ball(Palette.Leaf, 1.5f)
            .AtEach(new(0, 4.2f, 0), new(1, 3.2f, 0.3f), new(-0.9f, 3.3f, -0.2f)).With(Material.Toy with { Sway = 0.02f });
    });

    private static readonly Model Pig = new(m =>
    {
        m.Ellipsoid(Palette.SnoutTeam, 0.42f, 0.46f, 0.38f).At(0, 0.66f, 0);
        // Parts that come in pairs are given for positive x only, and Mirror supplies the other
        // side. The snout sits at z = 0.44, so an unturned pig faces along positive z; AddToys
        // turns one by 165 degrees to face it nearly the opposite way.
        m.Capsule(Palette.Pink, new(0.18f, 0.12f, 0), new(0.18f, 0.4f, 0), 0.13f).Mirror();
        m.Capsule(Palette.Pink, new(0.36f, 0.88f, 0), new(0.55f, 0.6f, 0), 0.1f).Mirror();
        m.Ellipsoid(Palette.Pink, 0.48f, 0.42f, 0.44f).At(0, 1.38f, 0);
        m.Ellipsoid(Palette.Coral, 0.17f, 0.12f, 0.1f).At(0, 1.3f, 0.44f);
        m.Cone(Palette.Pink, 0.14f, 0.26f).Turn(roll: -25).At(0.3f, 1.78f, 0).Mirror();
        m.Ball(Palette.Ink, 0.06f).At(0.19f, 1.48f, 0.37f).Mirror();
    });

    private static readonly Model Ball = new(m => m.Ball(Color.White, 0.45f, sides: 24).On(0, 0, 0));
    private static readonly Model Block = new(m => m.Box(Color.White, 1.3f, 2.1f, 1.3f, 0.12f).On(0, 0, 0));
    private static readonly Model Pond = new(m => m.Disc(Color.White, 2.5f).With(Material.Water));

    public static void Build(Scene scene, Atmosphere atmosphere)
    {
        var root = scene.Add("Garden");
        root.Add(new SceneAtmosphere { Atmosphere = atmosphere });
        Garden.AttachTo(root, isStatic: true);
        Pond.AddTo(root, "Pond", new(-6, 0.25f, 1));
        // Each tree stands 137 degrees further round and 1.5 further out than the one before,
        // which scatters them without random numbers and so gives the same wood in each picture.
        // Tree 0 is at distance 19, tree 1 at 20.5 and 137 degrees, tree 39 at 77.5.
        for (var tree = 0; tree < 40; tree++)
        {
            Tree.AddTo(
                root, "Tree", Quaternion.FromAngles(0, tree * 137, 0) * Vector3.Forward * (19 + tree * 1.5f), isStatic: true);
        }

        AddToys(root);
        AddSprites(root);
        if (atmosphere != Atmosphere.Day)
        {
            root.AddChild("Lamp", new(4, 3, 1.6f)).Add(new Light { Color = Palette.Lamplight, Intensity = 1.6f, Range = 8 });
            root.AddChild("Spot", new(-2, 6, 3), new(70, 0, 0))
                .Add(new Light { Color = Palette.Pink, Intensity = 3, SpotAngle = 40 });
        }
    }

    private static void AddToys(Entity root)
    {
        Pig.AddTo(root, "Pig", new(-0.7f, 0.12f, -2.4f), new(0, 165, 0));
        Pig.AddTo(root, "Frozen pig", new(-2, 0.12f, 1.5f), new(0, 200, 0));
        // The block has the same position as the frozen pig, and its alpha of 0.5 lets the pig
        // show through.
        Block.AddTo(root, "Ice", new(-2, 0.12f, 1.5f), new(0, 20, 0)).Material =
            Material.Transparent with { Tint = Palette.Ice.WithAlpha(0.5f) };
        Pig.AddTo(root, "Shining pig", new(1.6f, 0.12f, 1), new(0, 20, 0))
            .Properties().Set(MaterialProperty.RimColor, Palette.Mint);
        Ball.AddTo(root, "Bomb", new(1.2f, 0.12f, -2.2f)).Material = Material.Toy with { Tint = Palette.Navy, Gloss = 0.8f };
    }

    private static void AddSprites(Entity root)
    {
        root.AddChild("Name", new(-0.7f, 2.3f, -2.4f)).Add(new WorldText { Text = "Truffle" });
        root.AddChild("Beam").Add(new Line { Points = [new(-8, 3, 6), new(-4, 4, 6), new(0, 3.4f, 6)], Color = Palette.Red });
        root.AddChild("Smoke", new(5.5f, 0, 0)).Add(new ParticleEmitter
        {
            Effect = new() { Loops = true, Rate = 9, Life = 1.6f, Speed = (1, 2), Size = 0.9f, Shape = EmitterShape.Cone(20) },
        });
        foreach (var shape in Enum.GetValues<SpriteShape>())
        {
            // The 11 here and the 4.4 below fit shapes numbered 0 to 11: shape 0 is yellow at x =
            // -4.4, shape 11 magenta at x = 4.4. With more shapes both numbers need to change to
            // keep the row centred and the colours spread.
            var color = Color.Lerp(Palette.Yellow, Palette.Magenta, (int)shape / 11f);
            root.AddChild("Shape", new((int)shape * 0.8f - 4.4f, 5, 2))
                .Add(new Billboard { Sprite = shape, Color = color, Size = new(0.7f) });
        }
    }
}
