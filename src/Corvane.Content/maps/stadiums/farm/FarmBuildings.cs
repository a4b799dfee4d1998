/*
 * Holds the farm's building models, drawn in metres from a base at ground level, with their fronts
 * at negative z. The mill's sails are a separate model centred on their own hub, so that they can
 * turn; Hub says where they belong on the mill. Repeated woodwork on the barn goes through Braced.
 */
namespace Corvane.Content;

/// <summary>The barn, the mill and their neighbours.</summary>
internal static class FarmBuildings
{
    private static Color BarnRed => Color.Hex(0xd23f3a);

    public static Model Barn { get; } = new(m =>
    {
        Vector2[] gable = [new(-15, 0), new(15, 0), new(15, 12), new(10, 20), new(0, 24.5f), new(-10, 20), new(-15, 12)];
        m.Extrude(Color.White, gable, 26, 0).With(Textures.Planks(BarnRed).Tiled(7));
        // At 28 m the roof is 2 m longer than the barn, so it overhangs by 1 m at each end.
        m.Beam(Palette.Slate, new(16.4f, 10.4f, 0), new(10.1f, 20.4f, 0), 28, 0.8f).Mirror();
        // Ends at x -0.1, past the middle, so that the mirrored halves cross at the ridge and
        // leave no slit.
        m.Beam(Palette.Slate, new(10.4f, 20.2f, 0), new(-0.1f, 24.9f, 0), 28, 0.8f).Mirror();
        m.Group(front =>
        {
            front.Beam(Palette.White, new(15.9f, 10, -0.8f), new(9.7f, 19.9f, -0.8f), 0.8f).Mirror();
            front.Beam(Palette.White, new(9.9f, 19.7f, -0.8f), new(-0.1f, 24.2f, -0.8f), 0.8f).Mirror();
            front.Box(Palette.White, 0.9f, 12, 0.9f).On(14.8f, 0, 0).Mirror();
            front.Box(Palette.White, 30, 0.7f, 0.5f).At(0, 11.6f, 0);
            // A door 6.5 m wide centred at 3.3 starts at 0.05, so the mirrored pair meets in the
            // middle.
            front.Group(door => Braced(door, 6.5f, 10.5f)).At(3.3f, 5.25f, 0).Mirror();
            front.Group(shutter => Braced(shutter, 3, 3)).At(10.7f, 7, 0).Mirror();
            front.Extrude(Palette.White, Outlines.Arch(6, 7), 0.5f).At(0, 13.4f, 0);
            // This dark opening is 0.1 m thicker than the white arch behind it, so it stands proud
            // and leaves a white border of about half a metre.
            front.Extrude(Palette.Bark.Darker(0.4f), Outlines.Arch(4.8f, 5.9f), 0.6f, 0).At(0, 13.9f, 0);
            front.Ellipsoid(Palette.Straw, 2.3f, 1.5f, 1.1f).Roughen(0.2f).At(0, 14.3f, -0.2f);
        }).At(0, 0, -13);
        m.Box(Palette.White, 3, 3, 3).On(0, 24.4f, -6);
        // Four sides make the cone a pyramid, and the turn of 45 degrees lines its edges up with
        // the square box below.
        m.Cone(BarnRed, 3, 2.4f, sides: 4).Turn(yaw: 45).On(0, 27.4f, -6);
    });

    public static Model Silo { get; } = new(m =>
    {
        m.Cylinder(Palette.Cream, 5, 26, sides: 20).On(0, 0, 0).Band(Palette.PawTeam, 6, 9.5f);
        m.Torus(Palette.Steel, 5, 0.18f, sides: 16).At(0, 5, 0).Row(4, y: 6.8f);
        m.Dome(Palette.Silver, 5.2f, sides: 20).At(0, 26, 0);
        m.Cone(BarnRed, 1.2f, 1.6f).On(0, 31, 0);
    });

    public static Model Mill { get; } = new(m =>
    {
        m.Cone(Color.White, 8.5f, 6, 7.6f, sides: 8).On(0, 0, 0).With(Textures.Bricks(Palette.Stone).Tiled(7));
        m.Cone(Palette.Cream, 7.2f, 19, 4.4f, sides: 8).Faceted().On(0, 6, 0);
        m.Cylinder(Palette.Wood, 9.4f, 0.6f, sides: 8).At(0, 9, 0);
        // Posts 1.6 m high on the gallery at 9 m end at 10.6, the height of the handrail.
        m.Box(Palette.Wood, 0.25f, 1.6f, 0.25f, 0).On(0, 9, 8.6f).Ring(24);
        m.Torus(Palette.Wood, 8.6f, 0.16f, sides: 16).At(0, 10.6f, 0);
        m.Lathe(Palette.SnoutTeam, [(0, 0), (5.6f, 0), (4.8f, 3), (2.4f, 5.6f), (0, 6.6f)], sides: 12).At(0, 24.6f, 0);
        m.Extrude(Palette.Navy, Outlines.Arch(1.8f, 2.8f), 1.4f).At(0, 14, -5.3f).Ring(4);
        m.Rod(Palette.Bark, new(0, 26, 0), new(0, 26, -9.5f), 0.6f);
    });

    /// <summary>Where the sails' hub is on the mill.</summary>
    public static Vector3 Hub => new(0, 26, -9.8f);

    public static Model Sails { get; } = new(m =>
    {
        m.Ball(Palette.SnoutTeam, 1.2f);
        m.Group(sail =>
        {
            sail.Box(Palette.Bark, 0.55f, 15, 0.5f).On(0, 0, 0);
            sail.Box(Palette.White, 3.4f, 11, 0.12f, 0).Band(Palette.SnoutTeam, 3.4f, 6).At(1.9f, 9.2f, 0.15f).Glow(0.25f);
            // Six battens from 3.7 to 14.7 m, exactly the length of the cloth.
            sail.Box(Palette.Wood, 4, 0.22f, 0.3f, 0).At(1.8f, 3.7f, 0).Row(6, y: 2.2f);
        }).Ring(4, Vector3.Forward);
    });

    public static Model House { get; } = new(m =>
    {
        m.Box(Palette.Cream, 10, 6, 13).On(0, 0, 0);
        // Slightly shorter than the 13 m walls and sunk 0.05 m into them, so that no faces
        // coincide.
        m.Roof(Palette.Cream, 10, 4, 12.9f).At(0, 5.95f, 0);
        m.Beam(Palette.Brick, new(6, 5.4f, 0), new(-0.1f, 10.3f, 0), 14.4f, 0.6f).Mirror();
        m.Box(Palette.Stone, 1.4f, 4, 1.4f).On(2.6f, 7.5f, 2);
        m.Extrude(Palette.Teal, Outlines.Arch(2.2f, 3.8f), 0.4f, 0).At(0, 0, -6.5f);
        m.Box(Palette.Navy, 1.6f, 1.8f, 0.3f, 0).At(3.1f, 3.4f, -6.5f).Mirror();
        m.Box(Palette.Navy, 0.3f, 1.8f, 1.6f, 0).At(5, 3.4f, -3.6f).Row(3, z: 3.6f).Mirror();
    });

    private static void Braced(MeshBuilder m, float width, float height)
    {
        // Half the frame's 0.5 m is taken off, so its outer edge is flush with the panel. A door
        // of 6.5 by 10.5 gives x 3 and y 5.
        var (x, y) = (width / 2 - 0.25f, height / 2 - 0.25f);
        m.Box(BarnRed.Darker(0.2f), width, height, 0.3f, 0);
        m.Box(Palette.White, 0.5f, height, 0.6f, 0).At(x, 0, 0).Mirror();
        // The rails are 0.02 m deeper than the uprights, which keeps their faces apart where they
        // cross. The row starts at the bottom and its second copy lands at the top.
        m.Box(Palette.White, width, 0.5f, 0.62f, 0).At(0, -y, 0).Row(2, y: y * 2);
        m.Beam(Palette.White, new(-x, -y, 0), new(x, y, 0), 0.45f, bevel: 0).Mirror();
    }
}
