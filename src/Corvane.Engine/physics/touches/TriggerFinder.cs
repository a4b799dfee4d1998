using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Finds what overlaps the triggers. Scenery against scenery is never looked at.</summary>
internal sealed class TriggerFinder(PhysicsWorld world)
{
    private readonly TouchLedger _ledger = new(ofTriggers: true);
    private readonly List<ColliderPiece> _near = [];

    // The triggers of one character or body lie close together, so they search the index once, over the box around them all,
    // and each takes from that what a search of its own would have found, but for their own pieces, which they never meet.
    private readonly Dictionary<object, Team> _teams = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<Team> _spareTeams = [];

    public void Find()
    {
        GatherTeams();
        foreach (var piece in world.Index.Mobile)
        {
            var collider = piece.Collider;
            var region = new Region(piece.Bounds);
            var layers = world.LayersMet(collider.Entity.Layer);
            if (OwnerOf(piece) is { } owner && _teams[owner] is { Count: > 1 } team)
            {
                team.Sift(world.Index, region, layers, _near);
            }
            else
            {
                // Mobile triggers find the mobile solids, so those need only look for fixed triggers.
                world.Index.Collect(region, layers, collider.IsTrigger ? PieceKinds.All : PieceKinds.FixedTriggers, _near);
            }

            foreach (var other in _near)
            {
                var touch = new ColliderTouch(new Contact { Own = collider, Other = other.Collider });
                if (collider.Meets(other.Collider) && !_ledger.Lasts(touch) && piece.Shape.Overlaps(other.Shape))
                {
                    _ledger.Note(touch);
                }
            }
        }

        foreach (var team in _teams.Values)
        {
            _spareTeams.Push(team);
        }

        _teams.Clear();
    }

    public void Report() => _ledger.Report();

    /// <summary>The character or body of a trigger that searches with the others of its team.</summary>
    private static object? OwnerOf(ColliderPiece piece) =>
        piece.Collider is { IsTrigger: true, Owner: { } owner } && piece.Bounds.Min.Finite && piece.Bounds.Max.Finite
            ? owner
            : null;

    private void GatherTeams()
    {
        foreach (var piece in world.Index.Mobile)
        {
            if (OwnerOf(piece) is not { } owner)
            {
                continue;
            }

            var layers = world.LayersMet(piece.Collider.Entity.Layer);
            if (_teams.TryGetValue(owner, out var team))
            {
                team.Join(piece.Bounds, layers);
            }
            else
            {
                _teams[owner] = (_spareTeams.TryPop(out var spare) ? spare : new Team()).Begin(owner, piece.Bounds, layers);
            }
        }
    }

    private sealed class Team
    {
        private readonly List<ColliderPiece> _found = [];
        private readonly List<Nearby> _near = [];
        private object? _owner;
        private Bounds _bounds;
        private LayerMask _layers;
        private bool _isSearched;

        public int Count { get; private set; }

        public Team Begin(object owner, in Bounds bounds, LayerMask layers)
        {
            (_owner, _bounds, _layers, Count, _isSearched) = (owner, bounds, layers, 1, false);
            return this;
        }

        public void Join(in Bounds bounds, LayerMask layers)
        {
            (_bounds, _layers) = (_bounds.Including(bounds), _layers | layers);
            Count++;
        }

        /// <summary>
        /// Replaces the list's contents with what a search of all kinds would find in a region with no move, on layers that
        /// are among the team's, but for the team's own pieces, which never meet it. The order is the same: a tree is walked
        /// in one order whatever the region, and what moves comes in the list's order.
        /// </summary>
        public void Sift(ColliderIndex index, in Region region, LayerMask layers, List<ColliderPiece> found)
        {
            if (!_isSearched)
            {
                index.Collect(new Region(_bounds), _layers, PieceKinds.All, _found);
                _near.Clear();
                foreach (var piece in _found)
                {
                    if (piece.Collider.Owner != _owner)
                    {
                        _near.Add(new Nearby(piece));
                    }
                }

                _isSearched = true;
            }

            found.Clear();
            foreach (ref readonly var near in CollectionsMarshal.AsSpan(_near))
            {
                if ((layers.Bits & near.Layer) != 0 && region.Meets(near.Bounds))
                {
                    found.Add(near.Piece);
                }
            }
        }
    }

    /// <summary>
    /// What the sift asks of a piece, copied out of it, so that every trigger of a player in a crowd runs down one array
    /// rather than through the piece, its collider and its entity for each of the others' hit boxes and sensors.
    /// </summary>
    private readonly struct Nearby(ColliderPiece piece)
    {
        public readonly Bounds Bounds = piece.Bounds;
        public readonly ColliderPiece Piece = piece;
        public readonly uint Layer = 1u << piece.Collider.Entity.Layer;
    }
}
