namespace Corvane;

/// <summary>The keys of a participant's properties.</summary>
public static class PlayerKeys
{
    public const string Team = "team";

    /// <summary>The participant's score.</summary>
    public const string Assists = "assists";
    public const string Ping = "ping";
    public const string Vote = "vote";
    public const string Rank = "rank";
    public const string MapVote = "mapVote";

    /// <summary>Secret: only the master sees it.</summary>
    public const string RoomPassword = "roomPassword";
}
