/*
 * Builds a diner that can be walked into. The _shell table lists the walls, roof slab and counter
 * once, and is used both to draw _house and to place the solid blocks, so the two agree. Build
 * puts the house down with a quarter turn, then converts every local point with house.ToWorld for
 * the blocks, the swinging door and the two weapon pads. Windows, sign and furniture are only
 * drawn and stop nobody.
 */
namespace Corvane.Content;

/// <summary>The diner in the truck stop's yard. Behind its door there are weapons to be had out of sight.</summary>
internal static class Diner
{
    private const float Width = 18;
    private const float Depth = 9;
    private const float Height = 5;
    private const float DoorWidth = 2.6f;
    private const float DoorHeight = 3.4f;
    /// <summary>
    /// The length of front wall on each side of the doorway: (18 - 2.6) / 2 = 7.7, reaching from
    /// 1.3 to 9.
    /// </summary>
    private const float Wing = (Width - DoorWidth) / 2;

    /// <summary>The foot and size of each solid part, with the doorway at the origin and the room behind it along +z.</summary>
    private static readonly (Vector3 Foot, Vector3 Size)[] _shell =
    [
        (new((DoorWidth + Wing) / 2, 0, 0), new(Wing, Height, 0.4f)),
        (new(-(DoorWidth + Wing) / 2, 0, 0), new(Wing, Height, 0.4f)),
        (new(0, DoorHeight, 0), new(DoorWidth, Height - DoorHeight, 0.4f)),
        (new(Width / 2, 0, Depth / 2), new(0.4f, Height, Depth + 0.4f)),
        (new(-Width / 2, 0, Depth / 2), new(0.4f, Height, Depth + 0.4f)),
        (new(0, 0, Depth), new(Width, Height, 0.4f)),
        (new(0, Height, Depth / 2), new(Width + 1.6f, 0.5f, Depth + 1.6f)),
        (new(0, 0, Depth - 1.6f), new(11, 1.2f, 1.2f)),
    ];

    private static readonly Model _house = new(m =>
    {
        m.Shading = 0.25f;
        foreach (var (foot, size) in _shell)
        {
            // Band counts from the middle of the box, so the teal line at 1.3 above the ground is
            // converted for each part. A wall 5 high gets 1.3 - 2.5 = -1.2. The piece over the
            // door gets -2.9, below its own bottom at -0.8, and stays cream, while the counter
            // gets 0.7, above its top at 0.6, and turns wholly teal.
            m.Box(Palette.Cream, size, 0).Band(Palette.Teal, -size.Y, 1.3f - foot.Y - size.Y / 2).On(foot).Glow(0.25f);
        }

        m.Box(Palette.Red, Width + 1.9f, 0.7f, Depth + 1.9f, 0.25f).At(0, Height + 0.55f, Depth / 2);
        m.Floor(Color.White, Width, Depth).At(0, 0.02f, Depth / 2).With(Textures.Tiles(Palette.White, Palette.Red).Tiled(4));
        // Windows at 3.4 and 6.8, mirrored, fit the wings: the outer one ends at 8.25, short of
        // the corner at 9.
        m.Group(Window).At(3.4f, 2.8f, 0).Row(2, x: 3.4f).Mirror();
        m.Group(Window).Turn(yaw: 90).At(Width / 2, 2.8f, 2.7f).Row(2, z: 3.6f).Mirror();
        Furnish(m);
        m.Extrude(Palette.Teal, Outlines.RoundedRectangle(11, 2.8f, 1.2f), 0.5f).At(0, Height + 2.2f, 0);
        m.Text(Palette.White, "DINER", 1.7f, 0.3f).At(0, Height + 2.2f, -0.35f).Glow(0.8f);
        m.Torus(Palette.Wood, 2.6f, 1.4f, sides: 20).Band(Palette.Pink, 0.1f, 2).Turn(pitch: -90).At(0, Height + 7, 3).Glow(0.2f);
        // The sprinkles are ringed about the origin first and moved to the doughnut afterwards;
        // the other order would swing them round the house. Their z of 1.62 lies at the front of
        // the ring, which reaches 3 - 1.4 = 1.6.
        m.Capsule(Palette.White, new(2.1f, 0, 0), new(2.6f, 0.4f, 0), 0.11f, sides: 4).Ring(9, Vector3.Forward)
            .AtEach(new Vector3(0, Height + 7, 1.62f));
    });

    private static readonly Model _door = new(m =>
    {
        // The model's origin is the hinge, and the leaf runs from there along +x. Build therefore
        // hangs it at the left edge of the doorway, -DoorWidth / 2. The leaf is 0.06 narrower than
        // the opening, 0.03 at either side.
        m.Box(Palette.Red, DoorWidth - 0.06f, DoorHeight - 0.05f, 0.16f).On(DoorWidth / 2, 0, 0);
        m.Extrude(Palette.Ice, Outlines.Circle(0.6f), 0.2f).At(DoorWidth / 2, 2.3f, 0).Glow(0.7f);
        m.Box(Palette.Silver, 1.7f, 0.16f, 0.36f).At(DoorWidth / 2, 1.3f, 0);
    });

    /// <summary>Its door faces the pitch from that x.</summary>
    public static void Build(Grounds grounds, float x)
    {
        var house = grounds.Put(_house, x, 0, 90);
        // Positions go through ToWorld but sizes stay local, so each block needs the same 90
        // degrees as the house.
        Array.ForEach(_shell, part => grounds.Block(Tags.Wood, house.ToWorld(part.Foot), part.Size, 90));
        grounds.Map.SwingDoor("Diner door", _door, house.ToWorld(new(-DoorWidth / 2, 0, 0)), yaw: 90, degrees: -100);
        // Both pads lie 5 to the side of the doorway, behind the front wings, which start at 1.3.
        grounds.Map.WeaponPad(house.ToWorld(new(-5, 0.02f, 3.2f)), WeaponIds.Freezer);
        grounds.Map.WeaponPad(house.ToWorld(new(5, 0.02f, 3.2f)), WeaponIds.Volt);
    }

    private static void Window(MeshBuilder m)
    {
        m.Box(Palette.Silver, 2.9f, 2.3f, 0.55f);
        // The pane is thicker than the frame, 0.62 against 0.55, and both are thicker than the
        // wall's 0.4, so the window shows inside and out without a hole being cut.
        m.Box(Palette.Sky, 2.5f, 1.9f, 0.62f, 0).Gradient(Palette.Ice).Glow(0.7f);
    }

    private static void Furnish(MeshBuilder m)
    {
        m.Lathe(Palette.Silver, [(0.3f, 0), (0.07f, 0.1f), (0.07f, 0.65f), (0.4f, 0.7f), (0.4f, 0.85f), (0, 0.9f)], sides: 8)
            .Band(Palette.Red, 0.68f, 1).At(-4, 0, Depth - 2.8f).Row(5, x: 2);
        m.Box(Palette.White, 11.4f, 0.14f, 1.5f).At(0, 1.25f, Depth - 1.6f).Glow(0.5f);
        m.Cone(Palette.Pink, 0.13f, 0.5f, 0.2f, 0, sides: 8).Top(Palette.White).On(-4, 1.3f, Depth - 1.9f).Glow(0.4f)
            .Row(4, x: 2.6f);
        m.Extrude(Palette.Navy, Outlines.RoundedRectangle(9, 1.9f, 0.4f), 0.2f).At(0, 3.2f, Depth - 0.25f);
        m.Text(Palette.Yellow, "PIE & SHAKES", 0.8f, 0.06f).At(0, 3.2f, Depth - 0.38f).Glow();
        // Turned upside down so that the domes hang from the ceiling, at x = -6, -2, 2 and 6.
        m.Dome(Palette.Lamplight, 0.55f, sides: 10).Turn(roll: 180).At(-6, Height, Depth / 2).Glow().Row(4, x: 4);
    }
}
