namespace Corvane.Spectating;

/// <summary>Lets somebody without a body watch through the eyes of a player or bot.</summary>
public abstract class Qel_SpectatorManagerBase : Asset
{
    private const float DeathViewAbove = 2;
    private const float DeathViewAhead = 2.5f;

    public abstract void Setup(Qel_IngameMain main);

    public abstract void BeginSpectating(Qel_IngameMain main, bool leaveTeam);

    public abstract void EndSpectating(Qel_IngameMain main);

    public abstract void CloseUi(Qel_IngameMain main);

    public abstract void OpenUi(Qel_IngameMain main);

    public abstract void PlayerWasSpawned(Qel_IngameMain main, Qel_PlayerBehaviour pb);

    public abstract void PlayerWasKilled(Qel_IngameMain main, Qel_PlayerBehaviour pb);

    public abstract bool IsCurrentlySpectating(Qel_IngameMain main);

    /// <summary>
    /// When the local player is killed, the view leaves the body and looks at the killer from above and in front, and then
    /// follows them for a moment.
    /// </summary>
    public void DeathSpectating(Qel_IngameMain main, Qel_Player killer)
    {
        if (main.FindPlayer(killer) is not { isController: false } victor)
        {
            return;
        }

        var eye = victor.playerCameraTransform;
        main.cameraShake.killerTransform = eye;
        main.cameraShake.Cameradeath();
        main.activeCameraTransform.Position = eye.Position + eye.Up * DeathViewAbove + eye.Forward * DeathViewAhead;
        main.activeCameraTransform.LookAt(eye.Position);
    }

    /// <summary>Hides the spectator's panel while another window is open, and brings it back afterwards.</summary>
    public void MakeRoomForWindow(Qel_IngameMain main, bool isOpen)
    {
        if (isOpen)
        {
            CloseUi(main);
        }
        else
        {
            OpenUi(main);
        }
    }
}
