/*
 * Plays steps and groans from three coroutines that end once the zombie is dead. The one for steps
 * also measures distancezombie at each beat; the groans, like the earshot checks for shots,
 * burning and death, rely on that value, which can be half a second old. NearVoice divides the
 * range between the two groaning coroutines.
 */
namespace Corvane;

/// <remarks>Groans and steps, on every copy.</remarks>
public sealed partial class movescript
{
    private const float NearVoice = 20;
    private const float SoundBeat = 0.5f;

    /// <summary>Metres from this participant's camera, as last measured.</summary>
    private float distancezombie = 999;

    private IEnumerator<Wait> delaysteps()
    {
        while (true)
        {
            yield return Wait.Seconds(SoundBeat);
            if (!IsAlive)
            {
                yield break;
            }

            distancezombie = Vector3.Distance(main.activeCameraTransform.Root.Position, Entity.Position);
            // The owner's state may be Attack or Burning while its body moves, so it goes by
            // _gait.
            if (distancezombie <= SpawnObjects.Earshot && (View.IsMine ? _gait : state) is ZombieState.Walk or ZombieState.Run)
            {
                spawnObjectsobj.PlaysoundzombieSteps(Entity.Position, distancezombie);
            }
        }
    }

    private IEnumerator<Wait> delaysoundClose()
    {
        while (IsAlive)
        {
            yield return Wait.Seconds(SoundBeat);
            if (IsAlive && distancezombie <= NearVoice)
            {
                spawnObjectsobj.Playsoundzombie(Entity.Position, nearzombie: true, distancezombie);
                // Together with the beat, near groans come 2.5 to 5.5 s apart.
                yield return Wait.Seconds(Random.Between(2, 5f));
            }
        }
    }

    private IEnumerator<Wait> delaysoundFar()
    {
        while (IsAlive)
        {
            yield return Wait.Seconds(SoundBeat);
            if (distancezombie > NearVoice)
            {
                // The pause comes before the groan here, so life is checked again after it.
                yield return Wait.Seconds(Random.Between(2.5f, 5.5f));
                if (IsAlive)
                {
                    spawnObjectsobj.Playsoundzombie(Entity.Position, nearzombie: false, distancezombie);
                }
            }
        }
    }
}
