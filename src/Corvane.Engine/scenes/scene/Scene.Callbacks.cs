namespace Corvane.Engine;

public sealed partial class Scene
{
    private readonly List<Component> _waitingToStart = [];
    private readonly Dictionary<Callback, List<Component>> _subscribers = new()
    {
        [Callback.PhysicsStep] = [],
        [Callback.Frame] = [],
        [Callback.LateFrame] = [],
    };

    /// <summary>Components whose entity was just switched. Callbacks switch further entities, so it is used as a stack.</summary>
    internal List<Component> Settling { get; } = [];

    /// <summary>Runs the due callbacks of the components noted from that position on: all created ones first.</summary>
    internal void Settle(int first)
    {
        var end = Settling.Count;
        for (var index = first; index < end; index++)
        {
            Settling[index].CreateIfDue();
        }

        for (var index = first; index < end; index++)
        {
            Settling[index].SettleRunning();
        }

        Settling.RemoveRange(first, end - first);
    }

    internal void QueueStart(Component component) => _waitingToStart.Add(component);

    internal void StartPending()
    {
        for (var index = 0; index < _waitingToStart.Count; index++)
        {
            _waitingToStart[index].StartIfDue();
        }

        _waitingToStart.Clear();
    }

    internal void Subscribe(Callback callback, Component component) => _subscribers[callback].Add(component);

    /// <summary>Gives a per-frame callback to the running components that have it, in the order in which they started.</summary>
    internal void Run(Callback callback)
    {
        var subscribers = _subscribers[callback];
        for (var index = 0; index < subscribers.Count; index++)
        {
            if (subscribers[index].IsRunning)
            {
                subscribers[index].Call(callback);
            }
        }
    }

    /// <summary>Gives a rare notice to every component on an active entity.</summary>
    internal void Notify(Callback callback)
    {
        for (int index = 0, count = _components.Count; index < count; index++)
        {
            if (_components[index] is { IsCreated: true, Entity.ActiveInScene: true } component)
            {
                component.Call(callback);
            }
        }
    }
}
