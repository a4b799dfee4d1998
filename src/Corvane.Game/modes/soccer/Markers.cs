namespace Corvane;

/// <summary>Marks the trigger of the goal that team 0 defends.</summary>
public sealed class snoutgoal : Component;

/// <summary>Marks the trigger of the goal that team 1 defends.</summary>
public sealed class pawgoal : Component;

/// <summary>Marks a cannon's colliders, which its own balls pass.</summary>
public sealed class cannonObj : Component;

public static class GoalMarkers
{
    public static bool IsGoal(this Entity entity) => entity.Get<snoutgoal>() is not null || entity.Get<pawgoal>() is not null;
}
