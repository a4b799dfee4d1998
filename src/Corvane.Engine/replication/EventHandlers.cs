/*
 * Builds, for a component's runtime type, a table from event code to marked handlers, and keeps it
 * in a cache shared by all components of that type. Of fetches the table, and For then gives the
 * handlers of one code. A table holds methods but no component, so the instance is supplied when a
 * handler runs.
 */
namespace Corvane.Engine;

/// <summary>The methods of one kind of component that are marked as handlers of room events.</summary>
internal sealed class EventHandlers
{
    private static readonly SharedCache<Type, EventHandlers> _byComponent = new();

    private readonly Dictionary<byte, List<(DeclaredHandler Handler, NetworkEventAttribute Mark)>> _byCode = [];

    private EventHandlers(Type component)
    {
        foreach (var (method, mark) in DeclaredHandler.Marked<NetworkEventAttribute>(component))
        {
            var handler = new DeclaredHandler(method, mark.Check);
            // Arguments leaves out a last MessageInfo, so a method that takes a payload and then
            // MessageInfo counts 1 and passes.
            if (mark.Sender.HasFlag(Sender.Owner) || handler.Arguments.Length > 1)
            {
                throw new InvalidOperationException(
                    $"{component.Name}.{method.Name}: an event has no owner, and carries one payload at most.");
            }

            if (!_byCode.TryGetValue(mark.Code, out var handlers))
            {
                _byCode[mark.Code] = handlers = [];
            }

            handlers.Add((handler, mark));
        }
    }

    public bool IsEmpty => _byCode.Count == 0;

    public static EventHandlers Of(Component component) => _byComponent.Get(component.GetType(), static type => new(type));

    public IReadOnlyList<(DeclaredHandler Handler, NetworkEventAttribute Mark)> For(byte code) =>
        _byCode.TryGetValue(code, out var handlers) ? handlers : [];
}
