namespace Corvane.Engine;

public sealed partial class Network
{
    /// <summary>
    /// Runs the <see cref="NetworkEventAttribute"/> handlers of the event on the running components, in the order that they were
    /// made, once the sender and the declared check allow it. Events go nowhere else.
    /// </summary>
    protected override void Deliver(RoomEvent raised)
    {
        var dropped = false;
        foreach (var component in _host.Scene.FindAll(HasEventHandlers, typeof(NetworkEventAttribute)))
        {
            if (!component.IsRunning)
            {
                continue;
            }

            foreach (var (handler, mark) in EventHandlers.Of(component).For(raised.Code))
            {
                if (Receive(component, handler, mark, raised) is { } why && !dropped)
                {
                    dropped = true;
                    WarnDropped($"event {raised.Code}", raised.Info, why);
                }
            }
        }
    }

    private static bool HasEventHandlers(Component component) => !EventHandlers.Of(component).IsEmpty;

    /// <summary>Returns why the handler refused the event, or null if it took it.</summary>
    private string? Receive(Component component, DeclaredHandler handler, NetworkEventAttribute mark, RoomEvent raised)
    {
        if (!mark.Sender.Allows(raised.Info))
        {
            return "the sender has no right to it";
        }

        object?[]? arguments = handler.Arguments switch
        {
            [] => [],
            [var type] when type == typeof(Table) && raised.Payload is null => [new Table()],
            [var type] when raised.Payload?.GetType() == type => [raised.Payload],
            _ => null,
        };
        if (arguments is null)
        {
            return $"its payload is no {handler.Arguments[0].Name}";
        }

        if (!Accepts(component, handler, arguments, raised.Info))
        {
            return "its check refused the sender or the values";
        }

        Run(component, handler, arguments, raised.Info);
        return null;
    }
}
