namespace Corvane.Engine;

/// <summary>
/// Lets <see cref="NetworkView.Call"/> run a method of a component on the view's entity. A call is matched by name and exact
/// argument types; a last parameter of type <see cref="MessageInfo"/> is no argument, and says who sent it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute(Sender sender) : Attribute
{
    public bool Allows(MessageInfo info) =>
        sender == Sender.Anyone
        || (sender.HasFlag(Sender.Owner) && info.FromOwner)
        || (sender.HasFlag(Sender.Master) && info.FromMaster);
}
