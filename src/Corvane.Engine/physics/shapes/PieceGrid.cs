using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Finds pieces that move by where they are. Each stands in the square of the ground where its west and south sides meet, so a
/// search looks only at the squares around a region, and a move costs at most a change of square.
/// </summary>
internal sealed class PieceGrid
{
    /// <summary>Metres along a square's side, and the most that a piece may measure along x or z to stand in one.</summary>
    private const float Side = 4;

    /// <summary>Squares hash into this many lists, a power of two; pieces of other squares in the same list are passed over.</summary>
    private const int ListCount = 256;

    /// <summary>A search over more squares than this looks at every piece instead.</summary>
    private const int MostSquares = 64;

    /// <summary>Metres from the middle beyond which squares are not counted.</summary>
    private const float Reach = 1_000_000;

    private readonly List<Entry>[] _lists = [.. Enumerable.Range(0, ListCount).Select(_ => new List<Entry>())];

    /// <summary>Pieces too large for a square, or too far out, or with a place that is not a number.</summary>
    private readonly List<Entry> _outsize = [];

    public void Add(ColliderPiece piece) => Put(piece);

    public void Remove(ColliderPiece piece) => Take(piece);

    /// <summary>Hears that a piece was placed anew, or that its entity went to another layer.</summary>
    public void NoteMoved(ColliderPiece piece)
    {
        if (SquareOf(piece.Bounds) != piece.Square)
        {
            Take(piece);
            Put(piece);
        }
        else
        {
            CollectionsMarshal.AsSpan(ListOf(piece))[piece.SquarePlace] = new Entry(piece);
        }
    }

    /// <summary>Adds the pieces of the given kinds that may lie in a region; for a wide one it looks at all of them.</summary>
    public void Collect(
        in Region region, LayerMask layers, PieceKinds kinds, ReadOnlySpan<ColliderPiece> all, List<ColliderPiece> found)
    {
        // A piece reaches at most one square east and north of its own.
        var (min, max) = (region.Whole.Min, region.Whole.Max);
        var (west, south) = (MathF.Floor(min.X / Side) - 1, MathF.Floor(min.Z / Side) - 1);
        var (east, north) = (MathF.Floor(max.X / Side), MathF.Floor(max.Z / Side));
        if (!((east - west + 1) * (north - south + 1) <= MostSquares && IsNear(min) && IsNear(max)))
        {
            foreach (var piece in all)
            {
                if (new Entry(piece).IsFound(region, layers, kinds))
                {
                    found.Add(piece);
                }
            }

            return;
        }

        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_outsize))
        {
            if (entry.IsFound(region, layers, kinds))
            {
                found.Add(entry.Piece);
            }
        }

        for (var x = (int)west; x <= (int)east; x++)
        {
            for (var z = (int)south; z <= (int)north; z++)
            {
                foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_lists[ListOf((x, z))]))
                {
                    if (entry.X == x && entry.Z == z && entry.IsFound(region, layers, kinds))
                    {
                        found.Add(entry.Piece);
                    }
                }
            }
        }
    }

    private static bool IsNear(Vector3 point) => MathF.Abs(point.X) < Reach && MathF.Abs(point.Z) < Reach;

    /// <summary>The square of a piece, or null for an outsize one.</summary>
    private static (int X, int Z)? SquareOf(in Bounds bounds)
    {
        var size = bounds.Size;
        return size.X <= Side && size.Z <= Side && IsNear(bounds.Min)
            ? ((int)MathF.Floor(bounds.Min.X / Side), (int)MathF.Floor(bounds.Min.Z / Side))
            : null;
    }

    private static int ListOf((int X, int Z) square) => (square.X * 73_856_093 ^ square.Z * 19_349_663) & (ListCount - 1);

    private List<Entry> ListOf(ColliderPiece piece) => piece.Square is { } square ? _lists[ListOf(square)] : _outsize;

    private void Put(ColliderPiece piece)
    {
        piece.Square = SquareOf(piece.Bounds);
        var list = ListOf(piece);
        piece.SquarePlace = list.Count;
        list.Add(new Entry(piece));
    }

    private void Take(ColliderPiece piece)
    {
        var list = ListOf(piece);
        var last = list[piece.SquarePlace] = list[^1];
        last.Piece.SquarePlace = piece.SquarePlace;
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>
    /// What a search asks of a piece, copied out of it and its collider and entity, so that a search near a crowd of players
    /// runs down one array rather than through three objects for each of their hit boxes and sensors.
    /// </summary>
    private readonly struct Entry(ColliderPiece piece)
    {
        public readonly Bounds Bounds = piece.Bounds;
        public readonly ColliderPiece Piece = piece;
        public readonly int X = piece.Square?.X ?? 0;
        public readonly int Z = piece.Square?.Z ?? 0;
        private readonly uint _layer = 1u << piece.Collider.Entity.Layer;
        private readonly PieceKinds _kind = piece.Collider.IsTrigger ? PieceKinds.MobileTriggers : PieceKinds.MobileSolids;

        public bool IsFound(in Region region, LayerMask layers, PieceKinds kinds) =>
            (kinds & _kind) != 0 && (layers.Bits & _layer) != 0 && region.Meets(Bounds);
    }
}
