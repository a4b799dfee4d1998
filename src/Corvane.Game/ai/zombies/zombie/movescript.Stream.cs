/*
 * Writes the zombie's state to the stream, or reads it from there. Both branches must agree on
 * order and count: hit points first, then 15 numbers, with the state at index 8 and the weapon at
 * 14. Reading only stores the values; Follow and GlideToStream act on them.
 */
namespace Corvane;

/// <remarks>The hit points travel as a number; the pose, the fire and the latest hit follow in one text.</remarks>
public sealed partial class movescript
{
    private const int StreamedNumbers = 15;

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            stream.Write(customVitalsDataZombie.hitPointszombie);
            stream.Write(NumberLines.Write(
                finish.X, finish.Y, finish.Z, velocity, DigitWord.Digit(spotedplayer), finishrotation.X, finishrotation.Y,
                finishrotation.Z,
                (int)state, timehitfire, forwardrigid.X, forwardrigid.Y, forwardrigid.Z, ragdollrigid, damagebyGunId));
            return;
        }

        // Held back until the text proves readable, so that a malformed message changes nothing.
        var hitPoints = stream.ReadFloat();
        Span<float> values = stackalloc float[StreamedNumbers];
        if (!NumberLines.TryRead(stream.ReadText(), values) || !Enum.IsDefined((ZombieState)values[8]))
        {
            Log.WarnRarely("Dropped a malformed zombie state.");
            return;
        }

        customVitalsDataZombie.hitPointszombie = hitPoints;
        // A copy that has died keeps its place, state and deadly hit; only the hit points are
        // still taken.
        if (!dead)
        {
            (finish, velocity, spotedplayer) = (new Vector3(values), Math.Abs(values[3]), values[4] == 1);
            (finishrotation, state, timehitfire) = (new Vector3(values[5..]), (ZombieState)values[8], values[9]);
            RememberHit((int)values[14], new Vector3(values[10..]), (int)values[13]);
        }
    }
}
