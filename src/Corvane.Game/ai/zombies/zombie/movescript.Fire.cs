/*
 * Takes hit points for falling, smouldering and burning, and shows the flames. SufferSurroundings
 * does the draining and turns a smouldering zombie into a burning one through BurnNPC; a copy that
 * learns of the burning from the streamed state starts at ShowBurning instead. ShowFlames matches
 * the small flames to timehitfire, and after death passes all flames to the corpse by
 * HandFlamesOver.
 */
namespace Corvane;

/// <remarks>Fire first smoulders; a zombie that it has worn down far enough burns until it dies.</remarks>
public sealed partial class movescript
{
    /// <summary>Hit points lost in a second.</summary>
    private const float SmoulderDrain = 10;
    private const float BurnDrain = 2;

    private const float CatchesFireAt = 25;
    private const float FallenHitPoints = -1000;

    /// <summary>The flames of a burning zombie, and the small ones of a smouldering one.</summary>
    public required ParticleEmitter particleburning;
    public required ParticleEmitter burningLOW;
    public SoundClip[] painfire = [];

    public bool isburning;

    /// <summary>Seconds of smouldering left. Fires and blasts set it.</summary>
    public float timehitfire = Timers.Never;

    /// <summary>The flames have gone over to the corpse.</summary>
    private bool setparentPelvis;

    private bool Smoulders => burningLOW.Entity.Active && burningLOW.IsPlaying;

    private bool ShowsFlames => isburning || particleburning.Entity.Active || Smoulders;

    private void SufferSurroundings()
    {
        // A reference, so that each loss is already in the vitals when DieIfDown reads them below.
        ref var hitPoints = ref customVitalsDataZombie.hitPointszombie;
        hitPoints = Entity.Position.Y < spawnObjectsobj.limitFallMap ? FallenHitPoints : hitPoints;
        // A zombie at 30 smoulders for half a second, reaches 25 and burns; if timehitfire runs
        // out sooner, it keeps what is left.
        if (timehitfire > 0 && !isburning && hitPoints > HitPoints.Down)
        {
            timehitfire -= Time.Delta;
            hitPoints -= SmoulderDrain * Time.Delta;
            if (hitPoints <= CatchesFireAt)
            {
                BurnNPC();
            }
        }

        hitPoints -= state == ZombieState.Burning ? BurnDrain * Time.Delta : 0;
        DieIfDown();
    }

    private void BurnNPC()
    {
        // With no body part remembered, DieIfDown lets the corpse drop without a push.
        RememberHit(WeaponIds.Fall, Vector3.Zero, RagdollIds.None);
        state = ZombieState.Burning;
        ShowBurning();
    }

    private void ShowBurning()
    {
        isburning = particleburning.Entity.Active = true;
        anim.FadeTo(ZombieClips.Fire, speed: FireClipSpeed);
        // Not counted without a clip, because IsHeardBurning, by which OnRemoved lowers the count,
        // asks for one too.
        if (painfire.Length == 0)
        {
            return;
        }

        spawnObjectsobj.PlaysoundzombieBurn(Entity.Position, Random.Pick(painfire));
        // The first zombie counted moves the shared sound to itself at any distance; a later one
        // does so only within earshot.
        if (++spawnObjectsobj.soundburnedint < 2 || distancezombie <= SpawnObjects.Earshot)
        {
            spawnObjectsobj.BurnMovingSoundAudio.Entity.Position = Entity.Position;
        }
    }

    private void ShowFlames()
    {
        if (isburning)
        {
            (timehitfire, burningLOW.Entity.Active) = (Timers.Never, false);
        }

        if (IsAlive)
        {
            burningLOW.Entity.Active |= timehitfire > 0;
            burningLOW.SetPlaying(timehitfire > 0);
        }
        else if (ShowsFlames && ragdollrigid != RagdollIds.GibBurst)
        {
            HandFlamesOver();
        }
    }

    private void HandFlamesOver()
    {
        // ShowFlames and OnRemoved can both come here, but the flames are handed over once.
        if (!setparentPelvis)
        {
            setparentPelvis = particleburning.Entity.Active = true;
            deadBodies.TakeFlames(rigidbodies[PelvisBody].Entity, particleburning.Entity, burningLOW.Entity);
        }
    }
}
