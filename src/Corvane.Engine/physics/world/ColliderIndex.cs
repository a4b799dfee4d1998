using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Knows where every running collider is. Scenery sits in trees; what can move is in a grid, where moving costs little, and in a
/// plain list that keeps the order in which it came. A moved collider is placed anew only when somebody asks about its layer.
/// </summary>
internal sealed class ColliderIndex
{
    private static readonly Comparison<ColliderPiece> _inListOrder = static (one, other) => one.SetIndex.CompareTo(other.SetIndex);

    private readonly PieceTree _fixedSolids = new();
    private readonly PieceTree _fixedTriggers = new();
    private readonly List<ColliderPiece> _mobile = [];
    private readonly PieceGrid _mobileGrid = new();
    private readonly List<Collider> _arrivals = [];
    private readonly List<Collider>[] _movedByLayer =
        [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Collider>())];
    private uint _movedLayers;
    private ulong _lastId;

    public ReadOnlySpan<ColliderPiece> Mobile => CollectionsMarshal.AsSpan(_mobile);

    public void NoteArrived(Collider collider) => _arrivals.Add(collider);

    public void NoteMoved(Collider collider)
    {
        _movedByLayer[collider.Entity.Layer].Add(collider);
        _movedLayers |= 1u << collider.Entity.Layer;
    }

    /// <summary>Hears that an indexed collider's entity went to another layer.</summary>
    public void NoteLayerChanged(Collider collider)
    {
        if (!collider.IsMobile)
        {
            TreeOf(collider).NoteLayer(collider.Entity.Layer);
            return;
        }

        foreach (var piece in collider.Pieces)
        {
            _mobileGrid.NoteMoved(piece);
        }
    }

    /// <summary>Hears that a mobile collider's pieces were placed anew.</summary>
    public void NotePlaced(Collider collider)
    {
        foreach (var piece in collider.Pieces)
        {
            _mobileGrid.NoteMoved(piece);
        }
    }

    public void Refresh(LayerMask layers)
    {
        RefreshAll(_arrivals);
        for (var due = _movedLayers & layers.Bits; due != 0; due &= due - 1)
        {
            RefreshAll(_movedByLayer[BitOperations.TrailingZeroCount(due)]);
        }

        _movedLayers &= ~layers.Bits;
    }

    public void Add(Collider collider)
    {
        foreach (var piece in collider.Pieces)
        {
            piece.Id = ++_lastId;
            if (collider.IsMobile)
            {
                piece.SetIndex = _mobile.Count;
                _mobile.Add(piece);
                _mobileGrid.Add(piece);
            }
            else
            {
                TreeOf(collider).Add(piece);
            }
        }
    }

    public void Remove(Collider collider)
    {
        foreach (var piece in collider.Pieces)
        {
            if (collider.IsMobile)
            {
                var last = _mobile[piece.SetIndex] = _mobile[^1];
                last.SetIndex = piece.SetIndex;
                _mobile.RemoveAt(_mobile.Count - 1);
                piece.SetIndex = -1;
                _mobileGrid.Remove(piece);
            }
            else
            {
                TreeOf(collider).Remove(piece);
            }
        }
    }

    /// <summary>Replaces the list's contents with the pieces that may lie in a region.</summary>
    public void Collect(in Region region, LayerMask layers, PieceKinds kinds, List<ColliderPiece> found)
    {
        Refresh(layers);
        found.Clear();
        if ((kinds & PieceKinds.FixedSolids) != 0)
        {
            _fixedSolids.Collect(region, layers, found);
        }

        if ((kinds & PieceKinds.FixedTriggers) != 0)
        {
            _fixedTriggers.Collect(region, layers, found);
        }

        if ((kinds & PieceKinds.Mobile) != 0)
        {
            // What moves comes in the list's order, whatever the grid's, so that contacts reach the solver in a steady order.
            var first = found.Count;
            _mobileGrid.Collect(region, layers, kinds, Mobile, found);
            CollectionsMarshal.AsSpan(found)[first..].Sort(_inListOrder);
        }
    }

    private PieceTree TreeOf(Collider collider) => collider.IsTrigger ? _fixedTriggers : _fixedSolids;

    private static void RefreshAll(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            collider.Refresh();
        }

        colliders.Clear();
    }
}
