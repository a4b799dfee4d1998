/*
 * Takes the body out of the match when its entity is removed. OnRemoved gives back the camera and
 * lets the master drop a carried key. It then either just deletes the model, if the round is over
 * or the room is left, or tells the HUD, mode, minimap and spectators and leaves a ragdoll.
 */
namespace Corvane;

public sealed partial class Qel_PlayerBehaviour
{
    protected override void OnRemoved()
    {
        // The anchor may hang from a platform instead of this body, so it is removed by hand,
        // before any of the early returns.
        _anchor?.Remove();
        if (!InMatch || main.isShuttingDown || Scene.IsUnloading)
        {
            return;
        }

        ReleaseCamera();
        // Announce adds a copy to this list, so one that OnStarted turned away stops here.
        if (!main.allActivePlayers.Contains(this))
        {
            return;
        }

        if (!main.IsClosing)
        {
            HandKeyOver();
        }

        if (main.IsRoundOver || main.IsShowingResult || !Network.InRoom)
        {
            thirdPersonModelTransform?.Remove();
        }
        else
        {
            SayFarewell();
            LeaveBodyBehind();
        }

        if (playermarker.Exists())
        {
            playermarker.DestroyNow();
        }

        // Left until last, so the callbacks above still find the player listed.
        main.allActivePlayers.Remove(this);
    }

    private void ReleaseCamera()
    {
        // A camera that has since moved to another player is left alone.
        if (main.activeCameraTransform.Parent == playerCameraTransform)
        {
            main.activeCameraTransform.SetParent(null);
            main.activeCameraTransform.LocalScale = Vector3.One;
            main.mainCamera.FieldOfView = Host.Settings.baseFov;
        }
    }

    private void SayFarewell()
    {
        if (isController)
        {
            main.hud.SetVisibility(false);
            main.hud.SetInitGuns();
            main.minimap?.LocalPlayerDied(this);
            main.touchScreenCurrent?.LocalPlayerDied(this);

            // A change of team goes back to team selection instead of counting down.
            if (!_isAsleep && main.currentGameModeType == ModeType.Versus)
            {
                main.autoSpawnSystem?.LocalPlayerDied();
            }

            main.Mode?.OnLocalPlayerDestroyed(this);
            main.hud.PlayerEnd(this);
            main.playerends = main.gameModeStage != Stage.PreGame;
        }
        else
        {
            main.minimap?.PlayerDied(this);
            main.Mode?.OnPlayerDestroyed(this);
        }

        main.spectatorManager?.PlayerWasKilled(main, this);
    }

    private void LeaveBodyBehind()
    {
        PlayRarely(main.deadPlayer);
        if (ragdollLocalPlayed)
        {
            thirdPersonPlayerModel.CreateRagdollDestroy();
        }
        else
        {
            thirdPersonPlayerModel.CreateRagdoll(MovementData.isSwimming);
        }
    }
}
