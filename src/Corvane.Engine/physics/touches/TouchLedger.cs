namespace Corvane.Engine;

/// <summary>
/// Compares one step's touches with those of the step before, and tells both sides what began, stayed and ended.
/// </summary>
internal sealed class TouchLedger(bool ofTriggers)
{
    private List<ColliderTouch> _touches = [];
    private HashSet<(int, int)> _keys = [];
    private HashSet<(int, int)> _earlierKeys = [];

    /// <summary>The touches of the step before.</summary>
    public List<ColliderTouch> Earlier { get; private set; } = [];

    public void Note(in ColliderTouch touch)
    {
        if (_keys.Add(touch.Key))
        {
            _touches.Add(touch);
        }
    }

    public bool Lasts(in ColliderTouch touch) => _keys.Contains(touch.Key);

    /// <summary>Ends come first, so that a sensor which leaves one floor for the next is left on the next.</summary>
    public void Report()
    {
        foreach (var touch in Earlier)
        {
            if (!Lasts(touch))
            {
                Tell(touch, MeetingPhase.Ended);
            }
        }

        foreach (var touch in _touches)
        {
            if (!_earlierKeys.Contains(touch.Key))
            {
                Tell(touch, MeetingPhase.Began);
            }

            Tell(touch, MeetingPhase.Stayed);
        }

        (Earlier, _touches, _earlierKeys, _keys) = (_touches, Earlier, _keys, _earlierKeys);
        _touches.Clear();
        _keys.Clear();
    }

    private void Tell(in ColliderTouch touch, MeetingPhase phase)
    {
        if (touch.IsLive && (!touch.IsAsleep || phase == MeetingPhase.Ended))
        {
            TellSide(touch.Contact, phase);
            TellSide(touch.Contact.Reversed, phase);
        }
    }

    private void TellSide(in Contact contact, MeetingPhase phase)
    {
        TellEntity(contact.Own.Entity, contact, phase);
        if (contact.Own.Carrier is { } body && body.Entity != contact.Own.Entity)
        {
            TellEntity(body.Entity, contact, phase);
        }
    }

    private void TellEntity(Entity entity, in Contact contact, MeetingPhase phase)
    {
        // A callback may add components.
        for (var index = 0; index < entity.Components.Count; index++)
        {
            if (entity.Components[index] is { IsRunning: true } component)
            {
                component.ReceiveTouch(contact, phase, ofTriggers);
            }
        }
    }
}
