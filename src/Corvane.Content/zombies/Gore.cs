/*
 * Builds what comes off a zombie: a burst of loose pieces, a charred corpse, a floor stain, and
 * the drop that AddBlob hangs on an impact. Loosen gives an entity a ball collider and a rigid
 * body, and Staining then adds a splatonfloor to that body, so Loosen has to come first.
 * ZombieBuilder and ZombieRagdoll call the same helpers, so a change to them reaches the corpses
 * as well as the gibs.
 */
namespace Corvane.Content;

/// <summary>What the pools hold for zombies. It is all green goo and toy parts.</summary>
public static class Gore
{
    private const float PieceMass = 1;

    /// <summary>The rules blow a stain up by fifty times or more.</summary>
    private const float StainScale = 0.01f;

    private static readonly Material Wet = Material.Toy with { Decal = true, Gloss = 0.7f, Rim = 0 };

    private static readonly Model Puddle = new(m =>
    {
        m.Shading = 0;
        m.Disc(Color.White, 0.7f, sides: 14).With(Wet);
        // The small discs are centred 0.65 to 0.71 from the middle, close to the rim of the large
        // one at 0.7, which gives the puddle a lobed outline.
        m.Disc(Color.White, 0.33f, sides: 10).With(Wet).AtEach(new(0.62f, 0, 0.2f), new(-0.5f, 0, 0.48f), new(-0.1f, 0, -0.7f));
    });

    private static readonly Model Droplets = new(m => m.Ellipsoid(Color.White, 0.06f, 0.02f, 0.06f, sides: 6).With(Wet)
        .AtEach(new(0.3f, 0, 0.25f), new(-0.35f, 0, 0.1f), new(0.1f, 0, -0.4f)));

    private static readonly Model Drop = new(m => m.Ball(Color.White, 0.08f, sides: 6));

    private static readonly Model Cinder = new(m =>
    {
        m.Ellipsoid(Palette.Charcoal, 0.36f, 0.26f, 0.42f, sides: 9).Roughen(0.03f);
        m.Ellipsoid(Palette.Charcoal, 0.42f, 0.34f, 0.38f, sides: 9).Roughen(0.03f).At(0, 0.07f, 0.68f);
        m.Capsule(Palette.Ink, new(0.28f, 0.05f, 0.2f), new(0.5f, 0.4f, 0.25f), 0.08f, sides: 6).Mirror();
        m.Capsule(Palette.Ink, new(0.17f, 0, -0.3f), new(0.25f, 0.25f, -0.58f), 0.11f, sides: 6).Mirror();
        m.Ball(Palette.Flame, 0.07f, sides: 6).Glow().At(0.16f, 0.36f, 0.72f).Mirror();
    });

    private static readonly Model Limb = new(m =>
    {
        m.Capsule(ZombieModels.HideOf(false), new(0, -0.1f, 0), new(0, 0.12f, 0), 0.1f, 0.13f, sides: 7);
        m.Capsule(Palette.Cream, new(0, -0.1f, 0), new(0, -0.28f, 0), 0.04f, sides: 5);
    });

    private static readonly Model Bone = new(m =>
    {
        m.Rod(Palette.Cream, new(0, -0.2f, 0), new(0, 0.2f, 0), 0.045f, sides: 6);
        // The row puts a second ball at -0.21 + 0.42 = 0.21, and the mirror doubles both, so each
        // end of the rod has two knobs.
        m.Ball(Palette.Cream, 0.065f, sides: 6).At(0.045f, -0.21f, 0).Row(2, y: 0.42f).Mirror();
    });

    private static readonly Model Brain = new(m => ZombieModels.Brain(m));
    /// <summary>
    /// The same radius as the larger eye in ZombieModels.Face.
    /// </summary>
    private static readonly Model Eye = new(m => ZombieModels.Eyeball(m, 0.125f));
    private static readonly Model Lump = new(m => m.Ball(ZombieModels.Goo, 0.17f, sides: 7).Roughen(0.04f));

    public static Template GibBurst { get; } = new("Gib burst", root =>
    {
        root.Layer = Layers.Debris;
        ZombieEffects.Spray.AddTo(root, 0.3f, isOn: true);
        // Repeats set how many of each fly: nine pieces from five models. Each gets a body from
        // Loosen, and Staining returns that same body for its GibPiece.
        Model[] models = [Limb, Bone, Limb, Bone, Brain, Lump, Lump, Eye, Eye];
        root.Add(new splatrigid
        {
            pieces =
            [.. models.Select(model => new GibPiece(Staining(Loosen(model.AddTo(root, "Gib").Entity))))]
        });
    });

    public static Template CharredCorpse { get; } = new("Charred corpse", root =>
    {
        root.Layer = Layers.Debris;
        Cinder.AttachTo(root);
        // Spans -0.4 to 1.0 along z, which takes in the trunk and most of the head but leaves the
        // legs, reaching back to -0.58, sticking out.
        root.Add(new BoxCollider { Size = new Vector3(0.7f, 0.45f, 1.4f), Center = new Vector3(0, 0, 0.3f) });
        root.Add(new Disablerigid
        {
            rigidObj = root.Add(new RigidBody { Mass = 10 }),
            firecorpseObj = ZombieEffects.Smoke.AddTo(root, 0.3f).Entity
        });
    });

    public static Template FloorStain { get; } = new("Floor stain", root =>
    {
        var puddle = Puddle.AddTo(root.AddChild("Body"), "Puddle");
        // Only the puddle is shrunk; the droplets keep their modelled size. Blown up fifty times
        // it stands at half scale, so its main disc measures 0.35 instead of 0.7.
        puddle.Entity.LocalScale = new Vector3(StainScale);
        foreach (var part in (MeshVisual[])[puddle, Droplets.AddTo(root, "Droplets")])
        {
            part.Shadows = ShadowCasting.Off;
            part.Entity.Add(new DecalBatch { rend = part });
        }
    });

    /// <summary>Gives a blood impact, as its next child, the drop that flies from it and stains the floor.</summary>
    public static void AddBlob(Entity impact)
    {
        var holder = impact.AddChild("Blob");
        holder.Layer = Layers.Debris;
        var drop = Drop.AddTo(holder, "Drop");
        // The script stays on the holder while the collider and body sit on the drop, so the drop
        // moves without its holder. Its collider is 0.06 against a drawn ball of 0.08.
        var blob = holder.Add(new splatbloodeffect
        {
            rigid1 = Loosen(drop.Entity, radius: 0.06f),
            changepixelmat = drop.Entity.Add(new ChangeBloodColor { rend = drop }),
        });
        // Comes last because it needs blob, which in turn needs the drop's body.
        drop.Entity.Add(new splatonfloor { checklayer = LayerMask.Of(Layers.World), splatcolourscript = blob });
    }

    /// <summary>Makes a part tumble, as a ball that soon stops rolling.</summary>
    internal static RigidBody Loosen(Entity part, float mass = PieceMass, Vector3 centre = default, float radius = 0.13f)
    {
        part.Add(new SphereCollider { Center = centre, Radius = radius, Bounce = 0.25f, Friction = 0.9f });
        return part.Add(new RigidBody { Mass = mass, Drag = 0.4f, SpinDrag = 3 });
    }

    /// <summary>
    /// Returns the body it was given, so that a call can be wrapped around Loosen inside an
    /// initialiser. The script goes on the body's own entity.
    /// </summary>
    internal static RigidBody Staining(RigidBody part, bool bounces = false)
    {
        var goo = ZombieModels.Goo;
        part.Entity.Add(new splatonfloor
        {
            checklayer = LayerMask.Of(Layers.World),
            headbounce = bounces,
            selfvalueblood = true,
            valueblood = new Vector3(goo.R, goo.G, goo.B),
        });
        return part;
    }
}
