using System.Security.Cryptography;
using System.Text;

namespace Corvane.Rooms;

/// <summary>A room on the server: its members, its master, and what they send one another.</summary>
/// <param name="creator">The user id of the client that created it, which its listing tells.</param>
internal sealed partial class HostedRoom(
    string name, string creator, RoomOptions options, Lobby lobby, Scratch scratch, double createdAt)
{
    /// <summary>In the order in which they came.</summary>
    private readonly List<Session> _members = [];
    private readonly RoomCache _cache = new();
    private readonly ParticipantNumbers _numbers = new();
    private RoomOptions _options = options.WithSecretPasswords();

    private WireWriter Writer => scratch.Writer;

    public string Name { get; } = name;

    /// <summary>Held by whoever works on the room. Rooms share nothing, so the server's threads take different rooms at once.</summary>
    public Lock Gate { get; } = new();

    public Session? Master { get; private set; }

    public bool IsEmpty => _members.Count == 0;

    public bool IsVisible => _options.IsVisible;

    public RoomListing Listing =>
        new(Name, _members.Count, _options.MaxPlayers, _options.IsOpen, IsVisible, ListedProperties(_options))
        {
            Creator = creator,
        };

    /// <summary>Why nobody can join at present, if so.</summary>
    private Refusal? Obstacle =>
        !_options.IsOpen ? Refusal.RoomClosed
        : _members.Count >= Capacity ? Refusal.RoomFull
        : null;

    private int Capacity =>
        _options.MaxPlayers is > 0 and < Limits.ParticipantsPerRoom ? _options.MaxPlayers : Limits.ParticipantsPerRoom;

    public Session? Find(int number)
    {
        foreach (var member in _members)
        {
            if (member.Number == number)
            {
                return member;
            }
        }

        return null;
    }

    /// <summary>Lets the joiner in, unless something stands in the way. Nothing stands in the way of the creator.</summary>
    public Refusal? Admit(Session joiner, Table properties, double now)
    {
        if (!IsEmpty && (Obstacle ?? Door(joiner, properties, now)) is { } refusal)
        {
            return refusal;
        }

        if (_numbers.Take(now, _cache.Mentions) is not { } number)
        {
            return Refusal.RoomFull;
        }

        (joiner.Room, joiner.Number, joiner.Properties) = (this, number, new Table().With(properties));
        foreach (var member in _members)
        {
            member.Send(Describe(joiner, member, Writer.Begin(Report.ParticipantEntered)));
        }

        _members.Add(joiner);
        Master ??= joiner;
        SendEntered(joiner);
        _cache.Replay(joiner);
        lobby.NoteChange(this);
        return null;
    }

    /// <summary>If it was the master, the member who has been here longest takes over.</summary>
    public void Remove(Session leaver, double now)
    {
        _members.Remove(leaver);
        _cache.ForgetLeaver(leaver);
        _numbers.Free(leaver.Number, now);
        leaver.Room = null;
        if (IsEmpty)
        {
            return;
        }

        if (Master == leaver)
        {
            Appoint(_members[0]);
        }

        Broadcast(Writer.Begin(Report.ParticipantLeft).Put(leaver.Number).Put(Master!.Number));
        lobby.NoteChange(this);
    }

    public void PassMaster(Session successor)
    {
        if (successor != Master)
        {
            Appoint(successor);
            Broadcast(Writer.Begin(Report.MasterChanged).Put(successor.Number));
        }
    }

    /// <summary>A wrong password is turned away here, before the joiner sees anything of the room.</summary>
    private Refusal? Door(Session joiner, Table properties, double now)
    {
        if (_options.PasswordKey.Length == 0 || _options.Properties.Get(_options.PasswordKey, "") is not { Length: > 0 } password)
        {
            return null;
        }

        if (!joiner.Guesses.TrySpend(1, now))
        {
            return Refusal.OverLimit;
        }

        var given = properties.Get(_options.JoinPasswordKey, "");
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(password))
            ? null
            : Refusal.WrongPassword;
    }

    private void Appoint(Session successor)
    {
        Master = successor;
        Writer.Begin(Report.Secrets).Table(_options.Properties.Only(_options.SecretKeys)).Count(_members.Count - 1);
        foreach (var member in _members.Where(member => member != successor))
        {
            Writer.Put(member.Number).Table(member.Properties.Only(_options.SecretParticipantKeys));
        }

        successor.Send(Writer);
    }

    private void SendEntered(Session joiner)
    {
        Writer.Begin(Report.Entered).Text(Name).Put(joiner.Number).Put(Master!.Number).Put(createdAt);
        (_options with { Properties = SeenBy(joiner, _options.Properties, _options.SecretKeys) }).Write(Writer);
        Writer.Count(_members.Count - 1);
        foreach (var member in _members.Where(member => member != joiner))
        {
            Describe(member, joiner, Writer);
        }

        joiner.Send(Writer);
    }

    private WireWriter Describe(Session member, Session viewer, WireWriter report) => report
        .Put(member.Number).Text(member.UserId).Text(member.Nickname)
        .Table(SeenBy(viewer, member.Properties, _options.SecretParticipantKeys));

    private void Broadcast(WireWriter report, Session? except = null, bool reliable = true)
    {
        foreach (var member in _members)
        {
            if (member != except)
            {
                member.Send(report, reliable);
            }
        }
    }
}
