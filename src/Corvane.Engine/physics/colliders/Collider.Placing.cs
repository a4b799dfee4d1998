namespace Corvane.Engine;

public abstract partial class Collider
{
    private ColliderPiece[] _pieces = [];
    private bool _isStale;
    private bool _isIndexed;
    private bool _hasChanged;
    private Component? _owner;
    private (Entity? Parent, Entity Root) _ancestry;

    internal ReadOnlySpan<ColliderPiece> Pieces => _pieces;

    /// <summary>A number that is new each time the collider is enabled, and 0 while it is not.</summary>
    internal int Tenure { get; private set; }

    /// <summary>The character or body that this is part of; its parts never meet each other.</summary>
    internal Component? Owner => _owner;

    /// <summary>The running body that this is part of.</summary>
    internal RigidBody? Carrier { get; private set; }

    /// <summary>Part of a body or a character, or ever moved or switched off. The rest is scenery.</summary>
    internal bool IsMobile { get; private set; }

    /// <summary>The number of the first physics step that sees its present pose.</summary>
    internal int PlacedForStep { get; private set; }

    private protected virtual int PieceCount => 1;

    /// <summary>The entity's scale, for shapes that a mirror does not change.</summary>
    private protected Vector3 Scale => Vector3.Abs(Entity.WorldScale);

    /// <summary>Brings the pieces, and the index, up to date with the entity.</summary>
    internal void Refresh()
    {
        if (IsRunning && !_isStale)
        {
            return;
        }

        _isStale = false;
        if (_isIndexed && (!IsMobile || _ancestry != (Entity.Parent, Entity.Root) || _pieces.Length != PieceCount))
        {
            _hasChanged = true;
            LeaveIndex();
        }

        PlacePieces();
        if (IsRunning && !_isIndexed)
        {
            EnterIndex();
        }
    }

    /// <summary>Has the collider look again at what it is part of.</summary>
    internal void Rejoin()
    {
        if (IsRunning)
        {
            LeaveIndex();
            _isStale = true;
            Physics.Index.NoteArrived(this);
        }
    }

    protected override void OnCreated()
    {
        Entity.Moved += NoteMoved;
        Entity.LayerChanged += NoteLayerChanged;
    }

    protected override void OnEnabled()
    {
        Tenure = Physics.NextTenure();
        Rejoin();
    }

    protected override void OnDisabled()
    {
        Tenure = 0;
        _hasChanged = true;
        LeaveIndex();
    }

    protected override void OnRemoved()
    {
        Entity.Moved -= NoteMoved;
        Entity.LayerChanged -= NoteLayerChanged;
    }

    private protected abstract ConvexShape ShapeOf(int piece);

    private protected ConvexShape ScaledCapsule(Vector3 center, Vector3 localAxis, Vector3 worldAxis, float height, float radius)
    {
        var across = Scale * (Vector3.One - localAxis * localAxis);
        var scaledRadius = radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var halfLength = MathF.Max(0, height / 2 * (Scale * localAxis).Length() - scaledRadius);
        return ConvexShape.Capsule(Entity.ToWorld(center), worldAxis, halfLength, scaledRadius);
    }

    /// <summary>Stores one of the values that make up the shape.</summary>
    private protected void Reshape<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            Carrier?.NoteShapeChanged();
            NoteMoved();
        }
    }

    private void NoteMoved()
    {
        if (IsRunning && !_isStale)
        {
            _isStale = true;
            Physics.Index.NoteMoved(this);
        }
    }

    private void NoteLayerChanged()
    {
        // A stale collider waits in the queue of its old layer; scenery stays where it was indexed, under its new layer.
        if (IsRunning && _isStale)
        {
            Physics.Index.NoteMoved(this);
        }
        else if (_isIndexed)
        {
            Physics.Index.NoteLayerChanged(this);
        }
    }

    private void PlacePieces()
    {
        if (_pieces.Length != PieceCount)
        {
            _pieces = new ColliderPiece[PieceCount];
        }

        for (var index = 0; index < _pieces.Length; index++)
        {
            var shape = ShapeOf(index);
            var isSound = (shape.Center + shape.Half).Finite && float.IsFinite(shape.Radius);
            (_pieces[index] ??= new ColliderPiece(this)).Place(isSound ? shape : ConvexShape.Sphere(Entity.Position, 0));
        }

        PlacedForStep = Physics.StepNumber;
        if (_isIndexed && IsMobile)
        {
            Physics.Index.NotePlaced(this);
        }
    }

    private void EnterIndex()
    {
        _ancestry = (Entity.Parent, Entity.Root);
        Carrier = Body is { IsRunning: true } body ? body : null;
        Carrier?.NoteShapeChanged();
        _owner = Entity.GetInParents<CharacterController>() ?? (Component?)Carrier;
        IsMobile = _hasChanged || _owner is not null;
        _isIndexed = true;
        Physics.Index.Add(this);
    }

    private void LeaveIndex()
    {
        if (_isIndexed)
        {
            _isIndexed = false;
            Carrier?.NoteShapeChanged();
            Physics.Index.Remove(this);
        }
    }
}
