namespace Corvane.Spectating;

/// <summary>Lets somebody without a body watch through the eyes of a player or bot.</summary>
public abstract class Qel_SpectatorManagerBase : Asset
{
    public abstract void Setup(Qel_IngameMain main);

    public abstract void BeginSpectating(Qel_IngameMain main, bool leaveTeam);

    public abstract void EndSpectating(Qel_IngameMain main);

    public abstract void CloseUi(Qel_IngameMain main);

    public abstract void OpenUi(Qel_IngameMain main);

    public abstract void PlayerWasSpawned(Qel_IngameMain main, Qel_PlayerBehaviour pb);

    public abstract void PlayerWasKilled(Qel_IngameMain main, Qel_PlayerBehaviour pb);

    public abstract bool IsCurrentlySpectating(Qel_IngameMain main);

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
