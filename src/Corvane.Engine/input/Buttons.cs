namespace Corvane.Engine;

/// <summary>The named buttons. What the player can rebind on the keyboard has only its gamepad button here.</summary>
public static class Buttons
{
    public const string Jump = "Jump";
    public const string Use = "Use";
    public const string Drop = "Drop";
    public const string Fire = "Fire";
    public const string Sprint = "Sprint";
    public const string FreeLook = "Free Look";
    public const string Chat = "Chat";
    public const string Scoreboard = "Scoreboard";
    public const string Pause = "Pause";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";
    public const string VoteYes = "VotingYes";
    public const string VoteNo = "VotingNo";

    /// <summary>The keys that press a named button; none for an unknown name.</summary>
    internal static ReadOnlySpan<Key> KeysOf(string button) => button switch
    {
        Jump => [Key.PadSouth],
        Use => [Key.PadWest],
        Drop => [Key.PadNorth],
        Fire => [Key.PadRightShoulder],
        Sprint => [Key.PadLeftStick],
        FreeLook => [Key.PadLeftShoulder],
        Chat => [Key.PadUp],
        Scoreboard => [Key.PadBack],
        Pause => [Key.PadStart],
        Submit => [Key.Return, Key.KeypadEnter],
        Cancel => [Key.Escape, Key.PadEast],
        VoteYes => [Key.PadLeft],
        VoteNo => [Key.PadRight],
        _ => [],
    };
}
