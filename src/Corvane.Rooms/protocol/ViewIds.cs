namespace Corvane.Rooms;

/// <summary>
/// A scene view's id fits an int16. A created object's id has its creator's number in the upper half, so that clients can
/// hand out ids without asking the server.
/// </summary>
public static class ViewIds
{
    /// <summary>Stands for the room where an owner's number is expected.</summary>
    public const int RoomOwner = 0;

    private const int CreatorShift = 16;

    public static bool IsSceneView(int id) => id is > 0 and <= short.MaxValue;

    public static int Compose(int creator, ushort serial) => (creator << CreatorShift) | serial;

    public static int CreatorOf(int id) => id >> CreatorShift;
}
