namespace Corvane;

/// <summary>The timed bomb, which also goes off on an enemy, and the cannonballs, which go off on anything.</summary>
public sealed class Qel_Grenade : ExplodingObject
{
    private const float SpinDegreesPerSecond = 360;
    private const float FakeExplosionSeconds = 5;

    /// <summary>Shown in place of the blast when the master has disarmed the grenade.</summary>
    public Template? explosionTemplateFake;
    public bool cannonball;

    /// <summary>Fired by an automatic map gun: a room object that each human sets off on their own machine.</summary>
    public bool isAutomatic;
    public SoundClip? grenadehit;
    public SoundClip? explosionCannon;
    public SoundClip? soundexplosion;

    private float _nextContactSound = Timers.Never;
    private bool _isDisarmed;
    private bool _explodedHere;

    /// <summary>Somebody has set this cannonball off on their own machine, so the owner removes it without damage.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(IsAutomatic))]
    public void DestroyUp()
    {
        if (View.IsMine)
        {
            _isDisarmed = true;
            End();
        }
    }

    /// <summary>Only an automatic map gun's cannonball goes off on each machine by itself.</summary>
    private bool IsAutomatic(MessageInfo info) => isAutomatic;

    protected override void OnReleased()
    {
        if (!cannonball)
        {
            TumbleModel();
        }

        grenadeobj.Active = isAutomatic && View.IsMine;
    }

    protected override void OnInFlight()
    {
        grenadeobj.Active = !_explodedHere;
        if (cannonball)
        {
            main.setBubblesFix(Entity.Position);
            PlayHere(explosionCannon, pitch1f: true);
        }

        base.OnInFlight();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isAutomatic && main.IsTakingOver)
        {
            End();
        }
    }

    protected override void OnLateFrame()
    {
        if (!View.IsMine && !cannonball)
        {
            grenadeobj.Turn(Vector3.Right * SpinDegreesPerSecond * Time.Delta);
        }
    }

    protected override void Touch(Entity other)
    {
        if (!cannonball)
        {
            TouchAsBomb(other);
        }
        else if (KickerOf(other) is not { } player)
        {
            if (!other.IsGoal() && other.Get<cannonObj>() is null)
            {
                End();
            }
        }
        else if (isAutomatic && player.isController && !View.IsMine)
        {
            OnRemoveFake();
        }
        else if (!isAutomatic || player.isController || player.isBot)
        {
            End();
        }
    }

    protected override void OnRemoved()
    {
        if (!MayExplode)
        {
            return;
        }

        if (_isDisarmed && explosionTemplateFake is not null)
        {
            Scene.Create(explosionTemplateFake, Entity.Position, Entity.Rotation).RemoveAfter(FakeExplosionSeconds);
            PlayHere(soundexplosion, pitch1f: false);
        }
        else if (!_isDisarmed && !_explodedHere && !main.IsTakingOver)
        {
            Explode(View.IsMine, Thrower, gunId);
        }
    }

    private void TouchAsBomb(Entity other)
    {
        if (!other.IsGoal() && other.Root.Get<Qel_PlayerBehaviour>() is null && !disablecollision
            && Time.Every(ContactInterval, ref _nextContactSound))
        {
            PlayHere(grenadehit, pitch1f: true);
            main.objectPooling.GetPumEffect(Entity.Position, Entity.Rotation).Restart();
        }

        if (KickerOf(other) is { } player && player.myTeam != (main.TeamOf(Thrower) ?? Teams.Snout))
        {
            End();
        }
    }

    /// <summary>An automatic cannonball has hit the local player, and its damage is decided here.</summary>
    private void OnRemoveFake()
    {
        if (_explodedHere)
        {
            return;
        }

        _explodedHere = true;
        grenadeobj.Active = false;
        Entity.Get<SphereCollider>()?.Enabled = false;
        if (MayExplode && !main.IsTakingOver)
        {
            Explode(doDamage: true, Qel_Player.Nobody, WeaponIds.Bomb);
        }

        View.Call(nameof(DestroyUp), To.Master);
    }
}
