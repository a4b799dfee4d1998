namespace Corvane;

/// <remarks>Every copy plays the death by itself; the owner removes the zombie a little later, and each keeps a corpse.</remarks>
public sealed partial class movescript
{
    private const float LyingSeconds = 3;

    /// <summary>Holds the ragdoll and every other dead shape, and outlives the zombie.</summary>
    public required DeadBodiesRigid deadBodies;
    public SoundClip[] deadsound = [];

    /// <summary>This copy has played its death.</summary>
    public bool ragdollLocalPlayed;

    private float timetodestroy = float.PositiveInfinity;

    protected override void OnRemoved()
    {
        if (spawnObjectsobj is null)
        {
            return;
        }

        spawnObjectsobj.currentzombies -= _isCounted ? 1 : 0;
        m_Body.Entity.Remove();
        if (!InMatch || main.IsClosing || main.IsRoundOver || !Network.InRoom || !dead)
        {
            spawnObjectsobj.soundburnedint -= IsHeardBurning ? 1 : 0;
            particleburning.Entity.Remove();
            burningLOW.Entity.Remove();
            return;
        }

        deadBodies.Begin(spawnObjectsobj);
        if (ShowsFlames)
        {
            HandFlamesOver();
            deadBodies.Char(rigidbodies[PelvisBody].Entity.Position, rigidbodies[HeadBody].Entity.Position, IsHeardBurning);
            deadcorpse.Active = false;
        }
    }

    private bool IsHeardBurning => isburning && painfire.Length > 0;

    private void DieIfDown()
    {
        if (ragdollLocalPlayed || Math.Min(customVitalsDataZombie.hitPointszombie, localHitpoints) > HitPoints.Down)
        {
            return;
        }

        (ragdollLocalPlayed, dead, state, timetodestroy) = (true, true, ZombieState.Dead, Time.Now + LyingSeconds);
        anim.Enabled = _agent.Enabled = false;
        attackbox?.Enabled = false;
        gunObj?.Get<RigidBody>()?.Kinematic = false;
        ShowBody(false);
        deadcorpse.Active = true;
        if (deadsound.Length > 0 && distancezombie <= SpawnObjects.Earshot)
        {
            spawnObjectsobj.PlaysoundzombiePain(Entity.Position, Random.Pick(deadsound));
        }

        if (ragdollrigid == RagdollIds.None)
        {
            boxdeadcorpsePelvis?.Enabled = false;
        }
        else
        {
            ApplyForce();
        }
    }

    /// <remarks>A new master does not know how long a dead zombie has lain, and removes it at once.</remarks>
    private void RemoveIfDue()
    {
        if (View.IsMine && !Entity.IsBeingRemoved
            && (Time.Now > timetodestroy || (main.IsTakingOver && localHitpoints <= HitPoints.Down)))
        {
            Network.Remove(Entity);
        }
    }
}
