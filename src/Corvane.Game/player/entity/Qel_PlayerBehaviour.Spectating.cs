/*
 * Turns this copy into the one that the local viewer watches, and back again. OnSpectatingStart
 * takes the camera, sets isBeingSpectated and main.PlayerSpectating, then readies the HUD, model
 * and weapons; OnSpectatingEnd hands these back. While the flag stands, delayhp keeps the health
 * display current.
 */
namespace Corvane;

/// <remarks>Lending the view to a spectator. Only the spectator's own copy changes.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    public void OnSpectatingStart()
    {
        main.NoTeam();
        main.autoSpawnSystem?.StopCountDown();
        TakeCamera();
        (isBeingSpectated, main.PlayerSpectating, isFire) = (true, this, false);
        main.hud.DisplayisBeingSpectated(true);
        looking.Setup(this);
        main.hud.DisplayCrosshair(-1, false, this, false);
        if (gameInformation.defaultPerspective == Perspective.FirstPerson)
        {
            thirdPersonPlayerModel.FirstPerson();
        }

        thirdPersonPlayerModel.ThirdPersonSpectatingStart();
        main.hud.DisplayInteraction(false, "");
        weaponManager.BeginSpectating(this);
        main.hud.SetVisibility(true);
        main.hud.DisplayReloading(false, 0);
        Run(delayhp());
        // The minimap is given the watched player as if it were the local one; OnSpectatingEnd
        // reports it dead to match, though it may live on.
        main.minimap?.LocalPlayerSpawned(this);
    }

    public void OnSpectatingEnd()
    {
        main.ShowOverview();
        (checkbulletfly.bulletflybool, isBeingSpectated, main.PlayerSpectating) = (false, false, null);
        main.hud.DisplayisBeingSpectated(false);
        main.playerHUD?.sniperScopeRootPublic.SetActiveOptimized(false);
        thirdPersonPlayerModel.ThirdPerson();
        weaponManager.FirstThirdPersonChanged(this, Perspective.ThirdPerson);
        thirdPersonPlayerModel.ThirdPersonSpectatingEnd();
        weaponManager.EndSpectating(this);
        main.hud.SetVisibility(false);
        main.minimap?.LocalPlayerDied(this);
    }

    /// <summary>
    /// Needs no stopping: clearing isBeingSpectated ends the loop at its next check, about 0.2
    /// seconds later at most.
    /// </summary>
    private IEnumerator<Wait> delayhp()
    {
        yield return Wait.Seconds(0.1f);
        while (isBeingSpectated)
        {
            main.hud.DisplayHealthEspectate(customVitalsData.hitPoints);
            yield return Wait.Seconds(0.2f);
        }
    }
}
