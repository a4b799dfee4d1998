namespace Corvane;

/// <summary>What every brain keeps of one bot: its path, and where it looks.</summary>
public abstract class AgentRuntimeData : BotRuntimeData
{
    /// <summary>Metres to a point that only stands for a direction.</summary>
    public const float FarAhead = 1000;

    protected AgentRuntimeData(Qel_PlayerBehaviour pb, float stoppingDistance, int useLength)
    {
        nma = pb.Entity.Add(new NavigationAgent { Radius = 1, StoppingDistance = stoppingDistance });
        lookTarget = pb.Entity.Position + pb.Entity.Forward * FarAhead;
        pb.input.weaponSlotUses = new bool[useLength];
    }

    /// <summary>It only plans; the body walks by its input, like a human's.</summary>
    public NavigationAgent nma { get; }

    /// <summary>Where the bot wants to look, and where it does.</summary>
    public Vector3 lookTarget;
    public Vector3 smoothedLookTarget;

    /// <summary>The last direction of walking, in the body's own axes.</summary>
    public Vector3 walkInput;

    /// <summary>The way along the path or, without one, straight ahead.</summary>
    public Vector3 Heading(Qel_PlayerBehaviour pb) =>
        nma.DesiredVelocity.LengthSquared() > 1 ? nma.DesiredVelocity.Normalized : pb.Entity.Forward;

    /// <summary>Moves the gaze by a fraction of the way, and turns the body after it.</summary>
    public void Turn(Qel_PlayerBehaviour pb, float fraction)
    {
        smoothedLookTarget = Vector3.Blend(smoothedLookTarget, lookTarget, fraction);
        pb.Entity.LookAt(smoothedLookTarget with { Y = pb.Entity.Position.Y });
    }

    /// <summary>Presses the walking keys that follow the path.</summary>
    public void Walk(Qel_PlayerBehaviour pb)
    {
        walkInput = pb.Entity.Rotation.Inverted * nma.DesiredVelocity.Normalized;
        (pb.input.hor, pb.input.ver) = (walkInput.X, walkInput.Z);
        nma.Velocity = pb.cc.Velocity;
    }
}
