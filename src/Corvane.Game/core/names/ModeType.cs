namespace Corvane;

/// <summary>What a room is for: the value of its "gameModeType" property.</summary>
public enum ModeType
{
    SinglePlayer = 0,
    Coop = 1,
    Versus = 2,

    /// <summary>A room that exists for a moment, to carry friend requests in its name.</summary>
    Presence = 99,
}
