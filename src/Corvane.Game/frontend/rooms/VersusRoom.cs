/*
 * Turns the choices for a versus room into the options it is created with. ForOffline builds the
 * whole property table and names the keys to be listed; ForOnline starts from that result, lists
 * three more keys and fills them from the running game. The password itself is declared secret,
 * and only the HasPassword flag derived from it is listed.
 */
namespace Corvane.UI;

/// <summary>The choices that a versus room is made with. Most are positions in the mode's lists.</summary>
public sealed record VersusRoom(int Mode, int Map, byte MaxPlayers, int PlayerNeeded, int Bots)
{
    /// <summary>
    /// The ping limit, the AFK limit and the needed players are stored in the room too, but not
    /// listed.
    /// </summary>
    private static readonly string[] _listedOffline =
    [
        RoomKeys.Lobby, RoomKeys.Map, RoomKeys.GameModeType, RoomKeys.GameMode, RoomKeys.Duration, RoomKeys.Bots,
        RoomKeys.HasPassword,
    ];

    public bool IsLobby { get; init; }

    public int Duration { get; init; }

    public int PingLimit { get; init; }

    public int AfkLimit { get; init; }

    public string Password { get; init; } = "";

    public RoomOptions ForOffline() => new()
    {
        MaxPlayers = MaxPlayers,
        ListedKeys = _listedOffline,
        SecretKeys = [RoomKeys.Password],
        SecretParticipantKeys = [PlayerKeys.RoomPassword],
        PasswordKey = RoomKeys.Password,
        JoinPasswordKey = PlayerKeys.RoomPassword,
        Properties = new Table
        {
            [RoomKeys.Lobby] = IsLobby,
            [RoomKeys.Map] = Map,
            [RoomKeys.GameModeType] = (int)ModeType.Versus,
            [RoomKeys.GameMode] = Mode,
            [RoomKeys.Duration] = Duration,
            [RoomKeys.Ping] = PingLimit,
            [RoomKeys.Afk] = AfkLimit,
            [RoomKeys.Bots] = Bots,
            [RoomKeys.Password] = Password,
            [RoomKeys.HasPassword] = Password.Length > 0,
            [RoomKeys.PlayerNeeded] = PlayerNeeded,
        },
    };

    /// <summary>With what others need to judge the room by: the creator's ping, level and language.</summary>
    public RoomOptions ForOnline(Qel_GameInformation game)
    {
        // ForOffline builds a new table on each call, so the values written below reach no other
        // room's options.
        var options =
            ForOffline() with { ListedKeys = [.. _listedOffline, RoomKeys.PingCurrent, RoomKeys.Rank, RoomKeys.Language] };
        options.Properties[RoomKeys.PingCurrent] = game.Host.Network.Ping;
        options.Properties[RoomKeys.Rank] = game.PlayerLevel;
        options.Properties[RoomKeys.Language] = (int)game.Host.Device.GameLanguage;
        return options;
    }
}
