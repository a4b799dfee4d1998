/*
 * Measures how long the player has gone without holding a key and acts on the time left.
 * StartRelay sets the limit and UpdateRelay, run each frame, either notes input or passes the idle
 * time to WarnOrRemove. That splits the wait into an early phase with spaced, counted warnings and
 * a final phase with quick flashes, and disconnects at the end.
 */
namespace Corvane;

/// <summary>Warns now and then, flashes a warning through the last seconds, and removes the player.</summary>
public sealed class Qel_AfkLimitSimple : Qel_AfkLimitBase
{
    /// <summary>Input is noted this far ahead, and so at most this often.</summary>
    private const float InputGrace = 2;
    private const float FinalSeconds = 20;
    private const float FinalInterval = 2;

    public int warningEverySeconds = 30;

    private float _lastInput;
    private int _limit;
    private int _warnings;
    private bool _isEarlyPhase;
    private float _nextWarning;
    private float _nextFinalWarning;

    public override void StartRelay(Qel_IngameMain main, bool enabled, int afkLimit)
    {
        (_isEarlyPhase, _limit, _nextFinalWarning) = (false, afkLimit, Time.Now + FinalInterval);
        NoteInput();
    }

    public override void UpdateRelay(Qel_IngameMain main)
    {
        if (main.gameModeStage != Stage.Playing)
        {
            // Keeps the noted time moving outside the playing stage, so waiting there does not
            // count as being away.
            Time.Every(InputGrace, ref _lastInput);
        }
        else if (!Input.AnyKeyHeld)
        {
            WarnOrRemove(main, idle: Time.Now - _lastInput);
        }
        else if (_lastInput < Time.Now)
        {
            NoteInput();
        }
    }

    private void NoteInput() =>
        (_lastInput, _warnings, _nextWarning) = (Time.Now + InputGrace, 0, Time.Now + warningEverySeconds);

    /// <summary>
    /// With a limit of 60 and input noted at 100, idle counts from 102: a warning comes at about
    /// 130, the final phase starts at 142, and removal follows just after 162.
    /// </summary>
    private void WarnOrRemove(Qel_IngameMain main, float idle)
    {
        var left = _limit - idle;
        // Runs only when the phase changes, including a return to early after new input, and
        // restarts both timers so that neither fires on a stale time.
        if (_isEarlyPhase != left > FinalSeconds)
        {
            _isEarlyPhase = left > FinalSeconds;
            (_nextWarning, _nextFinalWarning) = (Time.Now + warningEverySeconds, Time.Now + FinalInterval);
        }

        if (left < 0)
        {
            main.Disconnect();
        }
        else if (!_isEarlyPhase && Time.Every(FinalInterval, ref _nextFinalWarning))
        {
            main.afkLimitUI?.DisplayWarning2(idle, left, _warnings);
        }
        else if (_isEarlyPhase && Time.Every(warningEverySeconds, ref _nextWarning))
        {
            _warnings++;
            main.afkLimitUI?.DisplayWarning(idle, left, _warnings);
        }
    }
}
