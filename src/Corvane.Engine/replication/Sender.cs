namespace Corvane.Engine;

/// <summary>Who may send a remote call or an event, or create an entity. <c>Owner | Master</c> allows either.</summary>
[Flags]
public enum Sender
{
    Anyone = 0,

    /// <summary>The view's owner, which for a room object or a scene view is the master. Events have none.</summary>
    Owner = 1,
    Master = 2,
}

internal static class SenderRights
{
    public static bool Allows(this Sender sender, MessageInfo info) =>
        sender == Sender.Anyone
        || (sender.HasFlag(Sender.Owner) && info.FromOwner)
        || (sender.HasFlag(Sender.Master) && info.FromMaster);
}
