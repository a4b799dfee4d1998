/*
 * A friend's picture appears one beat after Setup and stays, while an enemy's appears only through
 * EnemyShot and is hidden again by OnFrame when its time runs out. While shown, the marker copies
 * its player's position and heading.
 */
namespace Corvane;

/// <summary>Stands for one player in the minimap's picture.</summary>
public sealed class Qel_MinimapMarker : Component
{
    public enum MarkerMode
    {
        Friendly,
        Enemy,
    }

    private const float ShownAfterShotSeconds = 1;

    public required Visual sr;
    /// <summary>
    /// Setup does not set this from its mode. A friendly marker needs it true, or OnFrame hides the
    /// picture once activetime has passed.
    /// </summary>
    public bool friend;
    public Qel_PlayerBehaviour? myPlayer;

    /// <summary>The game time until which an enemy stays marked.</summary>
    private float activetime;

    public bool IsShown
    {
        get => sr.IsRunning;
        private set => sr.Entity.Active = sr.Enabled = value;
    }

    public void Setup(MarkerMode mode, Qel_PlayerBehaviour pb)
    {
        myPlayer = pb;
        if (mode == MarkerMode.Friendly)
        {
            Run(delayfriend());
        }
    }

    public void EnemyShot()
    {
        if (!friend && myPlayer.Exists())
        {
            // OnFrame follows only while the picture is shown, so a hidden marker must be placed
            // before it appears. A further shot restarts the full second.
            Follow(myPlayer);
            (activetime, IsShown) = (Time.Now + ShownAfterShotSeconds, Entity.Active);
        }
    }

    protected override void OnEnabled() => IsShown = false;

    protected override void OnFrame()
    {
        if (IsShown && myPlayer.Exists() && Time.HalfRateFlag())
        {
            Follow(myPlayer);
        }

        if (!friend && Time.Now > activetime)
        {
            IsShown = false;
        }
    }

    private void Follow(Qel_PlayerBehaviour player) =>
        Entity.SetPose(player.Entity.Position, Quaternion.FromAngles(0, player.Entity.Angles.Y, 0));

    private IEnumerator<Wait> delayfriend()
    {
        yield return Wait.Seconds(Qel_MinimapDefault.Beat);
        // The player may have gone during the wait.
        if (myPlayer.Exists())
        {
            Follow(myPlayer);
            IsShown = true;
        }
    }
}
