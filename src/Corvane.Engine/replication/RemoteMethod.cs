/*
 * Picks the marked method that a call by name and argument values means. Find goes through the
 * cached methods of the component's runtime type and returns the first that matches in both, or
 * null.
 */
namespace Corvane.Engine;

/// <summary>A method that is marked as a remote call.</summary>
internal sealed class RemoteMethod
{
    private static readonly SharedCache<Type, RemoteMethod[]> _byComponent = new();

    private RemoteMethod(DeclaredHandler handler, RemoteCallAttribute mark) => (Handler, Mark) = (handler, mark);

    public DeclaredHandler Handler { get; }

    public RemoteCallAttribute Mark { get; }

    public static RemoteMethod? Find(Component component, string name, object?[] arguments)
    {
        // A derived class's methods come before its bases', so they win over a base method with
        // the same name and types.
        foreach (var method in _byComponent.Get(component.GetType(), static type => [.. Marked(type)]))
        {
            if (method.Handler.Name == name && method.Takes(arguments))
            {
                return method;
            }
        }

        return null;
    }

    private static IEnumerable<RemoteMethod> Marked(Type component) =>
        DeclaredHandler.Marked<RemoteCallAttribute>(component)
            .Select(marked => new RemoteMethod(new DeclaredHandler(marked.Method, marked.Mark.Check), marked.Mark));

    /// <summary>Null fits nothing, so that no handler has to reckon with it.</summary>
    private bool Takes(object?[] arguments)
    {
        var types = Handler.Arguments;
        var fits = arguments.Length == types.Length;
        for (var index = 0; fits && index < arguments.Length; index++)
        {
            // The runtime type must be equal, not just convertible: an int 5 fits neither a long
            // nor an object parameter.
            fits = arguments[index]?.GetType() == types[index];
        }

        return fits;
    }
}
