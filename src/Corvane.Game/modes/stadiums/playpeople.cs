/*
 * Plays one of two cheers and the roses while a player stays in the trigger, and bobs the crowd
 * for as long as either cheer sounds.
 */
namespace Corvane;

/// <summary>A crowd that cheers and throws roses for a player who comes close.</summary>
public sealed class playpeople : Component
{
    public required Crowd stadiumpeople;
    public required SoundSource playsound;
    public required SoundSource playsound2;
    public required ParticleEmitter rosesPlay;

    private float timecollision = Timers.Never;

    protected override void OnFrame() => stadiumpeople.Bob(playsound.IsPlaying || playsound2.IsPlaying);

    protected override void OnTriggerStayed(Collider other)
    {
        // The player is tested first, so other colliders leave the two-second timer alone.
        if (other.Entity.Root.Get<Qel_PlayerBehaviour>() is not null && Time.Every(2, ref timecollision))
        {
            (!playsound.IsPlaying ? playsound : !playsound2.IsPlaying ? playsound2 : null)?.Play();
            rosesPlay.SetPlaying(true);
        }
    }
}
