namespace Corvane;

/// <summary>What the mode-aware brain keeps of one bot, across resets.</summary>
public sealed class Qel_BotDominationControlRuntimeData(Qel_PlayerBehaviour pb, int useLength)
    : AgentRuntimeData(pb, stoppingDistance: 0.25f, useLength)
{
    /// <summary>Everything that a reset forgets.</summary>
    public BotIntentions plan = new();

    /// <summary>The next point of the escape route.</summary>
    public Vector3 lookTargetEscapemode = new(0, 100, 0);

    /// <summary>Metres to the ball.</summary>
    public float distgoalSoccer;

    /// <summary>The agent has had its pause for this stay in water.</summary>
    public bool disablenavmeshonwater;

    /// <summary>
    /// In this stay in water: the route's first point has been reached, and the middle point that was chosen then.
    /// </summary>
    public bool swimmingboolFirst;
    public Entity? comparePosEscape;

    public void LeaveWaterRoute() => (swimmingboolFirst, comparePosEscape) = (false, null);
}
