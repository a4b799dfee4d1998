namespace Corvane.Rooms;

/// <summary>Takes the traffic of networked objects from a <see cref="ViewChannel"/>.</summary>
public interface IViewListener
{
    void OnCreation(int view, bool forRoom, Creation creation, MessageInfo info);

    /// <summary>Also reaches the client that asked for the removal.</summary>
    void OnRemoval(int view);

    void OnCall(int view, string method, object?[] arguments, MessageInfo info);

    /// <summary><paramref name="values"/> holds tagged values, one after another.</summary>
    void OnStream(int view, ReadOnlyMemory<byte> values, MessageInfo info);
}
