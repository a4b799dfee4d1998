namespace Corvane.Engine;

public sealed partial class Entity
{
    private bool _dormant = true;

    /// <summary>The entity's own switch. Changing it fires the enabled or disabled callbacks at once.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SettleActive();
            }
        }
    } = true;

    /// <summary>Switched on, and so is everything above it.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Rises each time the entity stops being active, which is how its routines know to end.</summary>
    internal int Activation { get; private set; }

    /// <summary>This entity, or one above it, goes at the end of the frame.</summary>
    internal bool IsLeaving => IsBeingRemoved || Parent?.IsLeaving == true;

    /// <summary>
    /// Brings a tree from <see cref="Scene.Build"/> to life: every created callback, then every enabled callback.
    /// </summary>
    public void Wake()
    {
        if (Parent is null && Scene.DefersWaking(this))
        {
            return;
        }

        var first = Scene.Settling.Count;
        Rouse();
        Scene.Settle(first);
    }

    /// <summary>Ends the dormancy and notes the components whose callbacks are due, without calling them.</summary>
    internal void Rouse()
    {
        _dormant = false;
        UpdateActiveFlags();
    }

    internal override void Retire()
    {
        IsBeingRemoved = true;
        for (var index = 0; index < _components.Count; index++)
        {
            _components[index].Retire();
        }

        if (_children.Count == 0)
        {
            return;
        }

        // A removed callback may rescue a child by giving it another parent.
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
            {
                child.Retire();
            }
        }
    }

    internal override void Erase()
    {
        if (!IsRemoved)
        {
            Parent?._children.Remove(this);
            Parent?.ChildrenChanged?.Invoke();
            EraseTree();
        }
    }

    private void EraseTree()
    {
        MarkRemoved();
        IsBeingRemoved = true;
        ActiveInScene = false;
        for (var index = 0; index < _components.Count; index++)
        {
            _components[index].Erase();
        }

        for (var index = 0; index < _children.Count; index++)
        {
            _children[index].EraseTree();
        }

        Scene.Unregister(this);
    }

    private void SettleActive()
    {
        var first = Scene.Settling.Count;
        UpdateActiveFlags();
        Scene.Settle(first);
    }

    private void UpdateActiveFlags()
    {
        var active = Active && !_dormant && !IsRemoved && (Parent is null || Parent.ActiveInScene);
        if (active == ActiveInScene)
        {
            return;
        }

        ActiveInScene = active;
        Activation += active ? 0 : 1;
        Scene.Settling.AddRange(_components);
        foreach (var child in _children)
        {
            child.UpdateActiveFlags();
        }
    }
}
