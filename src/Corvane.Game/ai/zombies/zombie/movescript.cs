/*
 * Runs a zombie's frame in two halves: OnFrame decides and OnLateFrame moves. Where the view is
 * owned, Think starts a requested rise, applies the surroundings, keeps a target and hunts it, and
 * MoveAlongPath then carries the body. Other copies call Follow and glide to the stream instead.
 * IsAlive gates nearly every step, and the body stays hidden until rendertime.
 */
namespace Corvane;

/// <summary>A zombie. The master's copy hunts the nearest player or bot; the other copies follow its stream.</summary>
public sealed partial class movescript : NetworkMatchComponent, IQelDamageable, IStreamed
{
    private const float GiveUpSeconds = 2.5f;
    private const float BurnCheckSeconds = 0.1f;

    /// <summary>Metres a second.</summary>
    public float velocityNPC = 2;

    /// <summary>It begins by rising from the ground.</summary>
    public bool giveup;
    public Entity? giveUpEffect;
    public SphereCollider? sphereburningcheck;

    /// <summary>
    /// The living body: its bones with their hit boxes, and its skin. Both are hidden until it has been placed.
    /// </summary>
    public required Entity armature;
    public required Entity fpShadowOnlyRenderers;
    public required ClipPlayer anim;

    /// <summary>Carries the zombie along its path, and keeps it out of walls.</summary>
    public required RigidBody m_Body;

    public ZombieState state;
    public bool dead;

    private SpawnObjects spawnObjectsobj = null!;
    private NavigationAgent _agent = null!;
    /// <summary>
    /// The moment the rise ends, set by BeginGiveUp; both the attack box and the hunt wait for it.
    /// </summary>
    private float timegiveup = Timers.Never;
    private float _nextBurnCheck = Timers.Never;
    private float rendertime;
    private float firstposfloat;
    private float velocity;

    /// <summary>The reach is to be switched on once the zombie has risen.</summary>
    private bool permitAttack;
    /// <summary>
    /// Set together with the increment of the hub's currentzombies, so it tells whether this zombie
    /// is in that count.
    /// </summary>
    private bool _isCounted;

    public bool IsAlive => !dead && state != ZombieState.Dead;

    /// <summary>The frame time that glides are multiplied by.</summary>
    private float GlideTime => Time.SmoothDelta * 60 / Qel_IngameMain.fps;

    private bool HasRisen => Time.Now > timegiveup;

    protected override void OnCreated()
    {
        // Without a hub the method returns before the agent exists, so nothing after this block
        // may be assumed set.
        if (Scene.Find<SpawnObjects>() is not { } hub)
        {
            Log.WarnRarely("A zombie came to a map without a zombie hub, and stays out of play.");
            Entity.Remove();
            return;
        }

        spawnObjectsobj = hub;
        _agent = Entity.Add(new NavigationAgent { Enabled = false, Radius = 1, StoppingDistance = 1, AvoidsOthers = true });
        finish = View.IsMine ? Entity.Position : Vector3.Zero;
        customVitalsDataZombie.hitPointszombie = localHitpoints = localCheckHitpoints = startHitPoints;
        LineMuzzleFlash?.Enabled = false;
        ShowBody(false);
    }

    protected override void OnStarted()
    {
        // Detached, the body no longer moves along with its former parent.
        m_Body.Entity.SetParent(null);
        Run(delaysoundClose());
        Run(delaysoundFar());
        Run(delaysteps());
        spawnObjectsobj.currentzombies++;
        (_isCounted, firstposfloat) = (true, Time.Now);
        _agent.Speed = velocity = velocityNPC;
        rendertime = Time.Now + (View.IsMine ? 0.5f : 1);
    }

    protected override void OnFrame()
    {
        // Clearing the flag makes this happen once per rise; a zombie that died while rising keeps
        // its attack box off.
        if (permitAttack && HasRisen)
        {
            permitAttack = false;
            attackbox?.Enabled = IsAlive;
        }

        if (sphereburningcheck is not null && Time.Every(BurnCheckSeconds, ref _nextBurnCheck))
        {
            // Flips at each due check, so a living zombie's sphere alternates between on and off,
            // and a dead one's goes off.
            sphereburningcheck.Enabled = IsAlive && !sphereburningcheck.Enabled;
        }

        RemoveIfDue();
        if (View.IsMine)
        {
            Think();
        }
        else
        {
            Follow();
        }

        if (Time.Now > rendertime && IsAlive)
        {
            ShowBody(true);
        }
    }

    protected override void OnLateFrame()
    {
        // Set every frame, so a change of owner takes effect at once; only the owner's body is
        // left to physics.
        m_Body.Kinematic = !View.IsMine;
        if (IsAlive && View.IsMine)
        {
            MoveAlongPath();
        }
        else if (IsAlive)
        {
            GlideToStream();
        }

        ShowFlames();
        ShowGun();
    }

    private void Think()
    {
        if (giveup)
        {
            BeginGiveUp();
            state = ZombieState.GiveUp;
        }

        // IsAlive is asked again before each step, so a death in one step stops the next.
        if (IsAlive)
        {
            SufferSurroundings();
        }

        if (IsAlive)
        {
            KeepTarget();
        }

        // A rise begun at 10 s ends at 12.5 s, and hunting starts after 12.6 s, once the attack
        // box has been handled.
        if (IsAlive && playersearch.Exists() && Time.Now > timegiveup + 0.1f)
        {
            Hunt(playersearch);
        }
    }

    private void BeginGiveUp()
    {
        (giveup, permitAttack, timegiveup) = (false, true, Time.Now + GiveUpSeconds);
        attackbox?.Enabled = false;
        giveUpEffect?.Active = true;
        anim.Play(ZombieClips.GiveUp);
    }

    private void ShowBody(bool shown)
    {
        armature.Active = fpShadowOnlyRenderers.Active = shown;
        // A dead zombie's gun stays visible even when the body is hidden.
        gunObj?.Active = shown || dead;
    }
}
