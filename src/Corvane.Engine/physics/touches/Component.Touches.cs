namespace Corvane.Engine;

// These run at the end of a physics step, on the running components of both colliders' entities and of their bodies' entities.
// A touch does not end with a callback when one side is switched off or removed; switched on again, it begins anew.
public abstract partial class Component
{
    internal void ReceiveTouch(in Contact contact, MeetingPhase phase, bool ofTrigger)
    {
        try
        {
            switch (phase, ofTrigger)
            {
                case (MeetingPhase.Began, true): OnTriggerEntered(contact.Other); break;
                case (MeetingPhase.Stayed, true): OnTriggerStayed(contact.Other); break;
                case (MeetingPhase.Ended, true): OnTriggerLeft(contact.Other); break;
                case (MeetingPhase.Began, false): OnContactBegan(contact); break;
                case (MeetingPhase.Stayed, false): OnContactStayed(contact); break;
                case (MeetingPhase.Ended, false): OnContactEnded(contact.Other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(this, exception);
        }
    }

    /// <summary>
    /// Two colliders overlap: one at least is a trigger, and one at least has a body, is on a character or has moved.
    /// </summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In every physics step of the overlap, the first included.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    protected virtual void OnTriggerLeft(Collider other) { }

    /// <summary>Two solid colliders touch, one at least on a body that is not kinematic. It has already bounced.</summary>
    protected virtual void OnContactBegan(Contact contact) { }

    /// <summary>In every physics step of the contact, the first included, until the bodies fall asleep.</summary>
    protected virtual void OnContactStayed(Contact contact) { }

    protected virtual void OnContactEnded(Collider other) { }
}
