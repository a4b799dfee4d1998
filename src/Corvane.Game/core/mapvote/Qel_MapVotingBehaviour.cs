/*
 * Runs one vote from creation to removal. On start each client reads the same pairs from the
 * creation data and sets up the panel, so a vote index means the same pair everywhere. The master
 * then recounts the participants' votes on a short interval, the stream carries the counts to the
 * others, and both paths redraw the panel. On removal the pair with the most votes is announced.
 */
namespace Corvane;

/// <summary>The end-of-round vote: a room object whose master counts the "vote" properties and streams the counts.</summary>
public sealed class Qel_MapVotingBehaviour : NetworkMatchComponent, IStreamed
{
    private const float CountInterval = 0.1f;

    public readonly int[] currentVotes = new int[MapVoteData.Pairs];

    private MapGameModeCombo[] _pairs = new MapGameModeCombo[MapVoteData.Pairs];
    private float _nextCount = Timers.Never;

    /// <summary>A tie goes to the earlier pair.</summary>
    private MapGameModeCombo Winner => _pairs[Array.IndexOf(currentVotes, currentVotes.Max())];

    /// <summary>
    /// Counts of 1, 3, 3, 0 pick index 1; with no votes at all the first pair wins.
    /// </summary>
    public int GetComboWithMostVotesGameMode() => Winner.gameMode;

    public int GetComboWithMostVotesMap() => Winner.map;

    public void RecalculateVotes()
    {
        Array.Clear(currentVotes);
        foreach (var participant in Network.Participants)
        {
            // A vote that is no index into the counts is left out, so it cannot throw.
            if (currentVotes.HasIndex(participant.Vote))
            {
                currentVotes[participant.Vote]++;
            }
        }

        main.mapVotingUI.RedrawVotes(this);
    }

    /// <summary>
    /// Writer and reader must handle the same number of 16-bit values in the same order. The values
    /// are read even outside a match; only the redraw is skipped then.
    /// </summary>
    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        for (var pair = 0; pair < currentVotes.Length; pair++)
        {
            if (stream.IsWriting)
            {
                stream.Write((short)currentVotes[pair]);
            }
            else
            {
                currentVotes[pair] = Math.Max(0, (int)stream.ReadInt16());
            }
        }

        if (!stream.IsWriting && InMatch)
        {
            main.mapVotingUI.RedrawVotes(this);
        }
    }

    protected override void OnStarted()
    {
        // OnRemoved checks this flag too, so an object that never set up the panel does not
        // announce a winner.
        Enabled = InMatch && View.IsRoomObject;
        if (Enabled)
        {
            main.currentMapVoting = this;
            main.MapVotingOpened();
            _pairs = MapVoteData.Read(Entity.CreationData, main.gameInformation);
            main.mapVotingUI.SetupVotes(_pairs);
        }
    }

    protected override void OnFrame()
    {
        if (Network.IsMaster && Time.Every(CountInterval, ref _nextCount))
        {
            RecalculateVotes();
        }
    }

    protected override void OnRemoved()
    {
        if (Enabled && InMatch && !main.IsClosing)
        {
            // Hides the running part first; the call after it replaces the entries with the
            // winner's alone.
            main.mapVotingUI.Hide();
            main.mapVotingUI.SetupVotesNewFinsih(Winner.gameMode, Winner.map);
        }
    }
}
