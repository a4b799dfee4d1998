namespace Corvane.Rooms;

/// <summary>What keeps one client from exhausting the server or stalling the others. Texts count characters.</summary>
public static class Limits
{
    /// <summary>Arrays and tables inside one another.</summary>
    public const int Depth = 8;
    public const int RequestBytes = 32 << 10;

    /// <summary>Waiting for one client, which must hold a full room's cache or the whole room list.</summary>
    public const int QueuedBytes = 8 << 20;

    /// <summary>Waiting for all clients together.</summary>
    public const long QueuedBytesInAll = 256 << 20;

    /// <summary>Whole room lists that one client may ask for, with enough saved up for the longest list.</summary>
    public const int ListBytesPerSecond = 256 << 10;
    public const int ListSavedSeconds = 32;

    /// <summary>Nicknames, user ids, versions, property keys, template and method names.</summary>
    public const int Name = 96;
    public const int RoomName = 512;
    public const int NamedKeys = 32;
    public const int FriendsPerLookup = 128;

    public const int Clients = 8192;

    /// <summary>
    /// Connections that have not said hello yet, which hold no place of a client. Beyond this many, the oldest of them makes
    /// way; as many as there are clients, so that all of them can come back at once after a restart.
    /// </summary>
    public const int Strangers = Clients;

    /// <summary>Enough for a LAN party behind one router. Loopback is exempt.</summary>
    public const int ClientsPerAddress = 64;
    public const int Rooms = 2048;
    public const int ParticipantsPerRoom = 64;
    public const int RoomPropertyBytes = 8 << 10;
    public const int ListedPropertyBytes = 512;
    public const int ParticipantPropertyBytes = 2 << 10;

    public const int CachedBytesPerClient = 1 << 20;
    public const int CachedBytesPerRoom = 2 << 20;

    /// <summary>A client may also save up <see cref="BurstSeconds"/> of its allowances.</summary>
    public const int MessagesPerSecond = 1000;
    public const int BytesPerSecond = 128 << 10;
    public const int BurstSeconds = 4;

    /// <summary>Lines of the server's log about one client that may come at once; after that, one a second.</summary>
    public const int LogLinesSaved = 20;

    /// <summary>After this long without a sign of life, the other side counts as gone.</summary>
    public const int SilenceSeconds = 8;

    /// <summary>How many messages a request counts as: more if it works through the lobby, the cache or a whole table.</summary>
    public static int CostOf(Request request) => request switch
    {
        Request.EnterLobby or Request.FindFriends or Request.CreateRoom or Request.JoinRoom => 100,
        Request.RemoveAll or Request.ForgetEvent or Request.ForgetScene or Request.PassMaster => 25,
        Request.SetOwnProperties or Request.SetRoomProperties => 5,
        _ => 1,
    };
}
