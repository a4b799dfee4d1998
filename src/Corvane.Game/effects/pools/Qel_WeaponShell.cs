namespace Corvane;

/// <summary>An ejected cartridge, which clinks where it lands.</summary>
public sealed class Qel_WeaponShell : PooledComponent
{
    public float lifeTime = 15;

    /// <summary>The speed of a contact above which it sounds.</summary>
    public float impactSoundThreshold = 2;
    public SoundClip[] impactSounds = [];

    protected override void OnTakenFromPool() => CallLater(lifeTime, DestroyPooled);

    protected override void OnContactBegan(Contact contact)
    {
        if (impactSounds.Length > 0 && contact.RelativeVelocity.Length() > impactSoundThreshold)
        {
            Host.Sounds.RandomSoundEffect(Random.Pick(impactSounds), Entity.Position, playersound: false);
        }
    }
}
