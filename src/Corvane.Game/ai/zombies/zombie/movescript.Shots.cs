/*
 * Shows a gunner's shot with sound, muzzle flash, shells, tracer and a brief line. Shoot calls one
 * of three remote methods by what its ray met; those for a player and for a prop add their own
 * effects and leave the rest to AttackGunnerNull. DrawLineTo stores the end point and the time
 * limit, which ShowGun reads to aim the line and switch it off.
 */
namespace Corvane;

/// <remarks>A gunner's shot as every participant sees it.</remarks>
public sealed partial class movescript
{
    /// <summary>A longer shot's line is drawn wider, to stay visible.</summary>
    private const float PlainLineLength = 50;

    /// <summary>The gun, which is held at <see cref="gunZeroPos"/> and drops at death.</summary>
    public Entity? gunObj;
    public Entity? gunZeroPos;
    public SoundClip? audiogun;
    public ParticleEmitter? muzzleFlash;
    public ParticleEmitter? shellejectparticle;

    /// <summary>Runs forward from its own entity, which stands at the muzzle.</summary>
    public Line? LineMuzzleFlash;

    private Vector3 Hitpoint;
    private float timeon = Timers.Never;

    [RemoteCall(Sender.Owner)]
    public void AttackGunnerNull(float spreadHipYfloat, Vector3 diffplayer, Vector3 initPosition)
    {
        // Numbers that are not finite would spread into the facing through diff, and into the
        // length of the line. A zombie without a muzzle flash shows none of what follows.
        if (muzzleFlash is null || !IsAlive || !float.IsFinite(spreadHipYfloat) || !diffplayer.Finite || !initPosition.Finite)
        {
            return;
        }

        if (distancezombie <= SpawnObjects.Earshot)
        {
            spawnObjectsobj.PlaysoundzombieGun(Entity.Position, audiogun);
        }

        ShowAttack();
        muzzleFlash.Play();
        shellejectparticle?.Clear();
        shellejectparticle?.Play();
        // Only the owner plans a path, so only it halts the agent and puts timemove half a second
        // ahead.
        if (View.IsMine)
        {
            (timemove, _agent.Enabled) = (Time.Now + 0.5f, false);
        }

        diff = diffplayer.Flat;
        SendTracer(muzzleFlash.Entity.Position, diffplayer + spreadHipYfloat * Entity.Up, initPosition);
        DrawLineTo(initPosition);
    }

    [RemoteCall(Sender.Owner)]
    public void AttackGunnerPlayer(
        float spreadHipYfloat, Vector3 diffplayer, Vector3 initPosition, Vector3 normalPosition, bool playerbot,
        int playeridnumber,
        Vector3 PosGunner)
    {
        // May find nobody, in which case only the shot itself is shown.
        var victim = main.FindPlayer(new Qel_Player(playerbot, playeridnumber));
        victim?.PlayEffectHitPlayer(initPosition, normalPosition, Tags.PlayerSimple);
        victim?.EffectShot(PosGunner);
        AttackGunnerNull(spreadHipYfloat, diffplayer, victim is { isFirstPersonActive: true }
            ? victim.InFrontOfViewer(initPosition)
            : initPosition);
    }

    [RemoteCall(Sender.Owner)]
    public void AttackGunner(
        float spreadHipYfloat, Vector3 diffplayer, Vector3 initPosition, Vector3 normalPosition, string TagPosition)
    {
        AttackGunnerNull(spreadHipYfloat, diffplayer, initPosition);
        main.impactProcessor.ProcessImpact(initPosition, normalPosition, TagPosition, ricochetsound: true);
    }

    private void SendTracer(Vector3 muzzle, Vector3 direction, Vector3 end)
    {
        var tracer = main.objectPooling.GetTrail(muzzle, Quaternion.Identity).Require<traileffect>();
        tracer.Entity.Tag = Tags.Bullet;
        (tracer.dir, tracer.pos, tracer.actornumber, tracer.trailnet) = (direction, end, ZombieShooter, !View.IsMine);
    }

    /// <summary>
    /// The line lasts one physics step, unless another shot renews it.
    /// </summary>
    private void DrawLineTo(Vector3 end)
    {
        (Hitpoint, timeon) = (end, Time.Now + GameTime.PhysicsStep);
        if (LineMuzzleFlash is { } line)
        {
            var length = Vector3.Distance(line.Entity.Position, end);
            // Lies along the entity's own forward axis, because ShowGun turns that entity towards
            // Hitpoint.
            line.Points[1] = Vector3.Forward * length;
            // At 100 m the factor is 2; up to 50 m it is 1, and the drawn width stands.
            line.Width = Random.Between(0.01f, 0.1f) * Math.Max(1, length / PlainLineLength);
        }
    }

    private void ShowGun()
    {
        // Death ends the placing, so that the gun, whose body DieIfDown frees, can fall instead of
        // being pulled back to gunZeroPos.
        if (IsAlive && gunZeroPos is not null)
        {
            gunObj?.SetPose(gunZeroPos.Position, gunZeroPos.Rotation);
        }

        LineMuzzleFlash?.Enabled = Time.Now < timeon;
        if (LineMuzzleFlash is { Enabled: true })
        {
            LineMuzzleFlash.Entity.LookAt(Hitpoint);
        }
    }
}
