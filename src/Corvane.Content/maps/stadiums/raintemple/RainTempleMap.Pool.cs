/*
 * Builds the sunken pool twice over: as the picture in _basin, and as the floors, ramp and solid
 * blocks that Pool lays for players. Both read the same constants and the same _deck slabs, so a
 * change to those moves look and footing together. Pool returns the water trigger, which Build
 * passes straight on to Show.
 */
namespace Corvane.Content;

/// <remarks>The sunken pool in the yard, with steps down its whole width on the side of the pitch.</remarks>
internal static partial class RainTempleMap
{
    private const float PoolFront = 39;
    private const float PoolBack = 57;
    private const float PoolHalfWidth = 9;
    private const float PoolDepth = 3.2f;
    private const float StepsRun = 7;

    private static readonly Material _poolTiles = Textures.Tiles(Palette.Teal.Lighter(0.35f), Palette.Cream).Tiled(5);

    /// <summary>The paving around the pool: the middle and the size of each slab, in x and z.</summary>
    private static readonly (Vector2 At, Vector2 Size)[] _deck =
    [
        Slab(Pitch.HalfWidth, PoolFront, -Pitch.YardHalfLength, Pitch.YardHalfLength),
        Slab(PoolBack, Pitch.YardBack, -Pitch.YardHalfLength, Pitch.YardHalfLength),
        Slab(PoolFront, PoolBack, PoolHalfWidth, Pitch.YardHalfLength),
        Slab(PoolFront, PoolBack, -Pitch.YardHalfLength, -PoolHalfWidth),
    ];

    /// <summary>
    /// The builder reads _look, which is set in another part of the class. C# does not fix the
    /// order in which the parts of a class set their static fields, so this lambda must not run
    /// until all of them are set.
    /// </summary>
    private static readonly Model _basin = new(m =>
    {
        const int steps = 10;
        const float length = PoolBack - PoolFront, middle = (PoolFront + PoolBack) / 2;
        m.Shading = 0;
        foreach (var (at, size) in _deck)
        {
            m.Floor(Color.White, size.X, size.Y).At(at.X, 0, at.Y).With(_look!.Paving);
        }

        m.Floor(Color.White, length, PoolHalfWidth * 2).At(middle, -PoolDepth, 0).With(_poolTiles);
        m.Panel(Color.White, length, PoolDepth).At(middle, -PoolDepth / 2, PoolHalfWidth).With(_poolTiles).MirrorZ();
        m.Panel(Color.White, PoolHalfWidth * 2, PoolDepth).Turn(yaw: 90).At(PoolBack, -PoolDepth / 2, 0).With(_poolTiles);
        // Ten steps, each 0.7 long and 0.32 high. The first has its top at 0.02 and the last, 6.3
        // further in, at -2.86.
        m.Box(Ruins.Stone, StepsRun / steps, PoolDepth / steps, PoolHalfWidth * 2, 0.06f).Top(Palette.Cream)
            .At(PoolFront, 0.02f - PoolDepth / steps / 2, 0).Row(steps, x: StepsRun / steps, y: -PoolDepth / steps);
        m.Box(Palette.Gold, length, 0.2f, 0.7f).At(middle, -0.04f, PoolHalfWidth + 0.25f).MirrorZ();
        m.Box(Palette.Gold, 0.7f, 0.2f, PoolHalfWidth * 2 + 1.2f).At(PoolBack + 0.25f, -0.04f, 0);
    });

    /// <summary>Answers the water, whose surface lies at the height of the entity two above it.</summary>
    private static Qel_SwimmingTrigger Pool(Grounds grounds)
    {
        const float middle = (PoolFront + PoolBack) / 2;
        grounds.Put(_basin, 0, 0);
        Array.ForEach(_deck, slab => Pitch.Floor(grounds, Tags.Concrete, slab.At.X, slab.At.Y, slab.Size.X, slab.Size.Y));
        Pitch.Floor(grounds, Tags.Concrete, middle, 0, PoolBack - PoolFront, PoolHalfWidth * 2, -PoolDepth);
        // Players walk on this slope, not on the drawn steps. It falls 3.2 over a run of 7, which
        // keeps it 0.02 below the middle of each step.
        grounds.Ramp(Tags.Concrete, new(PoolFront + StepsRun, -PoolDepth, 0), new(PoolFront, 0, 0), PoolHalfWidth * 2);
        grounds.Put(Ruins.Idol, 66, 0, 90);
        foreach (var side in new[] { -1, 1 })
        {
            Brazier(grounds, 58.5f, side * 13, 1);
            grounds.Block(Tags.Concrete, new(58.5f, 0, side * 13), new(1.3f, 3.7f, 1.3f));
            grounds.Solid(Ruins.Column, Tags.Concrete, 48, side * 13.5f, new(1.7f, 3.3f, 1.7f));
        }

        // The parent has z pointing up, so the water's height is the local z of "Level", and
        // "Upright" turns the axes back for the water box. Show finds its entity by climbing two
        // parents from the trigger, so keep this nesting.
        var level = Grounds.ZUp(grounds.Root.AddChild("Pool", new(middle, 0, 0))).AddChild("Level", new(0, 0, LowWater));
        return level.AddChild("Upright", angles: new(90, 0, 0))
            .AddWater(Vector3.Zero, new(PoolBack - PoolFront, PoolDepth, PoolHalfWidth * 2), Palette.Mint);
    }

    /// <summary>
    /// Turns edges into a middle and a size: 39 to 57 in x gives 48 and 18. Each "from" must be the
    /// smaller edge, or the size comes out negative.
    /// </summary>
    private static (Vector2, Vector2) Slab(float fromX, float toX, float fromZ, float toZ) =>
        (new Vector2(fromX + toX, fromZ + toZ) / 2, new Vector2(toX - fromX, toZ - fromZ));
}
