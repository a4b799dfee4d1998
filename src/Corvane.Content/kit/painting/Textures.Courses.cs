namespace Corvane.Content;

public static partial class Textures
{
    /// <summary>Six boards with grain and nails, lying along x.</summary>
    public static Picture Planks(Color wood) => Paint((nameof(Planks), wood), at =>
    {
        var board = Slab.At(at, 1, 6, stagger: 1 / 3f);
        var grain = Noise.Smooth(at * new Vector2(4, 96), board.Row, 4) * 0.5f
            + Noise.Smooth(at * new Vector2(8, 48), 1, 8) * 0.5f;
        var nail = Vector2.Distance(board.FromEdges, new Vector2(0.03f, 0.04f)) < 0.008f ? 0.65f : 1;
        return board.Finish(wood * ((0.92f + grain * 0.16f) * nail), wood * 0.55f);
    });

    /// <summary>Square tiles, chequered if there is a second colour.</summary>
    public static Picture Tiles(Color first, Color? second = null, Color? grout = null, int across = 4) =>
        Paint((nameof(Tiles), first, second, grout, across), at =>
        {
            var tile = Slab.At(at, across, across, stagger: 0);
            return tile.Finish(
                (tile.Column + tile.Row) % 2 == 0 ? first : second ?? first, grout ?? first * 0.78f, variety: 0.03f);
        });

    /// <summary>So many rows of bricks or blocks; an even number.</summary>
    public static Picture Bricks(Color brick, Color? mortar = null, int rows = 8) =>
        Paint((nameof(Bricks), brick, mortar, rows), at =>
            Slab.At(at, rows / 2, rows, stagger: 0.5f).Finish(brick * Mottle(at, 24, 0.05f), mortar ?? brick * 0.68f));

    /// <summary>Four riveted plates with a tread.</summary>
    public static Picture MetalPlate(Color metal) => Paint((nameof(MetalPlate), metal), at =>
    {
        var plate = Slab.At(at, 2, 2, stagger: 0);
        var rivet = Vector2.Distance(plate.FromEdges, new Vector2(0.04f));
        var tread = MathF.Sin(at.X * 12 * MathF.Tau) * MathF.Sin(at.Y * 12 * MathF.Tau);
        var light =
            rivet < 0.011f ? 1.25f : rivet < 0.018f ? 0.75f : plate.FromEdge > 0.07f ? 1 + Maths.Smooth(tread * 3 - 1) * 0.1f : 1;
        return plate.Finish(metal * light * Mottle(at, 5, 0.04f), metal * 0.55f, variety: 0.04f);
    });

    /// <summary>
    /// One rectangle of a laid pattern, and how far a point is from its nearest sides, as a share of the picture.
    /// </summary>
    private readonly record struct Slab(int Column, int Row, Vector2 FromEdges, bool InUpperHalf)
    {
        private const float Joint = 0.004f;
        private const float Bevel = 0.018f;

        public float FromEdge => MathF.Min(FromEdges.X, FromEdges.Y);

        public static Slab At(Vector2 at, int columns, int rows, float stagger)
        {
            var row = (int)(at.Y * rows);
            var place = new Vector2(at.X * columns + row * stagger, at.Y * rows);
            var fromEdges = Vector2.Abs(place - Vector2.Round(place)) / new Vector2(columns, rows);
            return new Slab((int)place.X % columns, row, fromEdges, place.Y - row < 0.5f);
        }

        /// <summary>Gives it a shade of its own, a lit upper edge, shaded other edges and the joint around it.</summary>
        public Color Finish(Color face, Color joint, float variety = 0.08f)
        {
            var lit = InUpperHalf && FromEdges.Y < FromEdges.X;
            var edge = (1 - Maths.Smooth(FromEdge / Bevel)) * (lit ? 0.25f : -0.2f);
            var shade = 1 + (Noise.Hash(Column, Row) - 0.5f) * 2 * variety + edge;
            return Color.Lerp(joint, face * shade, Maths.Smooth((FromEdge - Joint) / Joint + 0.5f));
        }
    }
}
