/*
 * Holds the moles' states for StateList and animates the cow. SetTheMoleGoal raises the moles and
 * opens a five-second show by setting timers and flags, which OnFrame reads to swing the cow's
 * parts, blink the goal text and return to the idle rhythm.
 */
namespace Corvane;

/// <summary>The farm's moles, which each goal raises again, and its cow.</summary>
public sealed class farmstadium : StateList
{
    private const float ShowSeconds = 5;

    /// <summary>Entry 0 is a placeholder.</summary>
    public required molescript[] DynamicMoleObj;
    public required Sway cowBaseMov;
    public required Sway cowBell;
    public required Sway cowHead;
    public required Entity goalmsgObj;
    public SoundClip? cowGoal;

    private bool left;
    private float timechangeleft = Timers.Never;
    private float timesetGoalCow = Timers.Never;
    private float timeUpdateGoal = Timers.Never;
    private bool checkrotation;

    protected override int Count => DynamicMoleObj.Length;

    public void SetTheMoleGoal()
    {
        RaiseMoles();
        Host.Sounds.RandomSoundEffect(cowGoal, main.Entity.Position, playersound: true);
        (timesetGoalCow, timechangeleft) = (Time.Now + ShowSeconds, Time.Now + 3);
        (left, checkrotation, goalmsgObj.Active) = (true, true, false);
    }

    protected override ref int StateOf(int number) => ref DynamicMoleObj[number].SetDynamic;

    protected override void OnStarted()
    {
        foreach (var (number, mole) in DynamicMoleObj.Index())
        {
            mole.Number = number;
        }

        if (View.IsMine)
        {
            RaiseMoles();
        }

        base.OnStarted();
    }

    protected override void OnFrame()
    {
        // Flips at each tick. A goal puts the first flip 3 seconds off, in which the bell turns
        // about 270 degrees before it drifts back.
        left ^= Time.Every(2, ref timechangeleft);
        var celebrates = Time.Now <= timesetGoalCow;
        // True once a show, and placed after the flip so that its reset wins: the cow then rests
        // for 5 seconds before it leans again.
        if (!celebrates && checkrotation)
        {
            (checkrotation, left, timechangeleft) = (false, false, Time.Now + ShowSeconds);
        }

        cowBaseMov.Step(left, Vector3.Right * -3);
        cowBell.Step(left, Vector3.Right * (celebrates ? 90 : -2));
        cowHead.Step(left, Vector3.Right * (celebrates ? 25 : 4));
        // Comparing with the tick toggles the text every half second, starting from hidden;
        // outside the show it stays off.
        goalmsgObj.Active = celebrates && goalmsgObj.Active != Time.Every(0.5f, ref timeUpdateGoal);
    }

    private void RaiseMoles()
    {
        foreach (var mole in DynamicMoleObj.Skip(1))
        {
            mole.SetDynamic = molescript.Up;
        }
    }
}
