/*
 * Builds two flags that look alike: a template for domination, and a finish flag placed straight
 * into a map. Both call Raise for the pole, cloth, heading sign and map icon, then hand the
 * returned renderers to their own script, which can recolour or turn them. The signs are painted
 * in code by Sign, from a test that tells which points are dark; EmblemOf gives the one for a
 * team.
 */
namespace Corvane.Content;

/// <summary>The flags of domination, and the finish of an escape map.</summary>
public static class Flags
{
    /// <summary>Metres from a domination flag to the edge of its zone.</summary>
    public const float ZoneRadius = 5;

    /// <summary>
    /// The cloth, the sign and the confetti are placed from this height, so they move with it.
    /// </summary>
    private const float PoleHeight = 5;

    private static readonly Model _pole = new(m =>
    {
        m.Cone(Palette.Stone, 0.7f, 0.3f, 0.45f).On(0, 0, 0);
        m.Cylinder(Palette.White, 0.07f, PoleHeight).On(0, 0, 0);
        m.Ball(Palette.Gold, 0.17f).At(0, PoleHeight, 0).Glow(0.3f);
    });

    private static readonly Model _zone = new(m =>
    {
        m.Disc(Color.White, ZoneRadius, ZoneRadius - 0.3f, sides: 40).At(0, 0.05f, 0).Glow(0.6f);
        // 4.85 is the middle of the painted ring, which runs from 4.7 to 5.
        m.Cylinder(Color.White, 0.16f, 0.3f).On(0, 0, ZoneRadius - 0.15f).Glow(0.6f).Ring(12);
    });

    // The cloths lie flat: their pole stands them up, one way or the other.
    private static readonly Model _cloth = new(m => Wave(m.Panel(Color.White, 2.2f, 1.4f, cells: 8)));
    /// <summary>
    /// Six columns and six rows match the panel's six cells, so each face gets one colour. A face
    /// at (0.2, 0.1) is in column 3 and row 3, both odd, and so is dark. The paint goes on before
    /// Wave, while the places are still those of the flat panel.
    /// </summary>
    private static readonly Model _chequers = new(m => Wave(m.Panel(Color.White, 2.2f, 1.4f, cells: 6)
        .PaintFaces(at =>
            (int)((at.X + 1.1f) / 2.2f * 6) % 2 == (int)((at.Y + 0.7f) / 1.4f * 6) % 2 ? Palette.Ink : Palette.White)));

    private static readonly Model _sign = new(m => m.Panel(Color.White, 22, 22).With(NeutralSign));

    public static Template Domination { get; } = new("Domination flag", root =>
    {
        root.Layer = Layers.Zone;
        // 0.4 narrower than the painted ring, so a player who counts as inside stands visibly
        // within it.
        root.Add(new CapsuleCollider { Radius = ZoneRadius - 0.4f, Height = 2 * ZoneRadius, IsTrigger = true });
        _zone.AddTo(root, "Zone").Shadows = ShadowCasting.Off;
        var (cloth, sign, icon) = Raise(root, _cloth);
        root.Add(new Qel_Domination_FlagRuntime
        {
            flagRenderer = cloth,
            flagRenderer2 = sign,
            myTransformRotate = sign.Entity.Parent!,
            minimapObj = icon.Entity,
            minimapIcon = icon,
        });
    });

    /// <summary>
    /// Paints a new picture at each read, so keep the result instead of asking for it repeatedly.
    /// </summary>
    private static Material NeutralSign => Sign(at => MathF.Abs(at.X) + MathF.Abs(at.Y) < 0.45f);

    /// <summary>A round sign with a snout or a paw print.</summary>
    public static Material EmblemOf(int team) => team == Teams.Snout
        ? Sign(at => (at / new Vector2(0.62f, 0.45f)).Length() < 1 && Vector2.Distance(Vector2.Abs(at), new(0.24f, 0)) > 0.14f)
        : Sign(at => Vector2.Distance(at, new(0, -0.22f)) < 0.32f
            || Vector2.Distance(at with { X = MathF.Abs(at.X) }, new(0.18f, 0.38f)) < 0.16f
            || Vector2.Distance(at with { X = MathF.Abs(at.X) }, new(0.48f, 0.1f)) < 0.15f);

    public static flag_final FinishFlag(this MapBuilder map, Vector3 floor, float reach = 2.5f)
    {
        // Reach is measured from the pole, so the default of 2.5 makes a zone 5 wide.
        var root = map.Root.AddZone("Finish flag", floor, new Vector3(2 * reach, 8, 2 * reach));
        var (cloth, sign, icon) = Raise(root, _chequers);
        root.AddChild("Confetti", Vector3.Up * PoleHeight).Emit(Particles.Confetti(0, 6).Steady(14));
        return root.Add(new flag_final
        {
            flagRenderer = cloth,
            flagRenderer2 = sign,
            myTransformRotate = sign.Entity.Parent!,
            minimapObj = icon.Entity
        });
    }

    /// <summary>
    /// Builds what both flags share and returns the three parts that their scripts need.
    /// </summary>
    private static (MeshVisual Cloth, MeshVisual Sign, Billboard Icon) Raise(Entity root, Model cloth)
    {
        _pole.AddTo(root, "Pole");
        var icon = root.AddChild("Map icon", Vector3.Up * 8);
        icon.Layer = Layers.Minimap;
        // The sign gets a parent of its own because the scripts turn that parent, through
        // myTransformRotate, while the pole and cloth keep still.
        var sign = _sign.AddTo(root.AddChild("Heading", Vector3.Up * (PoleHeight + 1.5f)), "Sign");
        sign.Shadows = ShadowCasting.Off;
        return (
            cloth.AddTo(root, "Cloth", Vector3.Up * (PoleHeight - 0.95f), Vector3.Right * 90),
            sign,
            icon.Add(new Billboard { Sprite = SpriteShape.Star, Size = new Vector2(6) }));
    }

    /// <summary>
    /// The ripple grows with the distance from the pole: nothing at x = -1.1 and up to 0.22 at x =
    /// 1.1. Bending comes before turning and moving, since the formula uses the panel's own
    /// measures. The shift of 1.15 then leaves the still edge at 0.05, inside the pole's radius of
    /// 0.07.
    /// </summary>
    private static void Wave(Shape sheet) => sheet
        .Deform(at => at with { Z = MathF.Sin(at.X * 3.5f) * 0.1f * (at.X + 1.1f) })
        .With(Material.Toy with { TwoSided = true, Glow = 0.25f })
        .Turn(pitch: 90)
        .At(1.15f, 0, 0);

    /// <param name="isDark">Whether a point between -1 and 1 belongs to the emblem.</param>
    private static Material Sign(Func<Vector2, bool> isDark) => Material.UnlitTransparent with
    {
        OnTop = true,
        TwoSided = true,
        Fogged = false,
        Texture = Picture.Paint(96, 96, uv => Shade(uv * 2 - Vector2.One, isDark), repeats: false),
    };

    /// <summary>
    /// Dark beyond 0.85 for a rim, and faded out between 0.96 and 1 for a smooth edge: at 0.98 the
    /// alpha is one half.
    /// </summary>
    private static Color Shade(Vector2 at, Func<Vector2, bool> isDark) =>
        (at.Length() > 0.85f || isDark(at) ? Palette.Ink : Color.White).WithAlpha(Maths.InverseLerp(1, 0.96f, at.Length()));
}
