namespace Corvane.Rooms;

/// <summary>What a room is created with.</summary>
public sealed record RoomOptions
{
    /// <summary>0 for no limit.</summary>
    public byte MaxPlayers { get; init; }

    public bool IsOpen { get; init; } = true;

    public bool IsVisible { get; init; } = true;

    public Table Properties { get; init; } = new();

    /// <summary>The properties that the lobby shows.</summary>
    public IReadOnlyList<string> ListedKeys { get; init; } = [];

    /// <summary>Room properties that only the current master gets.</summary>
    public IReadOnlyList<string> SecretKeys { get; init; } = [];

    /// <summary>Participant properties that only the current master gets.</summary>
    public IReadOnlyList<string> SecretParticipantKeys { get; init; } = [];

    /// <summary>
    /// The room property that holds the room's password, if it has one. While that is a text that is not empty, the server
    /// lets in only those whose own property <see cref="JoinPasswordKey"/> is the same text. Both count as secret.
    /// </summary>
    public string PasswordKey { get; init; } = "";

    /// <inheritdoc cref="PasswordKey"/>
    public string JoinPasswordKey { get; init; } = "";

    internal static RoomOptions Read(WireReader reader) => new()
    {
        MaxPlayers = reader.Take<byte>(),
        IsOpen = reader.Flag(),
        IsVisible = reader.Flag(),
        Properties = reader.Table(),
        ListedKeys = reader.Texts(Limits.NamedKeys, Limits.Name),
        SecretKeys = reader.Texts(Limits.NamedKeys, Limits.Name),
        SecretParticipantKeys = reader.Texts(Limits.NamedKeys, Limits.Name),
        PasswordKey = reader.Text(Limits.Name),
        JoinPasswordKey = reader.Text(Limits.Name),
    };

    internal WireWriter Write(WireWriter writer) => writer
        .Put(MaxPlayers).Put(IsOpen).Put(IsVisible).Table(Properties)
        .Texts(ListedKeys).Texts(SecretKeys).Texts(SecretParticipantKeys).Text(PasswordKey).Text(JoinPasswordKey);

    /// <summary>With the password keys among the secrets, so that no creator can leave a password open to view.</summary>
    internal RoomOptions WithSecretPasswords() => this with
    {
        SecretKeys = [.. SecretKeys.Union(PasswordKey.Length > 0 ? [PasswordKey] : [])],
        SecretParticipantKeys = [.. SecretParticipantKeys.Union(JoinPasswordKey.Length > 0 ? [JoinPasswordKey] : [])],
    };
}
