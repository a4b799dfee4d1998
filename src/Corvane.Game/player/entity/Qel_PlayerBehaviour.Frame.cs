namespace Corvane;

public sealed partial class Qel_PlayerBehaviour
{
    private const float ShotHeardSeconds = 4;

    /// <summary>There is something to climb: blocked a metre up and free two metres up.</summary>
    public bool canup;

    /// <summary>A shot, stab or throw has happened since the last frame.</summary>
    public bool shootedGun;
    public bool ChatPlayer;

    /// <summary>The smoothed speed that the model is animated with.</summary>
    public float vecolityvector;

    private float _nextLedgeTest = Timers.Never;

    /// <summary>The scaled frame time by which glides are multiplied.</summary>
    public float GlideTime => Time.SmoothDelta * 60 / Qel_IngameMain.fps / Qel_IngameMain.pingdecimaltotal;

    protected override void OnFrame()
    {
        if (_lacksName && Time.Every(1, ref _nextNameRetry))
        {
            TakeName();
        }

        SenseSurroundings();
        ShowOnHud();
        ShowBody();
        RememberAim();
        ReportShot();
        ShowLights();
        if (!View.IsMine)
        {
            FollowStream();
        }
        else if (isBot && main.IsTakingOver && localHitpoints <= HitPoints.Down)
        {
            // The old master's bot had died here already, and nobody else will remove it.
            Network.Remove(Entity);
        }

        if (!ragdollLocalPlayed)
        {
            RunModules();
        }

        if (View.IsMine)
        {
            CollectInput();
        }

        if (isFirstPersonActive)
        {
            main.hud.PlayerUpdate(this);
        }

        if (stepsNOW)
        {
            movement.CalculateFootstepsUpdate(this);
        }

        ShowBurning();
    }

    protected override void OnLateFrame()
    {
        if (View.IsMine)
        {
            resetBomb &= Time.Now <= _resetEndsAt;
            ListenForKeyDrop();
            looking.CalculateLookLateStep(this);
            ShowOwnStuns();
        }

        ShowPush();
        if (isLandBubbles && checkgroundscript.onGround)
        {
            isLandBubbles = false;
            bubblesLandParticle?.Play();
        }

        chatParticles.SetPlaying(ChatPlayer);
        if (!View.IsMine)
        {
            PlaceRemoteCopy();
        }
    }

    private void SenseSurroundings()
    {
        if (View.IsMine && _firstRemoteFrame is not null)
        {
            // A bot has changed hands. The stream may be out of date; the zone that it stands in says what it rides.
            (_firstRemoteFrame, Elevator, PlatformSync) = (null, false, false);
            LeavePlatform();
        }

        if (!View.IsMine && !PlatformSync && !Elevator)
        {
            LeavePlatform();
        }

        if (View.IsMine && Time.Every(0.1f, ref _nextLedgeTest))
        {
            canup = IsBlockedAt(1) && !IsBlockedAt(2);
        }
    }

    private bool IsBlockedAt(float height)
    {
        var from = Entity.Position + Entity.Up * height;
        return Physics.CastLine(from, from + Entity.Forward, checklayermuzzleflash);
    }

    private void ReportShot()
    {
        if (shootedGun)
        {
            shootedGun = false;
            (main.timeshootedGun, main.shootedGunPlayer) = (Time.Now + ShotHeardSeconds, true);
        }
    }

    private void RunModules()
    {
        weaponManager.CustomUpdate(this);
        looking.CalculateLookUpdate(this);
        movement.CalculateMovementUpdate(this);
        WatchForFall();
    }

    private void CollectInput()
    {
        if (isBot)
        {
            botControls.WriteToPlayerInput(this);
        }
        else
        {
            inputManager.WriteToPlayerInput(this);
        }

        canControlPlayer = main.Mode?.CanControlPlayer(main) ?? true;
        spawnProtection?.CustomUpdate(this);
    }
}
