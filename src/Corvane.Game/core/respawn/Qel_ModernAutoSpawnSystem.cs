/*
 * Runs the wait between a death and the automatic respawn. LocalPlayerDied sets the deadline and
 * opens the panel, OnFrame works out the seconds left and spawns once the deadline has passed, and
 * StopCountDown ends both. The visible panel is what arms the spawn: while it is hidden,
 * timeremaining still runs down but nothing spawns.
 */
namespace Corvane;

/// <summary>
/// Counts down on a panel and then spawns. Once the pause menu has hidden the panel, the player spawns by hand.
/// </summary>
public sealed class Qel_ModernAutoSpawnSystem : Qel_AutoSpawnSystemBase
{
    private static readonly Phrase _before =
        new("Auto respawn in ", "réapparaître ", "riapparire ", "Respawn ", "reaparecer en ", "reaparecimento ");

    private static readonly Phrase _after = new(" seconds", " secondes", " secondi", " Sekunden", " segundos", " segundos");

    public float autoRespawnTime = 6;
    public required Entity spawnSystemRoot;
    public required Label remainingTimeText;

    /// <summary>
    /// The game time of the respawn: a death at 100 with a wait of 6 gives 106, and at 104.5 there
    /// are 1.5 seconds left.
    /// </summary>
    private float _endsAt;

    public override void LocalPlayerDied()
    {
        (_endsAt, timeremaining) = (Time.Now + autoRespawnTime, autoRespawnTime);
        // Dying with the pause menu open starts the count without the panel, and so without an
        // automatic spawn.
        if (!main.pauseOpen)
        {
            spawnSystemRoot.Active = true;
            main.SetPauseMenuState(open: false, canLockCursor: false);
            main.hud.SetVisibility(false);
        }
    }

    public override void LocalPlayerSpawned() => StopCountDown();

    public override void StopCountDown() => (timeremaining, spawnSystemRoot.Active) = (0, false);

    protected override void OnStarted() => spawnSystemRoot.Active = false;

    protected override void OnFrame()
    {
        if (timeremaining > 0)
        {
            timeremaining = _endsAt - Time.Now;
        }

        if (spawnSystemRoot.Active)
        {
            main.ShowScreenRoot(MatchScreens.Play, false);
            // Clamped because the frame that passes the deadline still writes this text before it
            // spawns.
            remainingTimeText.Text = $"{_before.For(Device)}\n{Math.Max(0, _endsAt - Time.Now):F2}{_after.For(Device)}";
            if (Time.Now > _endsAt)
            {
                // Hides the panel before spawning, so that the next frame does not spawn again.
                StopCountDown();
                main.Spawn();
            }
        }

        // After the round every player is removed, and none comes back.
        spawnSystemRoot.Active &= !main.menuScreens[MatchScreens.Pause].root.Active && !main.IsRoundOver && !main.IsShowingResult;
    }
}
