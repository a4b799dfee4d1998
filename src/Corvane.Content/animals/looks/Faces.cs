/*
 * Builds head parts as extension methods on MeshBuilder and Shape, working in metre-free model
 * units around the head's centre, or around the ear's own foot for the two ears. Skull and Spots
 * hand back the shape so that a caller can go on painting or placing it; the others leave their
 * pieces in the builder and return nothing. Paired parts are modelled on the right and mirrored,
 * but ears are made once and mirrored by none of these methods.
 */
namespace Corvane.Content;

/// <summary>Pieces that several species' heads are made of.</summary>
internal static class Faces
{
    public static Color Blush => Color.Hex(0xff9d9d);

    public static Color InnerEar => Color.Hex(0xffb3bd);

    /// <summary>A round head with full cheeks, melted together with a muzzle.</summary>
    public static Shape Skull(this MeshBuilder m, Color fur, Action<Blob>? muzzle = null, float cheeks = 0.22f) => m.Blob(
        blob =>
        {
            blob.Ellipsoid(fur, Vector3.Zero, AnimalBody.Skull).Ball(fur, new(0.26f, -0.14f, 0.08f), cheeks).Mirror();
            muzzle?.Invoke(blob);
        },
        melt: 0.06f,
        cells: 13);

    /// <summary>A round marking on each side of the face.</summary>
    public static Shape Spots(this Shape head, Color color, Vector3 right, float radius) =>
        head.Patch(color, at => Vector3.Distance(at with { X = MathF.Abs(at.X) }, right) - radius);

    public static void Cheeks(this MeshBuilder m) =>
        m.Ellipsoid(Blush, 0.07f, 0.045f, 0.02f, sides: 8).Turn(yaw: 38).At(0.325f, -0.11f, 0.3f).Shade(0).Mirror();

    /// <summary>A nose with a smile below it, on the tip of a muzzle.</summary>
    public static void Nose(this MeshBuilder m, Color color, float y, float z, float size = 0.062f)
    {
        m.Ellipsoid(color, size, size * 0.7f, size * 0.7f, sides: 8).At(0, y, z);
        // Detail stays set on the builder, so the thin smile is drawn at half and the value then
        // goes to 1, whatever it was before the call.
        m.Detail = 0.5f;
        m.Tube(Palette.Ink, 0.011f, new(0, y - 0.04f, z + 0.005f), new(0.035f, y - 0.105f, z - 0.01f),
            new(0.095f, y - 0.085f, z - 0.04f)).Mirror();
        m.Detail = 1;
    }

    public static void RoundEar(this MeshBuilder m, Color fur, Color inner)
    {
        m.Ellipsoid(fur, 0.155f, 0.155f, 0.085f, sides: 10).At(0.05f, 0.06f, 0);
        m.Ellipsoid(inner, 0.085f, 0.085f, 0.04f, sides: 8).At(0.055f, 0.075f, 0.06f);
    }

    public static void PointedEar(this MeshBuilder m, Color fur, Color inner, Color tip, float height, float lean) =>
        m.Group(ear =>
    {
        // Pairs are radius and height. The foot starts at -0.08 to sink into the head, and the tip
        // colour starts at 0.68 of the height: an ear 0.4 high changes colour at 0.272.
        ear.Lathe(fur, [(0.16f, -0.08f), (0.15f, height * 0.3f), (0.06f, height * 0.85f), (0, height)], smooth: true, sides: 8)
            .Band(tip, height * 0.68f, 1).Scale(1, 1, 0.55f);
        ear.Cone(inner, 0.09f, height * 0.6f, 0.015f, sides: 6).Scale(1, 1, 0.45f).At(0, height * 0.36f, 0.062f);
    }).Turn(roll: -lean);
}
