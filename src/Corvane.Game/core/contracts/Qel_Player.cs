namespace Corvane;

/// <summary>Names a player or a bot.</summary>
/// <param name="id">The bot's id, or the participant's number.</param>
public readonly record struct Qel_Player(bool isBot, int id)
{
    /// <summary>The shooter of automatic map guns, who hits everybody and scores nothing.</summary>
    public static Qel_Player Nobody => new(isBot: true, id: -999);

    public static Qel_Player Zombie => new(isBot: false, id: -1);

    public static Qel_Player ZombieGunner => new(isBot: false, id: -2);

    /// <summary>Whether the sender of a message controls this player: a participant its own, the master every bot.</summary>
    public bool IsControlledBy(MessageInfo info) => isBot ? info.FromMaster : id == info.SenderNumber;
}

/// <summary>An entry in the ranking of a mode without teams.</summary>
public readonly record struct Qel_PlayerWithKills(Qel_Player player, int kills);
