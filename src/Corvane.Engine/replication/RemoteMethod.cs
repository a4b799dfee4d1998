using System.Reflection;

namespace Corvane.Engine;

/// <summary>A method that is marked as a remote call.</summary>
internal sealed class RemoteMethod
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly SharedCache<Type, RemoteMethod[]> _byComponent = new();

    private readonly MethodInfo _method;
    private readonly Type[] _arguments;
    private readonly bool _wantsInfo;

    private RemoteMethod(MethodInfo method, RemoteCallAttribute mark)
    {
        var parameters = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
        _wantsInfo = parameters.LastOrDefault() == typeof(MessageInfo);
        (_method, _arguments, Mark) = (method, _wantsInfo ? parameters[..^1] : parameters, mark);
    }

    public RemoteCallAttribute Mark { get; }

    public static RemoteMethod? Find(Component component, string name, object?[] arguments)
    {
        foreach (var method in _byComponent.Get(component.GetType(), static type => [.. Marked(type)]))
        {
            if (method._method.Name == name && method.Takes(arguments))
            {
                return method;
            }
        }

        return null;
    }

    public void Run(Component component, object?[] arguments, MessageInfo info) =>
        _method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, _wantsInfo ? [.. arguments, info] : arguments, null);

    /// <summary>Walks the base classes itself, because reflection does not show their private methods.</summary>
    private static IEnumerable<RemoteMethod> Marked(Type component)
    {
        for (var type = component; type is not null; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(OwnMethods))
            {
                if (method.GetCustomAttribute<RemoteCallAttribute>() is { } mark)
                {
                    yield return new RemoteMethod(method, mark);
                }
            }
        }
    }

    /// <summary>Null fits nothing, so that no handler has to reckon with it.</summary>
    private bool Takes(object?[] arguments)
    {
        var fits = arguments.Length == _arguments.Length;
        for (var index = 0; fits && index < arguments.Length; index++)
        {
            fits = arguments[index]?.GetType() == _arguments[index];
        }

        return fits;
    }
}
