namespace Corvane.UI;

/// <remarks>Without candidates, the match starts on the room's own map.</remarks>
public sealed partial class Qel_LobbyManager
{
    /// <summary>The candidates, as positions in the mode's lobby maps.</summary>
    public int[] mapVotes = [];

    /// <param name="id">A position in <see cref="mapVotes"/>.</param>
    public void VoteForMap(int id)
    {
        if (Network.InRoom)
        {
            Network.SetOwnProperty(PlayerKeys.MapVote, id);
            RedrawMaps();
        }
    }

    public int GetVotesForMap(int id) => Network.Participants.Count(member => member.Properties.Holds(PlayerKeys.MapVote, id));

    /// <summary>The earliest position wins a tie.</summary>
    public int GetMapWithMostVotes() => Enumerable.Range(0, Math.Max(1, mapVotes.Length)).MaxBy(GetVotesForMap);

    private void DrawCandidateMaps()
    {
        if (Network.IsMaster && Match is var (mode, _))
        {
            mapVotes =
                [.. Enumerable.Range(0, mode.lobbyMaps.Length).OrderBy(_ => Random.Value).Take(mode.lobbyAmountOfMapsToVoteFor)];
            Log.Info($"{mapVotes.Length} maps to vote for");
        }
    }
}
