namespace Corvane.Engine;

/// <summary>Who may send a remote call. <c>Owner | Master</c> allows either.</summary>
[Flags]
public enum Sender
{
    Anyone = 0,

    /// <summary>The view's owner, which for a room object or a scene view is the master.</summary>
    Owner = 1,
    Master = 2,
}
