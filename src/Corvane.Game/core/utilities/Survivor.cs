namespace Corvane;

/// <summary>Keeps the first copy of a component alive across scenes, and removes the copies that later scenes bring.</summary>
internal sealed class Survivor<T>
    where T : Component
{
    private T? _first;

    /// <summary>The surviving copy, which may be asked for before its own created callback has run.</summary>
    public static T Of(GameHost host) => host.Shared<Survivor<T>>()._first ??= host.Scene.Find<T>()
        ?? throw new InvalidOperationException($"No scene has brought a {typeof(T).Name} yet.");

    /// <summary>For the created callback: true if this copy is the one that stays.</summary>
    public static bool Claim(T copy)
    {
        if (Of(copy.Host) != copy)
        {
            copy.Entity.Remove();
            return false;
        }

        return copy.Entity.Persistent = true;
    }
}
