namespace Corvane;

/// <summary>The master's check of the password that each participant joined with.</summary>
public static class RoomPassword
{
    extension(RoomClient network)
    {
        public void TurnAwayWithoutPassword(Participant participant)
        {
            if (network is { IsMaster: true, Room: { } room } && !participant.IsLocal
                && room.Properties.Get(RoomKeys.Password, "") is { Length: > 0 } password
                && participant.Properties.Get(PlayerKeys.RoomPassword, "") != password)
            {
                network.CloseConnection(participant);
            }
        }

        /// <summary>For those who came in while nobody was checking.</summary>
        public void TurnAwayAllWithoutPassword()
        {
            foreach (var participant in network.Participants.ToArray())
            {
                network.TurnAwayWithoutPassword(participant);
            }
        }
    }
}
