/*
 * Models a cow in three parts and sets them up as a body with two children, so that head and bell
 * can move by themselves and still follow the body. The shapes are drawn in the cow's own small
 * measure, and the scale on the body enlarges the children too. Build returns the three entities,
 * which the farm's show passes on to its farmstadium component.
 */
namespace Corvane.Content;

/// <summary>The giant cow in the farm's yard, in the three parts that nod.</summary>
internal sealed record PrizeCow(Entity Body, Entity Head, Entity Bell)
{
    private const float Size = 3.4f;

    private static readonly Model _body = new(m =>
    {
        m.Ellipsoid(Palette.White, 1.1f, 1.05f, 1.6f, sides: 24).At(0, 1.85f, 0)
            .Spot(Palette.Charcoal, new(1, 0.4f, 0.4f), 0.7f).Spot(Palette.Charcoal, new(-0.9f, 0.2f, -0.6f), 0.65f)
            .Spot(Palette.Charcoal, new(-0.5f, 0.7f, 1), 0.6f).Spot(Palette.Charcoal, new(0.8f, -0.3f, -0.9f), 0.45f);
        // Mirroring in x and z turns one leg into four. Its place, 0.58 by 0.85, has to match the
        // leg boxes in Build.
        m.Cylinder(Palette.White, 0.33f, 1.6f).Band(Palette.Charcoal, -1, -0.5f).On(0.58f, 0, 0.85f).Mirror().MirrorZ();
        m.Ball(Palette.Pink, 0.42f).At(0, 0.95f, 0.4f);
        m.Tube(Palette.White, 0.08f, new(0, 2.3f, 1.4f), new(0, 2.2f, 1.85f), new(0.1f, 1.4f, 1.9f));
        m.Ellipsoid(Palette.Charcoal, 0.16f, 0.26f, 0.16f).At(0.1f, 1.25f, 1.9f);
        m.Torus(Palette.Red, 0.68f, 0.12f).Turn(pitch: -55).At(0, 2.3f, -1.2f);
    });

    private static readonly Model _head = new(m =>
    {
        m.Ellipsoid(Palette.White, 0.85f, 0.8f, 0.75f, sides: 22).Spot(Palette.Charcoal, new(0.55f, 0.4f, -0.45f), 0.5f)
            .At(0, 0.4f, -0.3f);
        m.Ellipsoid(Palette.Pink, 0.7f, 0.44f, 0.48f).At(0, 0.02f, -0.82f);
        m.Ellipsoid(Palette.Wine, 0.09f, 0.12f, 0.05f).At(0.26f, 0.12f, -1.24f).Mirror();
        m.Ellipsoid(Color.White, 0.18f, 0.22f, 0.1f).At(0.33f, 0.68f, -0.9f).Glow(0.4f).Mirror();
        m.Ellipsoid(Palette.Ink, 0.11f, 0.14f, 0.07f).At(0.31f, 0.67f, -0.97f).Mirror();
        m.Ellipsoid(Palette.Charcoal, 0.42f, 0.2f, 0.1f).Turn(roll: -15).At(1.08f, 0.6f, -0.25f).Mirror();
        m.Tube(Palette.Straw, along => 0.15f - along * 0.1f, new(0.4f, 1, -0.25f), new(0.62f, 1.25f, -0.25f),
            new(0.58f, 1.55f, -0.25f))
            .Mirror();
    });

    private static readonly Model _bell = new(m =>
    {
        // The profile ends at the origin and the rest hangs below it, so turning the bell's entity
        // swings it from its top.
        m.Lathe(Palette.Gold, [(0, -0.55f), (0.36f, -0.6f), (0.27f, -0.4f), (0.2f, -0.1f), (0, 0)])
            .With(Material.Toy with { Gloss = 1 });
        m.Ball(Palette.Bark, 0.1f).At(0, -0.63f, 0);
    });

    /// <summary>She faces the pitch; players can walk between her legs.</summary>
    public static PrizeCow Build(Grounds grounds, float x)
    {
        var body = _body.AddTo(grounds.Root, "Cow", new(x, 0, 0), new(0, 90, 0)).Entity;
        body.LocalScale = new(Size);
        // These are world axes: the body is turned by 90, so the model's x and z have changed
        // places, and another yaw would need another table. Scaled by 3.4, the boxes stand 1.97 to
        // either side of z = 0 and are 2.04 wide, which leaves a passage of about 1.9 between
        // them.
        Vector3[] legs = [new(-0.85f, 0, -0.58f), new(-0.85f, 0, 0.58f), new(0.85f, 0, -0.58f), new(0.85f, 0, 0.58f)];
        foreach (var leg in legs)
        {
            grounds.Block(Tags.Wood, body.Position + leg * Size, new Vector3(0.6f, 1.6f, 0.6f) * Size);
        }

        // The offsets are in the cow's unscaled measure: 2.6 times 3.4 puts the head's pivot 8.84
        // above the ground.
        return new PrizeCow(
            body, _head.AddTo(body, "Head", new(0, 2.6f, -1.4f)).Entity, _bell.AddTo(body, "Bell", new(0, 1.75f, -1.7f)).Entity);
    }
}
