using Jitter2.Collision;

namespace Corvane.Engine;

/// <summary>Finds pieces that never move by where they are.</summary>
internal sealed class PieceTree
{
    // The tree's own search for overlapping pairs is not wanted.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private int[] _pending = new int[64];

    /// <summary>Every layer that a piece has stood on here; a search for none of them is over at once.</summary>
    private LayerMask _layers;

    public void Add(ColliderPiece piece)
    {
        NoteLayer(piece.Collider.Entity.Layer);
        _tree.AddProxy(piece, false);
    }

    /// <summary>Hears that a piece here stands on a layer, perhaps a new one.</summary>
    public void NoteLayer(int layer) => _layers |= LayerMask.Of(layer);

    public void Remove(ColliderPiece piece) => _tree.RemoveProxy(piece);

    public void Collect(in Region region, LayerMask layers, List<ColliderPiece> found)
    {
        if (_tree.Root == DynamicTree.NullNode || (_layers.Bits & layers.Bits) == 0)
        {
            return;
        }

        // A stack of its own rather than a Stack<int>, since this walk is a good part of every physics step.
        // Most boxes are passed over on the region's whole box alone, read in place.
        var nodes = _tree.Nodes;
        var whole = region.Whole;
        var (pending, count) = (_pending, 0);
        pending[count++] = _tree.Root;
        while (count > 0)
        {
            ref readonly var node = ref nodes[pending[--count]];
            ref readonly var box = ref node.ExpandedBox;
            if (!(box.Min.X <= whole.Max.X && box.Min.Y <= whole.Max.Y && box.Min.Z <= whole.Max.Z
                    && whole.Min.X <= box.Max.X && whole.Min.Y <= box.Max.Y && whole.Min.Z <= box.Max.Z)
                || (region.IsLong && !region.Meets(new Bounds(box.Min, box.Max))))
            {
                continue;
            }

            if (node.Proxy is not ColliderPiece piece)
            {
                if (count + 2 > pending.Length)
                {
                    System.Array.Resize(ref _pending, pending.Length * 2);
                    pending = _pending;
                }

                pending[count++] = node.Left;
                pending[count++] = node.Right;
            }
            else if (layers.Has(piece.Collider.Entity.Layer) && region.Meets(piece.Bounds))
            {
                found.Add(piece);
            }
        }
    }
}
