/*
 * Picks the plain text for an HTTP path by exact, case-sensitive match: two paths named in
 * OnlineSettings give fixed texts, the three version paths share one answer that the settings
 * build from their version, and any other path gives null.
 */
namespace Corvane.Rooms;

/// <summary>The plain-text pages that a server answers over HTTP.</summary>
public static class ServerPages
{
    private const string Probe = "This is a Torvana room server.\n";

    /// <summary>
    /// A change to what the server sends, logs or stores must be matched here. The blank line
    /// before the closing quotes gives the text its final line break, which a raw string would
    /// otherwise leave out.
    /// </summary>
    private const string Privacy = """
        Privacy on this Torvana server

        While you are connected, the server holds your network address, your user id, your nickname, and whatever the game
        sends to your room: moves, chat and room passwords. It passes these on to the players in that room; a password goes
        only to the room's master. The connection is not encrypted.

        Other players can see the names of open rooms, which include user ids, and for a friend request the sender's list of
        friends. Anyone who knows your user id can see whether you are online, and in which room.

        The server's log notes joining, leaving and refused requests, with user id, network address and room name. It never
        notes chat or passwords. Whoever runs the server decides how long the log is kept. The server stores nothing else.

        Your account, friends, progress and options stay on your own device. There is no advertising and no tracking.

        """;

    /// <summary>Null for a path that has no page.</summary>
    public static string? Find(string path, OnlineSettings settings) => path switch
    {
        OnlineSettings.ProbePath => Probe,
        OnlineSettings.PrivacyPath => Privacy,
        "/versionpc.txt" or "/versionandroid.txt" or "/versionios.txt" => settings.MapVersion(settings.Version),
        _ => null,
    };
}
