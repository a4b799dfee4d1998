/*
 * Solves the flight directly for the time asked, as a plain fall or one slowed by drag, then
 * applies the effect's curves by the share of life spent. Changing the effect therefore alters
 * particles already in the air.
 */
namespace Corvane.Engine;

/// <summary>What is settled when a particle is born. Everything later follows from its age, so nothing is ever stepped.</summary>
internal readonly record struct ParticleSeed(
    float Born, float Life, Vector3 Position, Vector3 Velocity, float Size, float Angle, float Spin, Color Color)
{
    private const float LeastDrag = 0.01f;

    public Particle At(float now, ParticleEffect effect)
    {
        var age = Math.Max(now - Born, 0);
        var life = Maths.Clamp01(age / Life);
        var pull = Vector3.Down * effect.Gravity;
        var (moved, velocity) = (Velocity * age + pull * (age * age / 2), Velocity + pull * age);
        // The drag formula divides by the drag, so close to zero the plain fall stands.
        if (effect.Drag > LeastDrag)
        {
            // The velocity at which drag balances gravity: gravity 10 with drag 2 settles at 5
            // downward.
            var (final, left) = (pull / effect.Drag, MathF.Exp(-effect.Drag * age));
            (moved, velocity) =
                (final * age + (Velocity - final) * ((1 - left) / effect.Drag), final + (Velocity - final) * left);
        }

        var size = Size * effect.SizeOverLife.At(life);
        var flutter = effect.Flutter == 0 ? 1 : MathF.Cos(Angle + age * effect.Flutter * MathF.Tau);
        return new Particle(
            Position + moved, velocity, new(size, size * flutter), Angle + Spin * age, Color * effect.ColorAt(life));
    }
}
