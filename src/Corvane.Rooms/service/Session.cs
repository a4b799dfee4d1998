namespace Corvane.Rooms;

/// <summary>What the server knows of one connected client.</summary>
internal sealed class Session(IPeer peer, Backlog backlog)
{
    private const int PasswordTriesSaved = 5;

    public IPeer Peer { get; } = peer;

    /// <summary>The clients of the same version; null until the client has said hello.</summary>
    public Lobby? Lobby { get; set; }

    public string UserId { get; set; } = "";

    public string Nickname { get; set; } = "";

    public HostedRoom? Room { get; set; }

    /// <summary>Its place among the connections that have not said hello; null once it has.</summary>
    public LinkedListNode<Session>? StrangerEntry { get; set; }

    /// <summary>The participant number in <see cref="Room"/>.</summary>
    public short Number { get; set; }

    public Table Properties { get; set; } = new();

    public bool IsMaster => Room?.Master == this;

    public bool IsDropped { get; set; }

    /// <summary>The server time at which the client is dropped for its silence.</summary>
    public double Deadline { get; set; } = double.PositiveInfinity;

    /// <summary>The client does not take its messages as fast as they come, and is about to be dropped.</summary>
    public bool IsSwamped { get; private set; }

    public Allowance Messages { get; } = new(Limits.MessagesPerSecond, Limits.BurstSeconds);

    public Allowance Bytes { get; } = new(Limits.BytesPerSecond, Limits.BurstSeconds);

    /// <summary>Every line of the log about this client, whatever it says, so that no client can flood the log.</summary>
    public Allowance Lines { get; } = new(1, Limits.LogLinesSaved);

    /// <summary>The bytes of whole room lists that it has asked for.</summary>
    public Allowance Lists { get; } = new(Limits.ListBytesPerSecond, Limits.ListSavedSeconds);

    /// <summary>Tries at rooms' passwords, so that nobody can run through a list of them.</summary>
    public Allowance Guesses { get; } = new(1, PasswordTriesSaved);

    public void Send(WireWriter report, bool reliable = true) => Send(report.Written, reliable);

    public void Send(ReadOnlySpan<byte> report, bool reliable = true)
    {
        IsSwamped |= Peer.QueuedBytes + report.Length > Limits.QueuedBytes;
        if (!IsSwamped)
        {
            Peer.Send(report, reliable);
            backlog.Note(report.Length);
        }
    }

    public override string ToString() => $"{LogText.Of(UserId)} at {Peer.Address}";
}
