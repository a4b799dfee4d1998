/*
 * Numbers the events that participants of a room raise to one another. A sender and a receiver
 * meet only by the number: the scene syncer raises SceneChange and marks its handler with the same
 * constant. Two events must therefore not share a value, and a changed value has to change for all
 * participants of a room.
 */
namespace Corvane;

/// <summary>The codes of the room's events.</summary>
public static class Qel_EventIDs
{
    public const byte killEvent = 0;
    public const byte requestChatMessage = 1;
    public const byte chatMessageReceived = 2;
    public const byte resetRequest = 3;
    public const byte startVote = 4;
    public const byte playerJoinedTeam = 5;
    public const byte spawnSceneObject = 6;
    public const byte hitMarkerEvent = 7;

    /// <summary>Reserved: nothing raises it.</summary>
    public const byte xpEvent = 8;
    public const byte assistEvent = 9;
    public const byte respawnEvent = 10;
    public const byte ProtecthitMarkerEvent = 11;
    public const byte assistEventPoints = 12;
    public const byte EventPointsGoal = 13;
    public const byte EventPointsDoor = 14;
    public const byte CoopMap = 100;
    public const byte SceneChange = 199;
}
