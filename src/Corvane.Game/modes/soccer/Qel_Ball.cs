/*
 * Runs the ball's life on each machine and its rules on the master. OnCreated announces the
 * owner's ball, while physicsbodyscript1 announces a copy once it comes into play. After a goal
 * that class calls NoteGoal, which sets setResetOnGoal and timetoReset; the master's Referee reads
 * them every frame to hide, freeze and finally replace the ball. Kicks, contacts and triggers all
 * sound through SetEffectNow.
 */
namespace Corvane;

/// <summary>The soccer ball, a room object. The master replaces it after a goal or a fall.</summary>
public sealed partial class Qel_Ball : NetworkMatchComponent
{
    public const string SpawnName = "SoccerBallSpawn";

    /// <summary>Seconds from a goal to the next ball.</summary>
    private const float ResetSeconds = 15;
    /// <summary>
    /// Counted from the hiding after a goal, so it runs out about 5 seconds before the next ball,
    /// due at 15.
    /// </summary>
    private const float BotRetreatSeconds = 10;
    private const float HitStopSeconds = 0.1f;
    /// <summary>
    /// Must stay longer than HitStopSeconds: a stop begun during another would store the halted
    /// velocity and then restore that.
    /// </summary>
    private const float HitStopInterval = 0.5f;

    /// <summary>Above each speed, the velocity is multiplied by the factor every frame.</summary>
    private static readonly (float Speed, float Factor)[] _speedCaps = [(25, 0.9f), (50, 0.5f), (75, 0.1f)];

    public required RigidBody rigidBall;
    public required SphereCollider sphereColl;

    /// <summary>The visible ball.</summary>
    public required Entity BallObj;

    /// <summary>Set by the template; the two components know each other.</summary>
    public physicsbodyscript1 rigid = null!;

    public SoundClip? Ballhit;
    public SoundClip? whistlesound;
    public required Entity ShotEffect;

    /// <summary>A goal has been scored, and the next ball is due at <see cref="timetoReset"/>.</summary>
    public bool setResetOnGoal;
    public float timetoReset = Timers.Never;

    private float timecollision = Timers.Never;
    private float timeCrash = Timers.Never;
    private bool _freezeIsDue;

    public void SetEffectNow()
    {
        // The callers share this timer, so one touch reported in several ways gives one effect
        // within 0.1 seconds.
        if (Time.Every(0.1f, ref timecollision))
        {
            Host.Sounds.RandomSoundEffectSpecials(Ballhit, Entity.Position, pitch1f: false);
            ShotEffect.Position = Entity.Position;
            ShotEffect.Restart();
        }
    }

    /// <summary>Starts the wait for the next ball.</summary>
    public void NoteGoal() => (setResetOnGoal, timetoReset, main.countDownGoal) = (true, Time.Now + ResetSeconds, ResetSeconds);

    public void Appear()
    {
        main.setBubblesFix(Entity.Position);
        Host.Sounds.RandomSoundEffect(whistlesound, Entity.Position, playersound: true);
    }

    public void Vanish()
    {
        BallObj.Active = false;
        main.setBubblesFix(Entity.Position);
    }

    public void SetSolid(bool solid) => (rigidBall.Kinematic, sphereColl.Enabled) = (!solid, solid);

    /// <summary>On the master: removes it everywhere, once.</summary>
    public void Retire()
    {
        if (!Entity.IsBeingRemoved)
        {
            Network.Remove(Entity);
        }
    }

    protected override void OnCreated()
    {
        // Once detached, the mark and the effect no longer turn or disappear with the ball, so
        // OnRemoved has to remove them.
        BallindicatorObj.SetParent(null);
        ShotEffect.SetParent(null);
        (GoalSnout, GoalPaw) = (Scene.Find<snoutgoal>(), Scene.Find<pawgoal>());
        delayBallIndicator = Time.Now + 2;
        if (View.IsMine && InMatch)
        {
            Appear();
        }
    }

    protected override void OnFrame()
    {
        // ReachesGoal sets its rays apart along the entity's right, which this keeps level while
        // the body rolls.
        Entity.Rotation = Quaternion.Identity;
        PlaceAimPoints();
        ShowIndicator();
        if (Network.IsMaster)
        {
            Referee();
        }
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (Time.Every(HitStopInterval, ref timeCrash))
        {
            SetEffectNow();
            if (Network.IsMaster)
            {
                Run(HitStop());
            }
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.Entity.IsGoal())
        {
            SetEffectNow();
        }
    }

    protected override void OnRemoved()
    {
        BallindicatorObj.Remove();
        ShotEffect.Remove();
    }

    private IEnumerator<Wait> HitStop()
    {
        var velocity = rigidBall.Velocity;
        rigidBall.Velocity = Vector3.Zero;
        yield return Wait.Seconds(HitStopSeconds);
        // A freeze during the pause has made the body kinematic, and the stored velocity must not
        // come back.
        if (!rigidBall.Kinematic)
        {
            rigidBall.Velocity = velocity;
        }
    }

    private void Referee()
    {
        // The speed is measured again after each factor, so several caps can act in one frame: 80
        // becomes 72, then 36, which the third cap leaves alone.
        foreach (var (speed, factor) in _speedCaps)
        {
            if (rigidBall.Velocity.Length() > speed)
            {
                rigidBall.Velocity *= factor;
            }
        }

        // The condition holds on every frame after a goal; the flag lets the freeze be scheduled
        // only once.
        if (setResetOnGoal && !_freezeIsDue)
        {
            _freezeIsDue = true;
            CallLater(1, () => SetSolid(false));
        }

        if (setResetOnGoal && BallObj.Active)
        {
            Vanish();
            main.resetingonGoal = Time.Now + BotRetreatSeconds;
        }

        var isSpent = (setResetOnGoal && Time.Now > timetoReset) || Entity.Position.Y <= main.mapDeathThreshold;
        if (isSpent && main.gameModeStage == Stage.Playing)
        {
            // Asked for before this ball is removed. One that is removed only because the round is
            // over gets no successor here.
            Scene.Find(SpawnName)?.Get<SpawnKeys>()?.ResetBall();
        }

        if (isSpent || main.IsRoundOver)
        {
            Retire();
        }
    }
}
