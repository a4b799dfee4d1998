/*
 * Opens and closes the scoreboard from input. While it may be used, each frame first updates
 * pressbuttonNOW, copies it to isOpen, closes the table if another window has priority, and only
 * then reports the result to the touch buttons and the spectator's panel. That order keeps a table
 * that was shut in the same frame from being reported as open.
 */
namespace Corvane.Scoreboard;

/// <summary>Open for as long as its key or button is held.</summary>
public sealed partial class Qel_ScoreboardMain : Qel_ScoreboardBase
{
    public required Entity scoreboardRoot;
    public bool canUseScoreboard;

    private bool pressbuttonNOW;

    /// <summary>The open state that the spectator's panel last heard of.</summary>
    private bool closeBackup;

    public override void Enable() => canUseScoreboard = true;

    public override void Disable()
    {
        // OnFrame skips its steps from now on, so the table has to be closed here.
        canUseScoreboard = false;
        Close();
    }

    protected override void OnFrame()
    {
        if (canUseScoreboard)
        {
            ReadButton();
            FollowButton();
            YieldToOtherWindows();
            ShowState();
        }

        // Stands outside the check above, so a final table opens even after Disable.
        if (finalscoreboard)
        {
            finalscoreboard = false;
            scoreboardRoot.Active = isOpen = main.scoreOpen = true;
            Redraw();
        }
    }

    private void ReadButton()
    {
        var key = Device.IsPhone ? Key.None : KeyBinding.Score.In(Preferences);
        // Stays true between press and release. Phones have no key, so only the buttons count
        // there.
        if (!pressbuttonNOW
            && (Input.WentDown(Buttons.Scoreboard) || Input.Virtual.WentDown(Buttons.Scoreboard) || Input.WentDown(key)))
        {
            pressbuttonNOW = true;
        }
        else if (Input.WentUp(Buttons.Scoreboard) || Input.Virtual.WentUp(Buttons.Scoreboard) || Input.WentUp(key))
        {
            pressbuttonNOW = false;
        }
    }

    /// <summary>Each opening and each closing draws the table afresh, however recent the last drawing.</summary>
    private void FollowButton()
    {
        if (pressbuttonNOW != isOpen)
        {
            isOpen = main.scoreOpen = pressbuttonNOW;
            Redraw();
        }
    }

    private void YieldToOtherWindows()
    {
        // Chat always closes the table; the pause menu or the player's end closes it only for
        // someone who is not spectating.
        if (isOpen && !main.chatOpen && (main.isSpectatingnow || !(main.pauseOpen || main.playerends)))
        {
            scoreboardRoot.Active = true;
        }
        else
        {
            Close();
        }
    }

    /// <summary>
    /// Forgets the press as well, so a key still held does not reopen the table until it is pressed
    /// again.
    /// </summary>
    private void Close() => scoreboardRoot.Active = isOpen = main.scoreOpen = pressbuttonNOW = false;

    private void ShowState()
    {
        if (main.touchscreenDefault.Exists())
        {
            main.touchscreenDefault.ScoreboardImgNormal.Color =
                main.touchscreenDefault.ScoreboardImgSpectator.Color = WindowTint.Of(isOpen);
        }

        // The spectator's panel is told only when the state changes, not on every frame.
        if (isOpen != closeBackup)
        {
            closeBackup = isOpen;
            main.spectatorManager?.MakeRoomForWindow(main, isOpen);
        }

        if (isOpen && Time.Now > lastRedraw)
        {
            Redraw();
        }
    }
}
