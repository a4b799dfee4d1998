using Jitter2.Collision;

namespace Corvane.Engine;

/// <summary>Finds pieces that never move by where they are.</summary>
internal sealed class PieceTree
{
    // The tree's own search for overlapping pairs is not wanted.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly Stack<int> _pending = new();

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
        var nodes = _tree.Nodes;
        if (_tree.Root != DynamicTree.NullNode && (_layers.Bits & layers.Bits) != 0)
        {
            _pending.Push(_tree.Root);
        }

        while (_pending.TryPop(out var index))
        {
            ref readonly var node = ref nodes[index];
            if (!region.Meets(new Bounds(node.ExpandedBox.Min, node.ExpandedBox.Max)))
            {
                continue;
            }

            if (node.Proxy is not ColliderPiece piece)
            {
                _pending.Push(node.Left);
                _pending.Push(node.Right);
            }
            else if (layers.Has(piece.Collider.Entity.Layer) && region.Meets(piece.Bounds))
            {
                found.Add(piece);
            }
        }
    }
}
