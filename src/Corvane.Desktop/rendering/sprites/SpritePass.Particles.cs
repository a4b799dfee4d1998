namespace Corvane.Desktop;

internal sealed partial class SpritePass
{
    private const float LeastAlpha = 0.01f;

    /// <summary>A soft particle fades in over this part of its size in front of what stands behind it.</summary>
    private const float SoftSizes = 0.5f;

    private void Add(ParticleEmitter emitter)
    {
        var effect = emitter.Effect;
        var area = Begin(effect.Sprite);
        var axes = AxesOf(effect.Facing, emitter.Entity);
        var soft = effect.Facing == Facing.Camera && _view.Host.Graphics.SoftParticles && _view.Constants.Perspective > 0;
        var light = LightOn(effect.Sprite);
        for (int index = 0, count = emitter.CatchUp(); index < count; index++)
        {
            var particle = emitter.ParticleAt(index);
            if (particle.Color.A < LeastAlpha
                || !InView(particle.Position, particle.Size.X + particle.Velocity.Length() * effect.Stretch))
            {
                continue;
            }

            var color = Blend(particle.Color, effect.Sprite.Additive, particle.Position) * light;
            var (right, up) = effect.Stretch > 0 ? AlongFlight(particle, effect.Stretch) : Turned(particle, axes);
            var (center, shrink) = soft ? BroughtForward(particle) : (particle.Position, 1);
            _quads.Add(center, right * shrink, up * shrink, color, area, soft ? particle.Size.X * shrink * SoftSizes : 0);
        }
    }

    /// <summary>Smoke and dust dim with the time of day; whatever shines does not.</summary>
    private Vector4 LightOn(in Sprite sprite)
    {
        var daylight = Vector3.SquareRoot(Vector3.Min(_view.Constants.SkyLight + _view.Constants.SunLight, Vector3.One));
        return sprite is { Shape: SpriteShape.Puff, Additive: 0 }
            ? new Vector4(Vector3.Lerp(daylight, new(daylight.Y), 0.5f), 1)
            : Vector4.One;
    }

    private static (Vector3 Right, Vector3 Up) Turned(in Particle particle, (Vector3 Right, Vector3 Up) axes)
    {
        var (sine, cosine) = MathF.SinCos(particle.Angle * Maths.DegreesToRadians);
        var half = particle.Size / 2;
        return ((axes.Right * cosine - axes.Up * sine) * half.X, (axes.Up * cosine + axes.Right * sine) * half.Y);
    }

    private (Vector3 Right, Vector3 Up) AlongFlight(in Particle particle, float seconds)
    {
        var sight = (particle.Position - _view.Constants.Eye).Normalized;
        var across = particle.Velocity.OnPlane(sight);
        var up = across.Normalized == Vector3.Zero ? _view.Camera.Entity.Up : across.Normalized;
        return (Vector3.Cross(up, sight) * (particle.Size.X / 2), (up * particle.Size.Y + across * seconds) / 2);
    }

    /// <summary>
    /// Draws a particle where the front of its ball would be, at the same size on screen, so the floor does not slice it.
    /// </summary>
    private (Vector3 Center, float Shrink) BroughtForward(in Particle particle)
    {
        var away = particle.Position - _view.Constants.Eye;
        var shrink = Math.Max(1 - particle.Size.X * 0.45f / Math.Max(away.Length(), 0.01f), 0.6f);
        return (_view.Constants.Eye + away * shrink, shrink);
    }
}
