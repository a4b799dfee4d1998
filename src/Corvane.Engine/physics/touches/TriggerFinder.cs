namespace Corvane.Engine;

/// <summary>Finds what overlaps the triggers. Scenery against scenery is never looked at.</summary>
internal sealed class TriggerFinder(PhysicsWorld world)
{
    private readonly TouchLedger _ledger = new(ofTriggers: true);
    private readonly List<ColliderPiece> _near = [];

    public void Find()
    {
        foreach (var piece in world.Index.Mobile)
        {
            // Mobile triggers find the mobile solids, so those need only look for fixed triggers.
            var collider = piece.Collider;
            var kinds = collider.IsTrigger ? PieceKinds.All : PieceKinds.FixedTriggers;
            world.Index.Collect(new Region(piece.Bounds), world.LayersMet(collider.Entity.Layer), kinds, _near);
            foreach (var other in _near)
            {
                var touch = new ColliderTouch(new Contact { Own = collider, Other = other.Collider });
                if (collider.Meets(other.Collider) && !_ledger.Lasts(touch) && piece.Shape.Overlaps(other.Shape))
                {
                    _ledger.Note(touch);
                }
            }
        }
    }

    public void Report() => _ledger.Report();
}
