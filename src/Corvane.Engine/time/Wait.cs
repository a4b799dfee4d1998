namespace Corvane.Engine;

/// <summary>Where in the frame a waiting routine goes on.</summary>
internal enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };

    /// <summary>The moment after the late callbacks.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal Routine? Other { get; private init; }

    /// <summary>Game time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>The end of another routine.</summary>
    public static Wait For(Routine other) => new() { Other = other };
}
