namespace Corvane.Engine;

/// <summary>A component whose state travels in the stream of its entity's <see cref="NetworkView"/>.</summary>
public interface IStreamed
{
    /// <summary>Writes on the owner's copy, and reads the same values in the same order on every other.</summary>
    void OnSerializeView(ViewStream stream, MessageInfo info);
}
