using System.Reflection;

namespace Corvane.Engine;

/// <summary>
/// A component's method that handles a message from the network, with the check declared beside it. A last parameter of type
/// <see cref="MessageInfo"/> is no argument; the check takes the arguments and then, always, the <see cref="MessageInfo"/>.
/// </summary>
internal sealed class DeclaredHandler
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly MethodInfo _method;
    private readonly MethodInfo? _check;
    private readonly bool _wantsInfo;

    public DeclaredHandler(MethodInfo method, string? check)
    {
        var parameters = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
        _wantsInfo = parameters.LastOrDefault() == typeof(MessageInfo);
        (_method, Arguments) = (method, _wantsInfo ? parameters[..^1] : parameters);
        _check = check is null ? null : FindCheck(method, check, [.. Arguments, typeof(MessageInfo)]);
    }

    public string Name => _method.Name;

    public Type[] Arguments { get; }

    /// <summary>The methods that carry the mark, the base classes' private ones too, which reflection does not show.</summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>(Type component)
        where T : Attribute
    {
        for (var type = component; type is not null; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(OwnMethods))
            {
                if (method.GetCustomAttribute<T>() is { } mark)
                {
                    yield return (method, mark);
                }
            }
        }
    }

    /// <summary>Whether the declared check, if any, accepts the message.</summary>
    public bool Accepts(Component component, object?[] arguments, MessageInfo info) =>
        _check is null || (bool)_check.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [.. arguments, info], null)!;

    public void Run(Component component, object?[] arguments, MessageInfo info) =>
        _method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, _wantsInfo ? [.. arguments, info] : arguments, null);

    /// <summary>
    /// A check that is named but missing is a defect, so it fails as soon as the component takes a message. It may be static.
    /// </summary>
    private static MethodInfo FindCheck(MethodInfo handler, string name, Type[] parameters)
    {
        for (var type = handler.DeclaringType; type is not null; type = type.BaseType)
        {
            var check = type.GetMethod(name, OwnMethods | BindingFlags.Static, parameters);
            if (check is not null && check.ReturnType == typeof(bool))
            {
                return check;
            }
        }

        var wanted = string.Join(", ", parameters.Select(parameter => parameter.Name));
        throw new InvalidOperationException(
            $"{handler.DeclaringType?.Name}.{handler.Name} names the check {name}, but there is no bool {name}({wanted}).");
    }
}
