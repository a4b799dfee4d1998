namespace Corvane.Engine;

public sealed partial class CharacterController
{
    private const int MaxPushes = 4;

    private readonly List<ColliderPiece> _obstacles = [];

    private void GatherObstacles(Vector3 displacement)
    {
        var around = _capsule.Bounds.Grown(Skin + StepHeight + displacement.Length());
        Refresh();
        Physics.Index.Collect(new Region(around), Physics.LayersMet(Entity.Layer), PieceKinds.Solids, _obstacles);
        for (var index = _obstacles.Count - 1; index >= 0; index--)
        {
            if (!Meets(_obstacles[index].Collider))
            {
                _obstacles.RemoveAt(index);
            }
        }
    }

    /// <summary>
    /// Gets out of what it was put into or what has moved into it, which is how a lift raises it and a door shoves it.
    /// </summary>
    private void PushOut()
    {
        var wasPushed = true;
        for (var round = 0; round < MaxPushes && wasPushed; round++)
        {
            wasPushed = false;
            var near = _capsule.Bounds.Grown(Skin);
            foreach (var piece in _obstacles)
            {
                // Loose bodies give way by themselves, and characters can walk apart.
                if (piece.Bounds.Overlaps(near) && piece.Collider is not (CharacterController or { Carrier.IsSimulated: true }))
                {
                    wasPushed |= PushOutOf(piece);
                }
            }
        }
    }

    private bool PushOutOf(ColliderPiece piece)
    {
        var (width, _, normal) = _capsule.GapTo(piece.Shape);
        var isFloor = IsGentle(normal);

        // Walls may come nearer than the skin, so that a tight passage does not throw it from side to side.
        var lacking = (isFloor ? Skin : Skin / 4) - width;
        if (lacking < 2 * ConvexShape.Tolerance)
        {
            return false;
        }

        _capsule = _capsule.MovedBy(isFloor ? Vector3.Up * (lacking / normal.Y) : normal * lacking);
        return true;
    }

    /// <summary>Moves straight on. False when an obstacle stopped it short.</summary>
    private bool Advance(Vector3 move, out Obstacle obstacle)
    {
        obstacle = default;
        var length = move.Length();
        if (length == 0)
        {
            return true;
        }

        var (direction, free) = (move / length, length);
        var region = new Region(_capsule.Bounds.Grown(Skin), move);
        foreach (var piece in _obstacles)
        {
            // A sweep never comes nearer than its margin to what lies further off than the move, so those are passed over:
            // other players mostly, whose boxes meet the move's in their corners.
            if (region.Meets(piece.Bounds) && !(_capsule.LeastGapTo(piece.Shape) - Skin > free)
                && _capsule.Sweep(piece.Shape, direction, free, Skin, out var travelled, out var gap))
            {
                free = travelled;
                obstacle = new Obstacle(piece, gap, direction * (length - free));
            }
        }

        _capsule = _capsule.MovedBy(direction * free);
        return obstacle.Piece is null;
    }

    private readonly record struct Obstacle(ColliderPiece Piece, Gap Gap, Vector3 MoveLeft);
}
