namespace Corvane.Weapons;

/// <summary>The end of a firearm's barrel, on either of its models: what a shot looks and sounds like.</summary>
public sealed class Muzzle : Component
{
    /// <summary>Beyond this many metres the line widens with its length.</summary>
    private const float PlainLineLength = 50;

    public ParticleEmitter? muzzleFlash;
    public ParticleEmitter? shellejectparticle;

    /// <summary>A local line on an entity of its own, which flashes toward what a ray hit.</summary>
    public Line? LineMuzzleFlash;

    // As the attachments have left them.
    public bool cachedMuzzleFlashEnabled = true;
    public bool isWeaponSilenced;
    public SoundClip? cachedFireSound;
    public SoundClip? cachedFireSoundThirdPerson;

    private Vector3 _hitPoint;
    private float _lineShowsUntil = Timers.Never;

    public void Fit(Qel_ModernWeaponScript? firearm, List<Qel_AttachmentBehaviour> attachments)
    {
        cachedMuzzleFlashEnabled = !attachments.OfType<Qel_AttachmentDisableMuzzleFlash>().Any();
        (cachedFireSound, cachedFireSoundThirdPerson, isWeaponSilenced) =
            attachments.OfType<Qel_AttachmentOverrideSounds>().LastOrDefault() is { } sounds
                ? (sounds.fireSound, sounds.fireSoundThirdPerson, sounds.silencesWeapon)
                : (firearm?.fireSound, firearm?.fireSoundThirdPerson, false);
    }

    public void Flash()
    {
        if (muzzleFlash is null || !cachedMuzzleFlashEnabled)
        {
            return;
        }

        muzzleFlash.Entity.LocalAngles = Vector3.Forward * Random.Between(-360, 360);
        muzzleFlash.Play();
        shellejectparticle?.Entity.LocalAngles = new Vector3(Random.Between(-45, 0), Random.Between(75, 90), 0);
        shellejectparticle?.Clear();
        shellejectparticle?.Play();
    }

    public void DrawLineTo(Vector3 end)
    {
        (_hitPoint, _lineShowsUntil) = (end, Time.Now + GameTime.PhysicsStep);
        if (LineMuzzleFlash is { } line)
        {
            var length = Vector3.Distance(line.Entity.Position, end);
            line.Points[1] = Vector3.Forward * length;
            line.Width = Random.Between(0.01f, 0.1f) * Math.Max(1, length / PlainLineLength);
        }
    }

    protected override void OnLateFrame()
    {
        if (LineMuzzleFlash is { } line && (line.Enabled = Time.Now < _lineShowsUntil))
        {
            line.Entity.LookAt(_hitPoint);
        }
    }
}
