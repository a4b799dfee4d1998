/*
 * Keeps the match clock, stage and goal countdown alike on all machines. Writer and reader must
 * handle the same three shorts in the same order, because the versus mode's own fields follow them
 * in the stream.
 */
namespace Corvane;

public sealed partial class Qel_IngameMain : IStreamed
{
    /// <summary>Clock, stage and goal countdown, and then the versus mode's own fields.</summary>
    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            stream.Write(WholeSeconds(timer));
            stream.Write((short)DigitWord.Pack((int)gameModeStage, DigitWord.Digit(hasGameModeStarted)));
            // WholeSeconds turns 0 into 1, so a finished countdown is sent as a plain 0.
            stream.Write(countDownGoal > 0 ? WholeSeconds(countDownGoal) : (short)0);
        }
        else
        {
            timer = stream.ReadInt16();
            ReadStage(stream.ReadInt16());
            countDownGoal = stream.ReadInt16();
        }

        currentPvPGameModeBehaviour?.OnSerializeView(this, stream, info);
    }

    /// <summary>
    /// Rounds up past the fraction: 12.3 and 12.0 both go out as 13. Adding a long keeps the sum
    /// from overflowing before the clamp.
    /// </summary>
    private static short WholeSeconds(float seconds) => (short)Math.Clamp((int)seconds + 1L, 0, short.MaxValue);

    private void ReadStage(short word)
    {
        Span<int> digits = stackalloc int[2];
        // A word that does not unpack, or names a stage beyond Switching, changes neither field.
        if (CheckNow && DigitWord.TryUnpack(word, digits) && digits[0] <= (int)Stage.Switching)
        {
            gameModeStage = (Stage)digits[0];
            hasGameModeStarted = digits[1] == 1;
        }
    }
}
