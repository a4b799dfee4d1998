namespace Corvane.Engine;

/// <summary>
/// An entity's identity in the room: it takes remote calls for the components beside it, and streams those that are
/// <see cref="IStreamed"/>. A view that a scene is built with belongs to the room; one that is made locally stays local.
/// </summary>
public sealed class NetworkView : Component
{
    /// <summary>The same on every machine. A scene view's fits an int16; a local view's is 0.</summary>
    public int Id { get; internal set; }

    /// <summary>A scene view, or one created for the room: it passes from master to master.</summary>
    public bool IsRoomObject { get; internal set; }

    /// <summary>The creator, even after it has left, or the master for a room object. Null for a local view.</summary>
    public Participant? Owner => IsRoomObject ? Network.Room?.Master : Creator;

    /// <summary>The number of <see cref="Owner"/>, which a late joiner knows even if the owner had left by then.</summary>
    public int OwnerNumber => IsRoomObject ? Owner?.Number ?? 0 : ViewIds.CreatorOf(Id);

    /// <summary>This copy is the one that decides and streams. A leaver's objects are nobody's.</summary>
    public bool IsMine => IsRoomObject ? Network.IsMaster : Id == 0 || Creator is { IsLocal: true };

    internal Participant? Creator { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>This client asked for the removal, and tells the room once the removed callbacks have run.</summary>
    internal bool OwesRemoval { get; set; }

    /// <summary>
    /// Runs a <see cref="RemoteCallAttribute"/> method on the addressed copies; on this one, inside the call. False outside a
    /// room. An array that is the only argument must be cast to <c>object</c>.
    /// </summary>
    public bool Call(string method, To to, params object?[] arguments) => Network.Call(this, method, to, arguments);

    protected override void OnStarted() => HasStarted = true;
}
