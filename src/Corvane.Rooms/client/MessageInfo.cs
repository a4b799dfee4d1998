namespace Corvane.Rooms;

/// <summary>Who sent an event, a remote call or a stream, as the server saw it: none of this can be forged.</summary>
/// <param name="SenderNumber">The sender's participant number.</param>
/// <param name="Sender">Null if the sender has left since.</param>
/// <param name="FromMaster">The sender was the master when it sent.</param>
/// <param name="FromOwner">The sender owned the view when it sent; false for events.</param>
public readonly record struct MessageInfo(int SenderNumber, Participant? Sender, bool FromMaster, bool FromOwner);
