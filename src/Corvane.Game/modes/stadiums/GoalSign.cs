namespace Corvane;

/// <summary>A text that blinks six times after a goal.</summary>
public sealed class GoalSign(Entity goalmsgObj)
{
    private const int Steps = 12;

    private int timechangemsg = Steps;
    private float timeUpdateGoal = Timers.Never;

    public bool playGoal => timechangemsg < Steps;

    public void Start() => timechangemsg = 0;

    /// <summary>To be called every frame.</summary>
    public void Blink()
    {
        timechangemsg += playGoal && goalmsgObj.Host.Time.Every(0.5f, ref timeUpdateGoal) ? 1 : 0;
        goalmsgObj.Active = timechangemsg % 2 == 1;
    }
}
