/*
 * Carries solid contacts of simulated bodies through one physics step. Find collects encounters
 * and hands them to the solver, Settle reads the same list once the bodies have moved, and Report
 * then tells the components. They must run in that order, since Report swaps the ledger and so
 * changes what Earlier holds. Each trunk's pace, measured first, decides how widely its pieces
 * search, and a trunk without one is asleep.
 */
namespace Corvane.Engine;

/// <summary>
/// Finds what the simulated bodies touch, or will hit within the step, and hands that to the solver ahead of time: so nothing
/// is too fast to be stopped.
/// </summary>
internal sealed class ContactFinder(PhysicsWorld world)
{
    private readonly TouchLedger _ledger = new(ofTriggers: false);
    private readonly List<Encounter> _encounters = [];
    private readonly List<ColliderPiece> _near = [];

    public void Find(List<RigidBody> bodies)
    {
        _encounters.Clear();
        UnsettleWhatLostItsSupport();
        MeasurePaces(bodies);
        foreach (var piece in world.Index.Mobile)
        {
            if (piece.Collider is { IsTrigger: false, Carrier: { IsSimulated: true } body })
            {
                // Only encounters found for this piece are compared, so one piece's floor cannot
                // hide another's.
                var first = _encounters.Count;
                FindFor(piece, body);
                DropShielded(first);
            }
        }

        foreach (var encounter in _encounters)
        {
            encounter.HandTo(world.Solver);
        }
    }

    /// <summary>After the step: bounces what has arrived, and notes what touches.</summary>
    public void Settle()
    {
        foreach (var encounter in _encounters)
        {
            var (own, other, gap) = encounter;
            // A wide gap was only a forecast, so it is measured again where the pieces now are.
            gap = gap.Width > Encounter.TouchingGap ? own.Shape.GapTo(other.Shape) : gap;
            if (gap.Width <= Encounter.TouchingGap || encounter.HasGlancedOff)
            {
                encounter.Bounce();
                _ledger.Note(new(new Contact(own.Collider, other.Collider, gap.Point, encounter.Gap.Normal, encounter.Approach)));
            }
        }

        foreach (var touch in _ledger.Earlier)
        {
            // The solver would go on holding a pair that has only stopped meeting, by layer or by being ignored.
            if (touch.IsLive && !touch.Contact.Own.Meets(touch.Contact.Other))
            {
                Unsettle(touch);
            }
        }
    }

    public void Report() => _ledger.Report();

    private void UnsettleWhatLostItsSupport()
    {
        foreach (var touch in _ledger.Earlier)
        {
            var (own, other) = (touch.Contact.Own, touch.Contact.Other);
            if (!touch.IsLive || other.IsTrigger || own.IsTrigger || WasPlacedByHand(other))
            {
                Unsettle(touch);
            }
            else if (own.Carrier is { IsSimulated: true, IsAwake: false } && other.Carrier is not { IsAwake: true })
            {
                // A sleeper's search passes over what it rests on, so without this note the ledger
                // would report the touch as ended.
                _ledger.Note(touch with { IsAsleep = true });
            }
        }
    }

    private bool WasPlacedByHand(Collider collider) =>
        collider.PlacedForStep == world.StepNumber && collider.Carrier is not { IsSimulated: true };

    private void FindFor(ColliderPiece piece, RigidBody body)
    {
        // A limb may be pulled any way, as fast as the fastest part of its ragdoll. A sleeper only looks for what runs into it.
        var pace = body.Trunk.Pace;
        // A jointed body at a pace of 5 m/s, with a step of 0.02 s, would search 0.02 + 0.1 = 0.12
        // m around.
        var reach = Encounter.TouchingGap + (body.Joint is null ? 0 : pace ?? 0) * GameTime.PhysicsStep;
        var region = new Region(piece.Bounds.Grown(reach), body.Velocity * GameTime.PhysicsStep);
        var kinds = pace is null ? PieceKinds.MobileSolids : PieceKinds.Solids;
        world.Index.Collect(region, world.LayersMet(piece.Collider.Entity.Layer), kinds, _near);
        foreach (var other in _near)
        {
            // Comparing trunks keeps out the piece itself and the other limbs of its ragdoll;
            // scenery has no trunk and passes.
            if ((pace is not null || WasPlacedByHand(other.Collider)) && piece.Collider.Meets(other.Collider)
                && other.Collider.Carrier?.Trunk != body.Trunk && Meet(piece, other, reach, out var gap))
            {
                Add(piece, other, gap);
                if (pace is null)
                {
                    body.Wake();
                }
            }
        }
    }

    private void Add(ColliderPiece piece, ColliderPiece other, Gap gap)
    {
        // Two simulated bodies may both find their encounter, and the solver knows a pair in one order only.
        var isShared = other.Collider.Carrier is { IsSimulated: true };
        // The lower Id goes first, so both finds name the pair alike, and the ledger keeps only
        // one touch.
        var encounter = isShared && other.Id < piece.Id ? new Encounter(other, piece, gap.Reversed) : new(piece, other, gap);
        // RelativeVelocity reads the bodies as they are now, so it is stored before the solver
        // changes them.
        _encounters.Add(encounter with { Approach = encounter.RelativeVelocity });
    }

    private void DropShielded(int first)
    {
        // Going backwards keeps the unvisited indices valid, and a dropped encounter can no longer
        // shield another, so two can't remove each other.
        for (var index = _encounters.Count - 1; index >= first; index--)
        {
            for (var shield = first; shield < _encounters.Count; shield++)
            {
                if (_encounters[shield].Shields(_encounters[index]))
                {
                    _encounters.RemoveAt(index);
                    break;
                }
            }
        }
    }

    private static bool Meet(ColliderPiece piece, ColliderPiece other, float reach, out Gap gap)
    {
        gap = piece.Shape.GapTo(other.Shape);
        var move = (piece.Collider.Carrier!.Velocity - (other.Collider.Carrier?.Velocity ?? default)) * GameTime.PhysicsStep;
        // Within reach no sweep is needed, but a gap without a normal gives no direction to push
        // and is refused. Beyond the relative move nothing can be hit.
        if (gap.Width <= reach || gap.Width > move.Length())
        {
            return gap.Width <= reach && gap.Normal != Vector3.Zero;
        }

        var direction = move.Normalized;
        var hits = piece.Shape.Sweep(
            other.Shape, direction, move.Length(), ConvexShape.SweepMargin, out var travelled, out var then);
        // Takes the gap at the hit back to the start of the step, measured along the normal. With
        // 0.01 left after travelling 0.5 at a dot product of -0.6, the width is 0.01 + 0.3 = 0.31.
        var width = then.Width - Vector3.Dot(direction, then.Normal) * travelled;
        gap = new Gap(width, then.OwnPoint - direction * travelled - then.Normal * width, then.Normal);
        return hits;
    }

    private static void MeasurePaces(List<RigidBody> bodies)
    {
        // All are cleared before any is measured, because several bodies may write to one trunk;
        // awake limbs at 3 and 5 m/s leave it 5.
        bodies.ForEach(static body => body.Pace = null);
        foreach (var body in bodies)
        {
            if (body.IsAwake)
            {
                body.Trunk.Pace = MathF.Max(body.Trunk.Pace ?? 0, body.Velocity.Length());
            }
        }
    }

    private static void Unsettle(in ColliderTouch touch)
    {
        touch.Contact.Own.Carrier?.Unsettle();
        touch.Contact.Other.Carrier?.Unsettle();
    }
}
