/*
 * Times the start of a quick match. OnFrame calls CountDown, where the master lowers TimeLeft and
 * turns the count on, either because enough players are there or because the wait has reached its
 * last ten seconds. At zero the master writes the bot level and the voted map to the room and
 * starts the match. OnSerializeView carries the flag and the time to the other clients, which run
 * the same display code.
 */
namespace Corvane.UI;

/// <remarks>Only the master counts; the others show what it streams.</remarks>
public sealed partial class Qel_LobbyManager : IStreamed
{
    /// <summary>The time left outside a room; a new room takes its mode's wait.</summary>
    private const float LongestWait = 30;
    private const int CountdownSeconds = 10;

    public required Label currentLobbyState;
    public SoundClip? countdownSound;
    public bool countdownUntilGameIsEnteredHasBegun;
    public float countdownUntilGameIsEnteredTimeLeft = LongestWait;

    /// <summary>
    /// Starts at 10, so the first sound comes when the count reaches 9, not when it begins.
    /// </summary>
    private int _lastCountdownInt = CountdownSeconds;
    private float _nextMapRedraw = Timers.Never;

    private ref float TimeLeft => ref countdownUntilGameIsEnteredTimeLeft;

    private ref bool IsCounting => ref countdownUntilGameIsEnteredHasBegun;

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            stream.Write(IsCounting);
            // Only whole seconds travel: 7.9 arrives as 7. The reads below have to keep the order
            // of these writes.
            stream.Write((short)TimeLeft);
            return;
        }

        IsCounting = stream.ReadBool();
        TimeLeft = stream.ReadInt16();
        if (Time.Every(1, ref _nextMapRedraw))
        {
            RedrawMaps();
        }
    }

    private bool HasEnoughPlayers(Qel_PvP_GameModeBase mode) => Network.Participants.Count >= mode.lobbyMinimumPlayersNeeded;

    private void ResetCountdown(Qel_PvP_GameModeBase? mode = null) =>
        (IsCounting, TimeLeft, _lastCountdownInt) =
            (false, mode?.lobbyStartWithBotsAfterSeconds ?? LongestWait, CountdownSeconds);

    private void CountDown(Qel_PvP_GameModeBase mode)
    {
        if (Network.IsMaster)
        {
            TimeLeft = Math.Max(0, TimeLeft - Time.Delta);
            IsCounting |= TimeLeft <= CountdownSeconds;
        }

        if (IsCounting)
        {
            Announce((int)TimeLeft);
            if (Network.IsMaster && TimeLeft <= 0)
            {
                StartMatch(mode);
            }
        }
        else
        {
            currentLobbyState.Text = (HasEnoughPlayers(mode) ? LobbyPhrases.Enough : LobbyPhrases.Waiting).For(Device);
            // Enough players cut the wait short: with 25 seconds left, TimeLeft drops to 10. It
            // cannot lengthen a wait, because one of 10 or less has already set IsCounting above.
            if (Network.IsMaster && HasEnoughPlayers(mode))
            {
                (IsCounting, TimeLeft) = (true, CountdownSeconds);
            }
        }
    }

    private void Announce(int seconds)
    {
        if (seconds != _lastCountdownInt)
        {
            _lastCountdownInt = seconds;
            Play(countdownSound);
        }

        currentLobbyState.Text = seconds + LobbyPhrases.SecondsLeft.For(Device);
    }

    private void StartMatch(Qel_PvP_GameModeBase mode)
    {
        // Comes first so that the next frame does not find the time at zero and start the match
        // again.
        ResetCountdown(mode);
        Network.SetRoomProperty(RoomKeys.Bots, BotLevel.Normal);
        // The winner is a position in mapVotes, whose value is the map: with candidates 4, 1, 6
        // and position 2 ahead, map 6 is set.
        if (mapVotes.Length > 0 && mapVotes[GetMapWithMostVotes()] is var chosen && mode.lobbyMaps.HasIndex(chosen))
        {
            Network.SetRoomProperty(RoomKeys.Map, chosen);
        }

        menuManager.StartMatch(Match!.Value.Map);
    }
}
