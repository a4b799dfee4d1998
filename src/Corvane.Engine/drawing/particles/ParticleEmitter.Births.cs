/*
 * Works out births and deaths only when somebody looks. CatchUp drops seeds past their life, then
 * has GiveBirth find the births due since the last look, and Bear stores each as a seed.
 * ParticleAt turns a seed into its present look. Call CatchUp before reading by index, since it
 * moves and removes seeds.
 */
namespace Corvane.Engine;

public sealed partial class ParticleEmitter
{
    private const int MostParticles = 2000;

    private readonly List<ParticleSeed> _seeds = [];
    private float _bornUntil;
    private Vector3 _lastPosition;

    /// <summary>Not the host's: being looked at must not change the match.</summary>
    private Random? _random;

    /// <summary>Brings the particles up to the present and tells how many there are.</summary>
    public int CatchUp()
    {
        var now = Host.Time.Now;
        var kept = 0;
        for (var index = 0; index < _seeds.Count; index++)
        {
            if (now - _seeds[index].Born < _seeds[index].Life)
            {
                _seeds[kept++] = _seeds[index];
            }
        }

        _seeds.RemoveRange(kept, _seeds.Count - kept);
        if (IsAlive)
        {
            // Whatever was born longer ago than the longest life is dead by now, so a long
            // unwatched stretch is skipped. Bear still reads the old _bornUntil and _lastPosition,
            // so both change only afterwards.
            GiveBirth(Math.Max(_bornUntil, now - Effect.Life.Max), Math.Min(now, _endsAt));
            (_bornUntil, _lastPosition) = (now, Entity.Position);
        }

        return _seeds.Count;
    }

    /// <summary>One of the particles that <see cref="CatchUp"/> counted, oldest first.</summary>
    public Particle ParticleAt(int index)
    {
        var particle = _seeds[index].At(Host.Time.Now, Effect);
        // World particles were placed by Bear and must not be transformed again; local ones follow
        // the entity at each read.
        return !Effect.Local ? particle with { Color = particle.Color * Tint } : particle with
        {
            Position = Vector3.Transform(particle.Position, Entity.LocalToWorld),
            Velocity = Vector3.TransformNormal(particle.Velocity, Entity.LocalToWorld),
            Size = particle.Size * Entity.WorldScale.X,
            Color = particle.Color * Tint,
        };
    }

    private void ForgetParticles()
    {
        _seeds.Clear();
        // Until the start has passed, _bornUntil stays as it is, so that births due at the very
        // start still come.
        if (Host.Time.Now > _startedAt)
        {
            _bornUntil = Host.Time.Now;
        }
    }

    /// <summary>Bears what is due after the first time, up to and including the second.</summary>
    private void GiveBirth(float after, float until)
    {
        var (from, to) = (after - _startedAt, until - _startedAt);
        if (Effect.Rate > 0)
        {
            // At rate 10, from 0.25 to 0.5 bears numbers 3, 4 and 5; the next look begins at 6, so
            // none comes twice.
            for (var number = Math.Max(Math.Floor(from * Effect.Rate) + 1, 0); number <= to * Effect.Rate; number++)
            {
                Bear(_startedAt + (float)(number / Effect.Rate));
            }
        }

        var round = Effect.Loops ? Math.Max(Effect.Duration, 0.01f) : float.PositiveInfinity;
        for (var index = 0; index < Effect.Bursts.Count; index++)
        {
            var (count, first) = Effect.Bursts[index];
            // With rounds of 2 seconds, a burst at 0.5 and from at 3, the next is due at 4.5.
            // Without a loop the round is infinite, so a burst already past never comes due again.
            var due = first > from ? first : first + (MathF.Floor((from - first) / round) + 1) * round;
            for (; due <= to; due += round)
            {
                for (var born = 0; born < count; born++)
                {
                    Bear(_startedAt + due);
                }
            }
        }
    }

    private void Bear(float time)
    {
        var random = _random ??= new Random(Vector3.Dot(Entity.Position, new(1, 37, 101)).GetHashCode());
        var life = Effect.Life.Pick(random);
        // At the limit a birth is dropped, not put off.
        if (_seeds.Count >= MostParticles || Host.Time.Now - time >= life)
        {
            return;
        }

        var start = Effect.Shape.Pick(random);
        var (position, velocity, size) = (start.Origin, start.Direction * Effect.Speed.Pick(random), Effect.Size.Pick(random));
        if (!Effect.Local)
        {
            // Births are spread along the way that the emitter has come since it was last looked at.
            var sinceLook = Maths.InverseLerp(Math.Max(_bornUntil, _startedAt), Host.Time.Now, time);
            // Between looks at 1 and 1.2 seconds, a birth at 1.05 lies a quarter of the way.
            var origin = Effect.Rate > 0 ? Vector3.Lerp(_lastPosition, Entity.Position, sinceLook) : Entity.Position;
            position = origin + Vector3.TransformNormal(position, Entity.LocalToWorld);
            velocity = Vector3.TransformNormal(velocity, Entity.LocalToWorld);
            size *= Entity.WorldScale.X;
        }

        var color = Effect.Colors[random.Next(Effect.Colors.Count)];
        _seeds.Add(
            new ParticleSeed(time, life, position, velocity, size, Effect.Angle.Pick(random), Effect.Spin.Pick(random), color));
    }
}
