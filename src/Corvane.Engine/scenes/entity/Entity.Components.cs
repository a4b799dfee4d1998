namespace Corvane.Engine;

public sealed partial class Entity
{
    private readonly List<Component> _components = [];

    public ListView<Component> Components => new(_components);

    /// <summary>Adds a component; on an entity that is active in the scene it is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        Scene.Register(component);
        component.CreateIfDue();
        component.SettleRunning();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first one on this entity or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this entity or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeSwitchedOff = false)
        where T : class
    {
        var found = Get<T>();
        for (var index = 0; found is null && index < _children.Count; index++)
        {
            found = includeSwitchedOff || _children[index].Active ? _children[index].GetInChildren<T>(includeSwitchedOff) : null;
        }

        return found;
    }

    /// <summary>All on this entity and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeSwitchedOff = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeSwitchedOff);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInChildren{T}"/> would give, for callers that keep a list.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeSwitchedOff = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeSwitchedOff || child.Active)
            {
                child.CollectInChildren(found, includeSwitchedOff);
            }
        }
    }

    /// <summary>A removed entity keeps its components readable; only one that is removed by itself is dropped.</summary>
    internal void Forget(Component component)
    {
        if (!IsRemoved)
        {
            _components.Remove(component);
        }
    }
}
