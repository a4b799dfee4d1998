namespace Corvane.Engine;

// Rest is judged by how far a body has come, not by its speed as the solver would: a limb can tremble for ever without moving.
public sealed partial class RigidBody
{
    private const float RestingDistance = 0.04f;
    private const float RestingDegrees = 10;
    private const float WakingSpeed = 0.1f;
    private const int StepsToFallAsleep = 25;

    private (Vector3 Position, Quaternion Rotation) _restingPose;
    private int _restingSteps;
    private bool _isWoken;
    private bool _wasAsleep;

    internal bool IsAwake => IsSimulated && (_isWoken || Twin.IsActive);

    /// <summary>On a trunk: the speed of the fastest body that is awake in its ragdoll, or null when all sleep.</summary>
    internal float? Pace { get; set; }

    /// <summary>Forgets what it rests on, and wakes up to find that out again.</summary>
    internal void Unsettle()
    {
        if (IsSimulated)
        {
            Twin.ClearContactCache();
            Wake();
        }
    }

    internal void Wake()
    {
        _isWoken = true;
        Twin.SetActivationState(true);
    }

    /// <summary>Bodies that touch or are joined sleep together or not at all.</summary>
    internal void SleepIfAllRests()
    {
        if (_restingSteps < StepsToFallAsleep || _twin is not { IsActive: true })
        {
            return;
        }

        foreach (var twin in _twin.Island.Bodies)
        {
            if (twin.Tag is RigidBody { _restingSteps: < StepsToFallAsleep })
            {
                return;
            }
        }

        foreach (var twin in _twin.Island.Bodies)
        {
            if (twin.Tag is RigidBody body)
            {
                body._velocity = body._spin = default;
            }
        }

        Physics.Solver.ForceSleepIsland(_twin.Island);
    }

    private void MeasureRest()
    {
        // The solver also wakes bodies just to drop contacts that have ended. Unless they move, they go straight back to sleep.
        var wasNudged = _wasAsleep && _velocity.Length() > WakingSpeed;
        _wasAsleep = _twin is not { IsActive: true };
        if (_wasAsleep)
        {
            return;
        }

        if (_isWoken || wasNudged
            || Vector3.Distance(_position, _restingPose.Position) > RestingDistance
            || Quaternion.Angle(_rotation, _restingPose.Rotation) > RestingDegrees)
        {
            (_restingPose, _restingSteps) = ((_position, _rotation), 0);
        }
        else
        {
            _restingSteps++;
        }
    }
}
