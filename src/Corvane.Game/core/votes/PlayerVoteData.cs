namespace Corvane;

/// <summary>The creation data of a player-started vote.</summary>
/// <param name="Argument">A participant's number, or an index into the current mode's maps or into the versus modes.</param>
public readonly record struct PlayerVoteData(Qel_VotingBase.VotingOn Subject, int Argument, int Starter)
{
    public static PlayerVoteData? Read(IReadOnlyList<object?> data) =>
        data is [int subject, int argument, int starter]
            ? new PlayerVoteData((Qel_VotingBase.VotingOn)subject, argument, starter)
            : null;

    public object?[] ToCreationData() => [(int)Subject, Argument, Starter];

    /// <summary>The player, map or mode that is voted on; null if there is no such thing.</summary>
    public string? NameOfChoice(Qel_IngameMain main) => Subject switch
    {
        Qel_VotingBase.VotingOn.Kick => main.Host.Network.Room?.Find(Argument)?.Nickname,
        Qel_VotingBase.VotingOn.Map => main.currentPvPGameModeBehaviour?.Maps.At(Argument)?.mapName,
        Qel_VotingBase.VotingOn.GameMode => main.gameInformation.allPvpGameModes.At(Argument)?.Title,
        _ => null,
    };
}
