namespace Corvane.Engine;

/// <summary>A component that the mouse and fingers reach through its widget or any widget inside it.</summary>
public abstract class PointerTarget : Component
{
    private int _pointersOver;
    private int _pointersDown;

    public bool IsHovered => _pointersOver > 0;
    public bool IsPressed => _pointersDown > 0;

    /// <summary>Otherwise a press passes on to the parents.</summary>
    internal virtual bool TakesPresses => true;

    /// <summary>Otherwise dragging from it scrolls the list it is in.</summary>
    internal virtual bool TakesDrags => false;

    private protected virtual bool Reacts => IsRunning;

    internal bool Holds(Entity? entity) => entity?.IsWithin(Entity) == true;

    internal void Enter(Pointer pointer)
    {
        _pointersOver++;
        Guarded(pointer, static (target, pointer) => target.OnEntered(pointer));
    }

    internal void Exit(Pointer pointer)
    {
        _pointersOver--;
        Guarded(pointer, static (target, pointer) => target.OnExited(pointer));
    }

    internal void Press(Pointer pointer)
    {
        _pointersDown++;
        Guarded(pointer, static (target, pointer) => target.OnPressed(pointer));
    }

    internal void Drag(Pointer pointer) => Guarded(pointer, static (target, pointer) => target.OnDragged(pointer));

    internal void Release(Pointer pointer, bool isClick)
    {
        _pointersDown--;
        Guarded(pointer, static (target, pointer) => target.OnReleased(pointer));
        if (isClick)
        {
            Guarded(pointer, static (target, pointer) => target.OnClicked(pointer));
        }
    }

    /// <summary>Runs a reaction; like any callback, one that throws ends only itself.</summary>
    internal void Guarded<T>(T cause, Action<PointerTarget, T> reaction)
    {
        try
        {
            if (Reacts)
            {
                reaction(this, cause);
            }
        }
        catch (Exception exception)
        {
            Log.Failure(this, exception);
        }
    }

    private protected virtual void OnEntered(Pointer pointer) { }

    private protected virtual void OnExited(Pointer pointer) { }

    private protected virtual void OnPressed(Pointer pointer) { }

    private protected virtual void OnDragged(Pointer pointer) { }

    private protected virtual void OnReleased(Pointer pointer) { }

    private protected virtual void OnClicked(Pointer pointer) { }
}
