namespace Corvane.Engine;

/// <summary>The mouse or one finger, as the widgets under it see it.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    /// <summary>Pixels that a press may wander before it scrolls the list it is in.</summary>
    private const float DragThreshold = 10;

    private readonly GameHost _host;
    private readonly List<PointerTarget> _hovered = [];
    private readonly List<PointerTarget> _pressed = [];
    private Vector2 _pressedAt;

    internal Pointer(GameHost host, int id) => (_host, Id) = (host, id);

    /// <summary>The finger's id, or <see cref="MouseId"/>.</summary>
    public int Id { get; }

    /// <summary>In pixels from the bottom left corner.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Pixels moved in this frame.</summary>
    public Vector2 Movement { get; private set; }

    internal Widget? Over { get; private set; }

    internal void MoveTo(Vector2 position, Widget? over)
    {
        (Movement, Position) = (position - Position, position);
        Hover(over);
        if (Movement == Vector2.Zero || _pressed.Count == 0)
        {
            return;
        }

        HandOverToScrolling();
        foreach (var target in _pressed)
        {
            target.Drag(this);
        }
    }

    /// <summary>Presses what reacts on the nearest entity, from the one under the pointer up, on which anything does.</summary>
    internal void Press()
    {
        _pressedAt = Position;
        for (var entity = Over?.Entity; entity is not null && _pressed.Count == 0; entity = entity.Parent)
        {
            _pressed.AddRange(entity.Components.OfType<PointerTarget>().Where(target => target.IsRunning && target.TakesPresses));
        }

        _host.Interface.NotePress(_pressed.OfType<Control>().FirstOrDefault(control => control.Interactable));
        foreach (var target in _pressed)
        {
            target.Press(this);
        }
    }

    internal void Release(bool mayClick = true)
    {
        foreach (var target in _pressed)
        {
            target.Release(this, mayClick && _hovered.Contains(target));
        }

        _pressed.Clear();
    }

    internal void Leave()
    {
        Release(mayClick: false);
        Hover(null);
    }

    private void Hover(Widget? over)
    {
        Over = over;
        for (var index = _hovered.Count - 1; index >= 0; index--)
        {
            var target = _hovered[index];
            if (!target.IsRunning || !target.Holds(over?.Entity))
            {
                _hovered.RemoveAt(index);
                target.Exit(this);
            }
        }

        for (var entity = over?.Entity; entity is not null; entity = entity.Parent)
        {
            // By index, because a handler may add components.
            for (var index = 0; index < entity.Components.Count; index++)
            {
                if (entity.Components[index] is PointerTarget { IsRunning: true } target && !_hovered.Contains(target))
                {
                    _hovered.Add(target);
                    target.Enter(this);
                }
            }
        }
    }

    private void HandOverToScrolling()
    {
        if (Vector2.Distance(Position, _pressedAt) > DragThreshold && !_pressed.Exists(static target => target.TakesDrags)
            && _pressed[0].Entity.GetInParents<ScrollView>() is { CanScroll: true } view)
        {
            Release(mayClick: false);
            _pressed.Add(view);
            view.Press(this);
        }
    }
}
