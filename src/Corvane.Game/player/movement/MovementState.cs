namespace Corvane;

/// <summary>How a body is moving. The numbers travel in the stream and steer the animation.</summary>
public enum MovementState
{
    Standing = 0,
    Crouched = 1,
    Swimming = 3,
    Electrified = 4,
    Frozen = 5,
}

public enum MovementSound
{
    Exhausted,
    Jump,
    Land,
    Fall,
    PainfulFall,
}
