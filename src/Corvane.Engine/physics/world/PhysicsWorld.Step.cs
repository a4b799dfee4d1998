namespace Corvane.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Metres in a step below which contacts alone are sure to hold a body.</summary>
    private const float SafeMove = 0.05f;
    private const float WallClearance = 0.02f;

    private readonly List<RigidBody> _bodies = [];
    private readonly List<RagdollJoint> _joints = [];
    private readonly ContactFinder _contacts;
    private readonly TriggerFinder _triggers;

    /// <summary>The number of the step that will next look for contacts.</summary>
    internal int StepNumber { get; private set; }

    /// <summary>Where the entities now stand between the last two steps, from 0 to 1.</summary>
    internal float ShownFraction { get; private set; } = 1;

    internal void Add(RigidBody body)
    {
        // Parents come first, because placing one moves everything below it.
        var place = _bodies.Count;
        while (place > 0 && _bodies[place - 1].Depth > body.Depth)
        {
            place--;
        }

        _bodies.Insert(place, body);
    }

    internal void Remove(RigidBody body) => _bodies.Remove(body);

    internal void Add(RagdollJoint joint) => _joints.Add(joint);

    internal void Remove(RagdollJoint joint) => _joints.Remove(joint);

    /// <summary>Puts the bodies' entities between their last two simulated poses; 1 is the latest.</summary>
    internal void ShowBodies(float fraction)
    {
        _bodies.ForEach(static body => body.FollowEntity());
        ShowPoses(fraction);
    }

    internal void Step()
    {
        ShowBodies(1);
        Index.Refresh(LayerMask.All);
        _bodies.ForEach(static body => body.BeginStep());
        _joints.ForEach(static joint => joint.BeginStep());
        _contacts.Find(_bodies);
        StepNumber++;

        Solver.Step(GameTime.PhysicsStep, multiThread: false);
        _bodies.ForEach(static body => body.EndStep());
        foreach (var body in _bodies)
        {
            body.Joint?.Tighten();
            KeepOutOfScenery(body);
        }

        ShowPoses(1);
        Index.Refresh(LayerMask.All);
        _contacts.Settle();
        _bodies.ForEach(static body => body.SleepIfAllRests());
        _triggers.Find();
        _triggers.Report();
        _contacts.Report();
    }

    private void ShowPoses(float fraction)
    {
        ShownFraction = fraction;
        foreach (var body in _bodies)
        {
            body.ShowPose(fraction);
        }
    }

    /// <summary>A joint or a heavier body can drag a body through a wall in spite of its contacts. This puts it back.</summary>
    private void KeepOutOfScenery(RigidBody body)
    {
        var from = body.PreviousCenter;
        var move = body.SimulatedCenter - from;
        var length = move.Length();
        if (length < SafeMove || body.Kinematic || body.Solid is not { } solid)
        {
            return;
        }

        var direction = move / length;
        var way = new Region(new Bounds(from, from), move);
        Index.Collect(way, LayersMet(solid.Entity.Layer), PieceKinds.FixedSolids, _candidates);
        foreach (var piece in _candidates)
        {
            if (piece.Shape.CastRay(from, direction, out var distance, out var normal)
                && distance < length && solid.Meets(piece.Collider))
            {
                length = distance;
                body.Shift(from + direction * distance + normal * WallClearance - body.SimulatedCenter);
                body.Velocity -= normal * MathF.Min(0, Vector3.Dot(body.Velocity, normal));
            }
        }
    }
}
