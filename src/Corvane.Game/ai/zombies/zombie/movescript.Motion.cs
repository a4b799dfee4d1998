namespace Corvane;

/// <remarks>The owner's body trails its planned position; the other copies glide to the streamed pose.</remarks>
public sealed partial class movescript
{
    private const float TurnRate = 15;
    private const float FireClipSpeed = 6;
    private const int FramesBeforePlacing = 10;

    /// <summary>The streamed position and facing.</summary>
    private Vector3 finish;
    private Vector3 finishrotation;

    /// <summary>The way the zombie wants to face.</summary>
    private Vector3 diff;

    /// <summary>The owner's gait, whatever state is streamed.</summary>
    private ZombieState _gait;

    /// <summary>This copy has jumped to the streamed pose, and has shown the rising.</summary>
    private bool m_firstTake;
    private bool giveupothers;

    /// <summary>This copy has begun to follow the streamed position.</summary>
    private bool _hasGlided;

    private void MoveAlongPath()
    {
        var planned = _agent.IsOnSurface ? _agent.Position : m_Body.Position;
        finish = m_Body.Position = Vector3.Blend(m_Body.Position, planned, Time.Delta);
        Entity.Position = Vector3.Blend(Entity.Position, finish, GlideTime * 3.75f);
        finishrotation = diff == Vector3.Zero ? finishrotation : diff.Flat;
        TurnTowards(diff);

        var ahead = planned - Entity.Position;
        var distancevector = ahead.Length();
        _gait = distancevector <= 0.1f || !_agent.Enabled
            ? ZombieState.Idle
            : distancevector > 1 ? ZombieState.Run : ZombieState.Walk;
        if (state == ZombieState.Burning)
        {
            diff = ahead.Flat;
            return;
        }

        diff = _gait != ZombieState.Idle && !gunner && !attacking ? ahead.Flat : diff;
        ShowGait(_gait);
        state = attacking ? ZombieState.Attack : HasRisen ? _gait : state;
    }

    private void Follow()
    {
        giveup &= !HasRisen;
        _agent.Enabled = false;
        localHitpoints = Math.Min(localHitpoints, customVitalsDataZombie.hitPointszombie);

        // One that is first heard of as dead is placed at once, or its corpse would lie where it was spawned.
        var diesUnplaced = localHitpoints <= HitPoints.Down && !_hasGlided;
        if (!dead && (diesUnplaced || (!m_firstTake && Time.Now > firstposfloat + FramesBeforePlacing * Time.SmoothDelta)))
        {
            m_firstTake = true;
            Entity.Position = finish == Vector3.Zero ? Entity.Position : finish;
            attackdiff(finishrotation);
        }

        DieIfDown();
    }

    private void GlideToStream()
    {
        if (!m_firstTake || Time.Now <= firstposfloat + 0.5f)
        {
            return;
        }

        _agent.Speed = velocity;
        if (finish != Vector3.Zero)
        {
            Entity.Position = Time.Now < firstposfloat + 1 ? finish : Vector3.Blend(Entity.Position, finish, GlideTime * 7.5f);
            m_Body.Entity.Position = Entity.Position;
            _hasGlided = true;
        }

        TurnTowards(finishrotation);
        ShowStreamedState();
    }

    private void ShowStreamedState()
    {
        switch (state)
        {
            case ZombieState.Idle or ZombieState.Walk or ZombieState.Run: ShowGait(_gait = state); break;
            case ZombieState.Burning when !isburning: ShowBurning(); break;
            case ZombieState.Attack when !attackinglocal: attacklocal(); break;
            case ZombieState.GiveUp when !giveupothers:
                giveupothers = true;
                BeginGiveUp();
                break;
        }
    }

    private void ShowGait(ZombieState gait)
    {
        if (HasRisen && !anim.Plays(ZombieClips.Attack))
        {
            var clip = gait == ZombieState.Run ? ZombieClips.Run : gait == ZombieState.Walk ? ZombieClips.Walk : ZombieClips.Idle;
            anim.FadeTo(clip, speed: gait == ZombieState.Run ? velocity / 2 : 1);
        }
    }

    private void TurnTowards(Vector3 direction)
    {
        if (direction.Normalized != Vector3.Zero)
        {
            Entity.Rotation = Quaternion.Blend(Entity.Rotation, Quaternion.LookAlong(direction), TurnRate * GlideTime);
        }
    }
}
