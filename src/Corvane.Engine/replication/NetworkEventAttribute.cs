namespace Corvane.Engine;

/// <summary>
/// Makes a method of a component a handler of the room event with this code, on every running component that declares one. The
/// method takes nothing, the payload, or the payload and then the <see cref="MessageInfo"/>, and a payload of any other type than
/// the parameter's is dropped; a <see cref="Table"/> parameter takes a missing payload as an empty table. Events belong to
/// nobody, so only <see cref="Sender.Anyone"/> and <see cref="Sender.Master"/> make sense: a check says which participant a
/// payload may come from.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NetworkEventAttribute(byte code, Sender sender) : Attribute
{
    public byte Code => code;

    public Sender Sender => sender;

    /// <inheritdoc cref="RemoteCallAttribute.Check"/>
    public string? Check { get; init; }
}
