namespace Corvane.Engine;

/// <summary>
/// Gives off the particles of one effect; a compound effect has more emitters on the same entity or below it. Playing only
/// notes the time. Particles are worked out when somebody looks, so a host without a window pays nothing for them.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    private float _startedAt = float.NegativeInfinity;
    private float _endsAt = float.NegativeInfinity;
    private float _lastDeath = float.NegativeInfinity;

    public required ParticleEffect Effect { get; set; }

    /// <summary>Whether it plays by itself each time that it is switched on.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/> or the end of the effect's duration.</summary>
    public bool IsPlaying => IsRunning && Host.Time.Now < _endsAt;

    /// <summary>Whether it plays or may still have particles in the air.</summary>
    public bool IsAlive => IsRunning && Host.Time.Now < _lastDeath;

    /// <summary>Starts the effect from its beginning, unless it loops and is playing. Particles in the air stay.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Begin());

    /// <summary>Gives off no more; particles in the air live on.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static emitter => emitter.EndAt(emitter.Host.Time.Now));

    /// <summary>Takes away the particles in the air.</summary>
    public void Clear(bool withChildren = true) => Apply(withChildren, static emitter => emitter.ForgetParticles());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
        {
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        _endsAt = _lastDeath = float.NegativeInfinity;
        ForgetParticles();
        base.OnDisabled();
    }

    private static void ApplyBelow(Entity entity, Action<ParticleEmitter> action)
    {
        for (var index = 0; index < entity.Components.Count; index++)
        {
            if (entity.Components[index] is ParticleEmitter { IsRunning: true } emitter)
            {
                action(emitter);
            }
        }

        for (var index = 0; index < entity.Children.Count; index++)
        {
            ApplyBelow(entity.Children[index], action);
        }
    }

    private void Apply(bool withChildren, Action<ParticleEmitter> action)
    {
        if (withChildren)
        {
            ApplyBelow(Entity, action);
        }
        else if (IsRunning)
        {
            action(this);
        }
    }

    private void Begin()
    {
        if (Effect.Loops && IsPlaying)
        {
            return;
        }

        _startedAt = Host.Time.Now + Effect.Delay - (Effect.Prewarmed ? Effect.Life.Max : 0);
        (_bornUntil, _lastPosition) = (float.NegativeInfinity, Entity.Position);
        _endsAt = float.PositiveInfinity;
        EndAt(Effect.Loops ? float.PositiveInfinity : _startedAt + Effect.Duration);
    }

    private void EndAt(float time)
    {
        _endsAt = Math.Min(_endsAt, time);
        _lastDeath = _endsAt + Effect.Life.Max;
    }
}
