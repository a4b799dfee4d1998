/*
 * Carries remote calls between this machine's views and the room. Call sends one out and, where
 * the audience includes this machine, runs it here as well; OnCall takes one that has arrived.
 * Both end in the first Run, which looks for a component of the view's entity with a fitting
 * method, asks its mark and its declared check, and only then invokes the handler. A refusal
 * becomes a warning through DropCall, and an exception from a check or a handler is logged.
 */
namespace Corvane.Engine;

public sealed partial class Network
{
    void IViewListener.OnCall(int view, string method, object?[] arguments, MessageInfo info)
    {
        if (FindView(view) is { } found)
        {
            Run(found, method, arguments, info);
        }
        else
        {
            DropCall(method, info, $"there is no view {view}");
        }
    }

    internal bool Call(NetworkView view, string method, To to, object?[] arguments)
    {
        if (!InRoom)
        {
            return false;
        }

        // Audience.One with number 3 gives (true, false) on participant 3, so nothing is sent, and
        // (false, true) on participant 1.
        var (isForHere, isForOthers) = to.Audience switch
        {
            Audience.All or Audience.AllBuffered => (true, true),
            Audience.Master => (IsMaster, !IsMaster),
            Audience.Owner => (view.IsMine, !view.IsMine),
            Audience.One => (to.Number == Local.Number, to.Number != Local.Number),
            _ => (false, true),
        };

        // Sent first, so that the others get it before whatever the handler here sends.
        if (isForOthers && view.Id != 0 && !ViewChannel.Call(view.Id, to, method, arguments))
        {
            return false;
        }

        if (isForHere)
        {
            // The mark and the declared check apply here too, with this participant as the sender.
            Run(view, method, arguments, FromHere(view));
        }

        // True does not mean that a handler ran: Run only warns of a refusal, and a view whose id
        // is 0 is not sent at all.
        return true;
    }

    private void Run(NetworkView view, string name, object?[] arguments, MessageInfo info)
    {
        if (!WireValues.IsFinite(arguments))
        {
            DropCall(name, info, "a number is not finite");
            return;
        }

        foreach (var component in view.Entity.Components)
        {
            if (RemoteMethod.Find(component, name, arguments) is not { } method)
            {
                continue;
            }

            if (!method.Mark.Allows(info))
            {
                DropCall(name, info, "the sender has no right to it");
            }
            else if (Accepts(component, method.Handler, arguments, info))
            {
                Run(component, method.Handler, arguments, info);
            }
            else
            {
                DropCall(name, info, "its check refused the sender or the values");
            }

            // The first component with a fitting method settles the call, even by refusing it;
            // later ones are not asked.
            return;
        }

        var types = string.Join(", ", arguments.Take(Limits.NamedKeys).Select(argument => argument?.GetType().Name ?? "null"));
        DropCall(name, info, $"{view.Entity} has no such remote call that takes ({types})");
    }

    /// <summary>A check that throws refuses, so that a fault in it lets nothing through.</summary>
    private bool Accepts(Component component, DeclaredHandler handler, object?[] arguments, MessageInfo info)
    {
        try
        {
            return handler.Accepts(component, arguments, info);
        }
        catch (Exception exception)
        {
            _host.Log.Failure(component, exception);
            return false;
        }
    }

    /// <summary>
    /// A handler that throws still counts as run, so Call returns true and Receive reports no
    /// refusal.
    /// </summary>
    private void Run(Component component, DeclaredHandler handler, object?[] arguments, MessageInfo info)
    {
        try
        {
            handler.Run(component, arguments, info);
        }
        catch (Exception exception)
        {
            _host.Log.Failure(component, exception);
        }
    }

    private void DropCall(string method, MessageInfo info, string why) =>
        WarnDropped($"the call {LogText.Of(method)}", info, why);
}
