namespace Corvane.Engine;

/// <summary>
/// Lets <see cref="NetworkView.Call"/> run a method of a component on the view's entity. A call is matched by name and exact
/// argument types; a last parameter of type <see cref="MessageInfo"/> is no argument, and says who sent it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute(Sender sender) : Attribute
{
    public Sender Sender => sender;

    /// <summary>
    /// A method of the same component that takes the call's arguments and then the <see cref="MessageInfo"/>, and answers whether
    /// this sender may send these values. It runs before the call, on every copy that the call reaches.
    /// </summary>
    public string? Check { get; init; }

    public bool Allows(MessageInfo info) => sender.Allows(info);
}
