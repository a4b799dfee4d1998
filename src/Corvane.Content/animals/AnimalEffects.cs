/*
 * Builds what is shown on and around an animal: each factory method adds a child below the entity
 * it is given and returns it, or its emitter, for Animals to store on the player model. The ice,
 * bolts, bubble, stars and locator come back switched off, the shards wait for a cue, and the key
 * and the team ring are not switched off here. The models and the shield material are static, so
 * animals share them while having entities of their own.
 */
using static Corvane.Content.Particles;

namespace Corvane.Content;

/// <summary>What an animal shows when something happens to it. Each starts switched off.</summary>
public static class AnimalEffects
{
    private static readonly Material _shield =
        Material.Transparent with { Tint = Color.Hex(0xbff2ff, 0.1f), Rim = 0.8f, Glow = 0.6f };

    private static readonly Model _ice = new(m =>
    {
        var ice = Material.Transparent with { Tint = Color.Hex(0xffffff, 0.55f), Rim = 1, Glow = 0.25f };
        m.Box(Palette.Ice, 1.45f, 2.15f, 1.3f, bevel: 0.2f).Taper(0.88f).On(0, 0, 0).Roughen(0.06f).Faceted().With(ice);
        m.Cone(Palette.Ice, 0.2f, 0.7f, sides: 5).Turn(pitch: 28).At(0, 0.25f, 0.8f).Faceted().Glow(0.3f).Ring(7);
    });

    private static readonly Model _bolts = new(m => m
        .Group(bolt =>
        {
            // Zipping the five points with the same list less its first gives four pairs, the
            // first from (0, 0.1, 0.5) to (0.25, 0.6, 0.75). Each rod starts where the last one
            // ended, so the four make one unbroken zigzag.
            Vector3[] bends = [new(0, 0.1f, 0.5f), new(0.25f, 0.6f, 0.75f), new(-0.15f, 0.85f, 0.6f), new(0.2f, 1.4f, 0.85f),
                new(-0.1f, 1.95f, 0.45f)];
            foreach (var (from, to) in bends.Zip(bends.Skip(1)))
            {
                bolt.Rod(Palette.Yellow, from, to, 0.035f, sides: 4);
            }
        })
        .With(Material.Unlit)
        .Ring(5));

    private static readonly Model _bubble =
        new(m => m.Ellipsoid(Palette.White, 0.85f, 1.15f, 0.85f, sides: 18).At(0, 0.95f, 0).With(_shield));

    /// <summary>The look of spawn protection; the match pulses its rim.</summary>
    public static Material Shield => _shield;

    public static Entity Ice(Entity parent) => _ice.AddTo(parent, "Ice").Entity.Off();

    public static ParticleEmitter IceBreak(Entity parent) => parent.AddChild("Shards", Vector3.Up)
        .EmitOnCue(Chips(Palette.Ice, 26, 9, SpriteShape.Triangle) with { Shape = EmitterShape.Sphere(0.6f) },
            Puffs(Palette.White, 6, 0.6f));

    public static Entity Bolts(Entity parent) => _bolts.AddTo(parent, "Bolts").Entity.Off();

    /// <summary>
    /// The effect component is added per bubble, because the model is shared between animals and
    /// cannot hold one animal's state.
    /// </summary>
    public static Entity Bubble(Entity parent)
    {
        var bubble = _bubble.AddTo(parent, "Protection");
        bubble.Shadows = ShadowCasting.Off;
        bubble.Entity.Add(new protectioneffect());
        return bubble.Entity.Off();
    }

    public static Entity DizzyStars(Entity head) => head.AddChild("Stars", Vector3.Up * 0.8f)
        .Emit(Stars(Palette.Yellow, 0, 0.22f).Steady(8) with { Speed = 1, Gravity = -1, Shape = EmitterShape.Ring(0.3f) })
        .Entity.Off();

    /// <summary>A key in one colour, carried on the back.</summary>
    public static Entity Key(Entity chest, string keyName)
    {
        // The pose is set after AddKey. The chest bone rests at height 0.72, so the key hangs at
        // about 0.77 and 0.47 behind it, clear of the trunk, whose radius there is about 0.36.
        var key = KeyProps.AddKey(chest, keyName, "Carried key");
        (key.LocalPosition, key.LocalAngles) = (new Vector3(0, 0.05f, -0.47f), new Vector3(0, 0, 35));
        return key;
    }

    /// <summary>A soft ring on the ground that tells friend from foe at a distance.</summary>
    public static Entity TeamRing(Entity parent, int team) => parent.AddChild("Team ring", Vector3.Up * 0.06f).Add(new Billboard
    {
        Sprite = SpriteShape.Ring,
        Facing = Facing.Flat,
        Color = AnimalBody.ShirtOf(team).WithAlpha(0.85f),
        Size = new Vector2(2.2f),
    }).Entity;

    /// <summary>Shows through walls where the local player is.</summary>
    public static Entity Locator(Entity parent, int team) => parent.AddChild("Locator", Vector3.Up).Add(new Billboard
    {
        Sprite = new Sprite(SpriteShape.Ring) { OnTop = true },
        Color = AnimalBody.ShirtOf(team),
    }).Entity.Off();
}
