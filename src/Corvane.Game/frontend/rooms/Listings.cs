namespace Corvane.UI;

/// <summary>Reads what other players wrote about their rooms, none of which need be there or make sense.</summary>
public static class Listings
{
    extension(RoomListing room)
    {
        /// <summary>The first line of the name; the others carry ids.</summary>
        public string DisplayName => room.Name.Split('\n')[0];

        public bool HasPassword => room.Properties.Get(RoomKeys.HasPassword, false);

        public bool IsFull => room.PlayerCount >= room.MaxPlayers;

        public bool Mentions(string userId) => room.Name.Split('\n').Skip(1).Contains(userId);
    }

    extension(Table properties)
    {
        public bool IsLobby => properties.Get(RoomKeys.Lobby, false);

        public bool IsFor(ModeType type) => properties.Holds(RoomKeys.GameModeType, (int)type);

        public bool Holds(string key, int value) => properties.TryGet(key, out int held) && held == value;
    }

    /// <summary>The mode and map of a versus room, if this game has them.</summary>
    public static (Qel_PvP_GameModeBase Mode, Qel_MapInformation Map)? MatchOf(this Qel_GameInformation game, Table properties) =>
        properties.IsFor(ModeType.Versus)
        && game.allPvpGameModes.At(properties.Get(RoomKeys.GameMode, -1)) is { } mode
        && (properties.IsLobby ? mode.lobbyMaps : mode.traditionalMaps).At(properties.Get(RoomKeys.Map, -1)) is { } map
            ? (mode, map)
            : null;

    /// <summary>A round trip in milliseconds, coloured by how good it is.</summary>
    public static string PingText(int ping) => ping switch
    {
        < 1 or >= 999 => "<color=#ffffffff>...</color>",
        <= 100 => $"<color=#6aa84f>{ping}</color>",
        <= 200 => $"<color=#8fce00>{ping}</color>",
        _ => $"<color=#ffa500ff>{ping}</color>",
    };
}
