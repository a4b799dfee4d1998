/*
 * Adds a countdown driven by main.countDownGoal to the team panel; a derived panel can replace its
 * words through GoalWords.
 */
namespace Corvane;

/// <summary>The panel of team points and soccer, which also counts down to the next ball.</summary>
public class Qel_TeamDeathmatchHUD : TeamPanel
{
    private static readonly Phrase _ballIn =
        new("Ball in ", "Balle dans ", "Palla dentro ", "Ball rein ", "Bola en ", "Bola dentro ");

    public required Label timerCountdownGoal;

    private int? _goalSeconds;

    protected virtual string GoalWords => _ballIn.For(Device);

    public override void HUDUpdateTimer(Qel_IngameMain main)
    {
        // The base call comes first because it sets timer.Active, which the next statement reads.
        base.HUDUpdateTimer(main);
        timerCountdownGoal.Entity.Active =
            timer.Active
                && main is { countDownGoal: > 0 and <= CountdownSeconds, gameModeStage: Stage.Playing, joingameInit: true };
        // Rounded up, so 9.2 seconds left show as 10.
        if (Changes(ref _goalSeconds, (int)MathF.Ceiling(main.countDownGoal)))
        {
            timerCountdownGoal.Text = $"{GoalWords}{_goalSeconds}";
        }
    }
}
