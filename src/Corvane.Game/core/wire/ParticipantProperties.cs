namespace Corvane;

/// <summary>Typed access to the properties that participants publish about themselves.</summary>
public static class ParticipantProperties
{
    public const int NoVote = -1;

    extension(Participant participant)
    {
        public int Team => participant.Properties.Get(PlayerKeys.Team, Teams.None);

        public int Score => participant.Properties.Get(PlayerKeys.Assists, 0);

        public int Vote => participant.Properties.Get(PlayerKeys.Vote, NoVote);

        public Qel_Player AsPlayer => new(isBot: false, participant.Number);
    }

    /// <summary>Changes the local participant's score.</summary>
    public static void AddToScore(this RoomClient network, int points) =>
        network.SetOwnProperty(PlayerKeys.Assists, int.CreateSaturating((long)network.Local.Score + points));
}
