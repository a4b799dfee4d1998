/*
 * Builds the models for things that move, break or are operated, and the frames around them. Their
 * origins and sizes are tied to how the props code places them: a door's origin is its hinge, and
 * a deck's top has to match the thickness used there. Each breakable window is a pair made by Pane
 * and Shards, the second being what is left of the first.
 */
using static Corvane.Content.BathLooks;

namespace Corvane.Content;

/// <summary>The looks of the baths' props. Whatever can be used has some yellow on it.</summary>
internal static class BathMachines
{
    /// <summary>
    /// Declared first because static initialisers run in order, so it is set before any model below
    /// is created.
    /// </summary>
    private static readonly Material _pane = Glass with { Tint = Color.Hex(0xa8ecff, 0.42f) };

    public static Model Deck { get; } = new(m =>
    {
        m.Box(Palette.Yellow, 3.6f, 0.24f, 3.6f).On(0, 0, 0);
        // The planks end at 0.25, just above the yellow body's 0.24, so only a yellow border
        // shows. The props code repeats that 0.25 as DeckThickness.
        m.Box(Color.White, 3, 0.05f, 3, 0).On(0, 0.2f, 0).With(Decking);
    });

    public static Model Lever { get; } = new(m =>
    {
        m.Box(Lagoon, 0.3f, 1, 0.3f).On(0, 0, 0);
        m.Box(Palette.Yellow, 0.6f, 0.45f, 0.6f, 0.1f).On(0, 0.95f, 0);
        m.Dome(Palette.Red, 0.24f, sides: 10).At(0, 1.4f, 0).Glow(0.5f);
    });

    public static Model LiftFrame { get; } = new(m =>
    {
        // Ring turns one corner post into four. Their inner sides are at 1.83 and the deck reaches
        // 1.8, so the lift passes with 0.03 to spare.
        m.Cylinder(Palette.Gold, 0.12f, 8.4f, 0, sides: 6).On(1.95f, 0, 1.95f).Ring(4);
        m.Cone(Turquoise, 3.3f, 1.5f, bevel: 0, sides: 4).Turn(yaw: 45).Faceted().On(0, 8.4f, 0);
        m.Box(Marble, 4.5f, 0.25f, 4.5f).At(0, 8.35f, 0);
    });

    public static Model Rails { get; } = new(m => m.Box(Palette.Gold, 14, 0.25f, 0.2f, 0).At(0, 0, 1.2f).MirrorZ());

    public static Model SaunaDoor { get; } = new(m =>
    {
        // Spans x 0.02 to 2.38, all on one side of the origin, so that turning the model swings it
        // about its edge. It fills the sauna's 2.4 wide opening.
        m.Box(Lagoon, 2.36f, 2.95f, 0.16f).On(1.2f, 0.03f, 0);
        m.Cylinder(Palette.Ice, 0.42f, 0.18f, 0, sides: 14).Along(Vector3.Forward).At(1.2f, 2, 0).Glow(0.4f);
        m.Torus(Palette.Gold, 0.45f, 0.11f, sides: 14).Turn(pitch: 90).At(1.2f, 2, 0);
        m.Box(Palette.Yellow, 0.16f, 0.6f, 0.3f).At(2.1f, 1.2f, 0);
    });

    /// <summary>
    /// The size of the sauna's window: 3 wide, and from the sill at 0.8 to the lintel at 3. The
    /// shards need the same numbers.
    /// </summary>
    public static Model SaunaPane { get; } = Pane(3, 2.2f);

    public static Model SaunaShards { get; } = Shards(3, 2.2f);

    public static Model ScreenPane { get; } = Pane(4, 2.5f);

    public static Model ScreenShards { get; } = Shards(4, 2.5f);

    public static Model ScreenFrame { get; } = new(m =>
    {
        // Frames a pane of 4 by 2.5 placed at 0.3: the marble base ends at 0.3 and the top bar
        // starts at 2.8.
        m.Box(Lagoon, 0.22f, 3, 0.26f).On(2.1f, 0, 0).Mirror();
        m.Ball(Palette.Gold, 0.2f, sides: 8).At(2.1f, 3.12f, 0).Mirror();
        m.Box(Marble, 4, 0.3f, 0.3f).On(0, 0, 0);
        m.Box(Lagoon, 4, 0.14f, 0.2f).On(0, 2.8f, 0);
    });

    public static Model FloatingDuck { get; } = new(m => m.Add(BathFurniture.Duck).Scale(1.2f).At(0, -0.5f, 0));

    /// <summary>Makes the pipeline show from outside; it is hidden from whoever is in it.</summary>
    public static Model PipelineSheen { get; } = new(m => m.Box(Color.White, 21.9f, 3.35f, 4.5f, 0).On(0, 0, 0).Shade(0)
        .With(Material.UnlitTransparent with { Tint = Color.Hex(0xffffff, 0.18f) }));

    private static Model Pane(float width, float height) => new(m =>
    {
        m.Shading = 0;
        m.Box(Color.White, width, height, 0.1f, 0).On(0, 0, 0).With(_pane);
        m.Box(Color.White, 0.1f, 1, 0.12f, 0).Turn(roll: -35).At(-0.7f, height * 0.6f, 0).Glow().Row(2, x: 0.3f, y: -0.15f);
    });

    /// <summary>
    /// Outlines the jagged right half from the middle of the sill to the side, and Mirror adds the
    /// left. Points scale with the width, but the low notches have fixed heights.
    /// </summary>
    private static Model Shards(float width, float height) => new(m => m
        .Extrude(Color.White, [new(0, 0), new(width / 2, 0), new(width / 2, height * 0.5f), new(width * 0.4f, 0.25f),
            new(width * 0.25f, 0.55f), new(width * 0.15f, 0.12f)], 0.08f, 0)
        .With(_pane).Shade(0).Mirror());
}
