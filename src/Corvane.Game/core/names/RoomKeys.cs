/*
 * Gives the text under which each property of a room is written and read, so that both sides share
 * one spelling. GameModeType holds a ModeType and is a separate entry from GameMode, as Ping is
 * from PingCurrent. The texts "ping" and "rank" also occur in PlayerKeys, but there they name
 * properties of a participant.
 */
namespace Corvane;

/// <summary>The keys of a room's properties.</summary>
public static class RoomKeys
{
    public const string Lobby = "lobby";
    public const string Map = "map";
    public const string GameModeType = "gameModeType";
    public const string GameMode = "gameMode";
    public const string Duration = "duration";
    public const string Ping = "ping";
    public const string Afk = "afk";
    public const string Bots = "bots";

    /// <summary>Secret: only the master sees it.</summary>
    public const string Password = "password";
    public const string HasPassword = "hasPassword";
    public const string PlayerNeeded = "playerNeeded";
    public const string PingCurrent = "pingcurrent";
    public const string Rank = "rank";
    public const string Language = "language";
}
