namespace Corvane.Rooms;

/// <summary>A client's copy of the room it is in.</summary>
public sealed class Room
{
    private readonly List<Participant> _participants;
    private readonly RoomOptions _options;

    internal Room(string name, RoomOptions options, List<Participant> participants, int master, double createdAt)
    {
        (Name, _options, _participants, CreatedAt) = (name, options, participants, createdAt);
        (IsOpen, IsVisible) = (options.IsOpen, options.IsVisible);
        Appoint(master);
    }

    public string Name { get; }

    /// <summary>0 for no limit.</summary>
    public int MaxPlayers => _options.MaxPlayers;

    public int PlayerCount => _participants.Count;

    public bool IsOpen { get; internal set; }

    public bool IsVisible { get; internal set; }

    /// <summary>For reading; <see cref="RoomClient.SetRoomProperties"/> writes.</summary>
    public Table Properties => _options.Properties;

    /// <summary>In the order in which they came, which is the same for everybody.</summary>
    public IReadOnlyList<Participant> Participants => _participants;

    public Participant Master { get; private set; } = null!;

    /// <summary>By the server's clock.</summary>
    internal double CreatedAt { get; }

    public Participant? Find(int number)
    {
        foreach (var participant in _participants)
        {
            if (participant.Number == number)
            {
                return participant;
            }
        }

        return null;
    }

    internal Participant Require(int number) => Find(number) ?? throw new WireException("a participant who is not in the room");

    internal void Add(Participant participant) => _participants.Add(participant);

    internal void Remove(Participant participant) => _participants.Remove(participant);

    /// <summary>True if that is a change. A local master that steps down forgets the secrets.</summary>
    internal bool Appoint(int number)
    {
        var (former, successor) = ((Participant?)Master, Require(number));
        former?.IsMaster = false;
        Master = successor;
        successor.IsMaster = true;
        if (former is { IsLocal: true, IsMaster: false })
        {
            ForgetSecrets();
        }

        return former != successor;
    }

    private void ForgetSecrets()
    {
        Properties.Remove(_options.SecretKeys);
        foreach (var other in _participants.Where(participant => !participant.IsLocal))
        {
            other.Properties.Remove(_options.SecretParticipantKeys);
        }
    }
}
