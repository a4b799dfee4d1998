using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Knows where every running collider is. Scenery sits in trees; what can move is in a plain list, where moving costs nothing.
/// A moved collider is placed anew only when somebody asks about its layer.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly PieceTree _fixedSolids = new();
    private readonly PieceTree _fixedTriggers = new();
    private readonly List<ColliderPiece> _mobile = [];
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

        foreach (var piece in (kinds & PieceKinds.Mobile) != 0 ? Mobile : [])
        {
            if (region.Meets(piece.Bounds) && layers.Has(piece.Collider.Entity.Layer)
                && (kinds & (piece.Collider.IsTrigger ? PieceKinds.MobileTriggers : PieceKinds.MobileSolids)) != 0)
            {
                found.Add(piece);
            }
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
