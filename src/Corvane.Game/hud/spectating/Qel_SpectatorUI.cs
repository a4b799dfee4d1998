namespace Corvane.Spectating;

/// <summary>The spectator's panel: who is being watched, and the buttons to move on or stop.</summary>
public sealed class Qel_SpectatorUI : MatchComponent
{
    public required Button previousPlayer;
    public required Button nextPlayer;
    public required Button closePlayer;
    public required Label currentPlayer;

    protected override void OnEnabled()
    {
        if (main.isSpectatingnow)
        {
            main.playerHUD?.weaponDisplayObj.SetActiveOptimized(false);
        }
    }
}
