/*
 * Decides goals on the master and takes the ball out of play on the others. OnTriggerStayed
 * detects the goal, ScoreAgainst announces it and credits the last kicker, and SetResetBall
 * freezes the copies and hides them two seconds later. The master does not receive that call: its
 * own ball is hidden and frozen by Qel_Ball.Referee, once LockGoal has set the flag.
 */
namespace Corvane;

public sealed partial class physicsbodyscript1
{
    private const float GoalLockSeconds = 5;
    private const float SecondsInNet = 2;

    /// <summary>No goal counts before this time.</summary>
    private float timeToGoal = Timers.Never;

    /// <summary>The master tells the others of a goal.</summary>
    [RemoteCall(Sender.Master)]
    public void SetResetBall()
    {
        m_Body.Kinematic = true;
        LockGoal();
        CallLater(SecondsInNet, TakeOutOfPlay);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (!Network.IsMaster)
        {
            // Should this participant take over, a ball that lies in the net must not count again.
            Time.Every(GoalLockSeconds, ref timeToGoal);
        }
        else if (Time.Now > timeToGoal && !qelball.setResetOnGoal && other.Entity.IsGoal())
        {
            ScoreAgainst(other.Entity.Get<snoutgoal>() is null ? Teams.Paw : Teams.Snout);
        }
    }

    private void ScoreAgainst(int defenders)
    {
        // It is an own goal when the last kicker's team defends this goal: a Paw kick into the Paw
        // goal gives PawOwnGoal, and the chat names Snout.
        var code = (defenders, isOwnGoal: setTeamGoal == defenders) switch
        {
            (Teams.Snout, false) => HitCodes.BallInSnoutGoal,
            (Teams.Snout, true) => HitCodes.SnoutOwnGoal,
            (_, false) => HitCodes.BallInPawGoal,
            (_, true) => HitCodes.PawOwnGoal,
        };
        main.chat.PlayerAction($"{setNameBall}\n{ChatAction.Goal}\n{Teams.ChatKeyOf(Teams.Other(defenders))}");
        main.assistManager?.PlayerHit(main, _kicker.isBot, _kicker.id, code);
        LockGoal();
        View.Call(nameof(SetResetBall), To.Others);
    }

    private void LockGoal()
    {
        timeToGoal = Time.Now + GoalLockSeconds;
        qelball.NoteGoal();
    }

    private void TakeOutOfPlay()
    {
        qelball.SetSolid(false);
        qelball.Vanish();
    }
}
