/*
 * Builds both goals: the visible frame, the unseen boxes that hold players and ball, and the zone
 * that detects a goal. Erect does this once per team and relies on HalfOf for the side of the
 * pitch and BearingOf for the turn. The frame is drawn with the goal line at z = 0 and the net
 * towards +z, so that turn always sends the net away from the pitch. Width, Height and Depth drive
 * model, boxes and zone alike, and the boards leave a gap of the same width.
 */
namespace Corvane.Content;

/// <summary>The two goals, set back into the boards.</summary>
public static class Goals
{
    public const float Width = 22;
    public const float Height = 6;
    public const float Depth = 7;

    private const float Post = 0.34f;

    /// <summary>
    /// Two-sided, because each net panel is seen from inside the goal as well as from outside.
    /// </summary>
    private static readonly Material _net =
        Textures.Net(Palette.White).Tiled(2.8f) with { Cutout = true, TwoSided = true, Glow = 0.35f };

    private static readonly ModelFamily<int> _frames = new((m, team) =>
    {
        const float side = Width / 2;
        var color = AnimalBody.ShirtOf(team);
        m.Shading = 0;
        // Coloured bands alternate with white every 1.2. The last runs to 7, past the height of 6,
        // so that it also covers the post's rounded top.
        m.Capsule(Palette.White, new(side, 0, 0), new(side, Height, 0), Post)
            .Band(color, 0, 1.2f).Band(color, 2.4f, 3.6f).Band(color, 4.8f, 7).Glow(0.2f).Mirror();
        m.Rod(Palette.White, new(-side, Height, 0), new(side, Height, 0), Post).Glow(0.2f);
        m.Rod(color, new(side, Height, 0), new(side, Height, Depth), 0.16f).Mirror();
        m.Capsule(color, new(side, 0, Depth), new(side, Height, Depth), 0.18f).Mirror();
        m.Rod(color, new(-side, Height, Depth), new(side, Height, Depth), 0.16f);
        m.Box(color, Width, 0.5f, 0.3f).On(0, 0, Depth);
        m.Box(color, 0.3f, 0.5f, Depth).On(side, 0, Depth / 2).Mirror();
        m.Floor(color.Darker(0.12f), Width, Depth - 0.2f).At(0, 0.02f, Depth / 2 + 0.1f).With(Material.Toy with { Decal = true });
        m.Panel(Color.White, Width, Height).At(0, Height / 2, Depth).With(_net);
        m.Panel(Color.White, Depth, Height).Turn(yaw: 90).At(side, Height / 2, Depth / 2).With(_net).Mirror();
        m.Floor(Color.White, Width, Depth).At(0, Height, Depth / 2).With(_net);
        // The crest reaches from 5.5 to 8.9 and so overlaps the crossbar; at z = -0.4 it stands in
        // front of the bar's radius of 0.34.
        m.Group(team == Teams.Snout ? Crests.Snout : Crests.Paw).Scale(1.7f).At(0, Height + 1.2f, -0.4f).Glow(0.4f);
    });

    /// <summary>-1 for the half that the snout team defends, 1 for the paw team's.</summary>
    public static int HalfOf(int team) => team == Teams.Snout ? -1 : 1;

    /// <summary>The yaw that looks from the middle towards a team's goal.</summary>
    public static float BearingOf(int team) => team == Teams.Snout ? 180 : 0;

    internal static IEnumerable<Model> Frames => [_frames[Teams.Snout], _frames[Teams.Paw]];

    internal static void Erect(Grounds grounds)
    {
        foreach (var team in new[] { Teams.Snout, Teams.Paw })
        {
            var half = HalfOf(team);
            var middle = half * (Pitch.HalfLength + Depth / 2);
            grounds.Put(_frames[team], 0, half * Pitch.HalfLength, BearingOf(team));
            // Closes the space above the goal: it starts at the crossbar and ends at 6 + 54 = 60,
            // level with the barrier over the boards.
            grounds.Block(Tags.Metal, new(0, Height, middle), new(Width, 54, Depth), layer: Layers.Barrier);
            grounds.Block(
                Tags.Metal, new(0, 0, half * (Pitch.HalfLength + Depth + 1)), new(Width + 4, 9, 2), layer: Layers.Barrier);
            Mark(grounds, team);
            foreach (var side in new[] { -1, 1 })
            {
                // The side box is centred 1 outside the goal and is 2 thick, so its inner face
                // lies at 11, flush with the net. The back box is 4 wider than the goal to cover
                // the ends of both side boxes.
                grounds.Block(Tags.Metal, new(side * (Width / 2 + 1), 0, middle), new(2, 9, Depth), layer: Layers.Barrier);
                grounds.Block(Tags.Metal, new(side * Width / 2, 0, half * Pitch.HalfLength), new(Post * 2, Height, Post * 2));
            }
        }
    }

    /// <summary>The zone begins a ball's width behind the line; its entity lies on the floor, since bots run to it.</summary>
    private static void Mark(Grounds grounds, int team)
    {
        const float behindLine = 1.7f;
        // Half of depth plus margin gives the middle of what remains: 4.35 behind the line, with a
        // length of 5.3, so the zone runs from 1.7 to 7.
        var foot = new Vector3(0, 0, HalfOf(team) * (Pitch.HalfLength + (Depth + behindLine) / 2));
        var zone = grounds.Root.AddZone("Goal", foot, new(Width, Height, Depth - behindLine));
        zone.Require<BoxCollider>().Center = Vector3.Up * Height / 2;
        // The component belongs to the team that defends this goal, not to the one that scores in
        // it.
        zone.Add<Component>(team == Teams.Snout ? new snoutgoal() : new pawgoal());
    }
}
