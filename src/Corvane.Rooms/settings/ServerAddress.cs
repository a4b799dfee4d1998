namespace Corvane.Rooms;

/// <summary>Where a server answers: over UDP for rooms, and on the same port number over HTTP for its pages.</summary>
/// <param name="Host">A name or a numeric address; one of version 6 is in brackets.</param>
/// <param name="Port">1 to 65535.</param>
public readonly record struct ServerAddress(string Host, int Port)
{
    public const int DefaultPort = 27450;

    public static ServerAddress Loopback => new("127.0.0.1", DefaultPort);

    /// <summary>The base of the server's pages, without a closing slash.</summary>
    public string WebRoot => $"http://{this}";

    /// <summary>Reads HOST or HOST:PORT.</summary>
    public static bool TryParse(string text, out ServerAddress address)
    {
        address = default;
        if (text.AsSpan().ContainsAny("/\\@?# ") || text.EndsWith(':')
            || !Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri)
            || uri.Port == 0 || Uri.CheckHostName(uri.Host) == UriHostNameType.Unknown)
        {
            return false;
        }

        address = new ServerAddress(uri.Host, uri.Port < 0 ? DefaultPort : uri.Port);
        return true;
    }

    public override string ToString() => $"{Host}:{Port}";
}
