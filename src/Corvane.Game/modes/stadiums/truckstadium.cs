namespace Corvane;

/// <summary>The truck stadium. Each goal sets off an alarm, and slides two bands a little further apart.</summary>
public sealed class truckstadium : SharedSceneState
{
    /// <summary>The local x at which both bands start, and how far each can go.</summary>
    private const float Middle = -36;
    private const float Reach = 27;
    private const float BandSpeed = 0.5f;

    public required Entity RightBand;
    public required Entity LeftBand;
    public required GoalSign goalmsgObj;
    public required Sway TruckTransform;
    public required SoundSource alarmsound;

    /// <summary>Always turning.</summary>
    public required Entity lightRight;
    public required Entity lightLeft;

    /// <summary>Shown during a goal's show.</summary>
    public required Entity[] goalLights;

    /// <summary>How far each band is from the middle on the master.</summary>
    private float numbersend;
    private bool left;
    private float timechangeleft = Timers.Never;

    protected override object?[] WholeState => AsArguments(numbersend);

    [RemoteCall(Sender.Master)]
    public void ChangeStateAllStates(short integerPartx, short decimalPartTotalx2) =>
        numbersend = FixedPoint.Join(integerPartx, decimalPartTotalx2);

    public void SetTheGoalAnim() => goalmsgObj.Start();

    protected override void Exchange(ViewStream stream) => stream.ExchangeFixed(ref numbersend);

    protected override void OnFrame()
    {
        lightRight.Turn(Vector3.Right * -60 * Time.Delta);
        lightLeft.Turn(Vector3.Right * -60 * Time.Delta);
        left ^= Time.Every(2, ref timechangeleft);
        TruckTransform.Step(left, Vector3.Up);
        MoveBands();
        RunShow();
    }

    private void MoveBands()
    {
        if (Network.IsMaster && goalmsgObj.playGoal)
        {
            numbersend = Math.Min(Reach, numbersend + BandSpeed * Time.Delta);
        }

        RightBand.LocalX = Network.IsMaster ? Middle - numbersend : main.Follow(RightBand.LocalX, Middle - numbersend);
        LeftBand.LocalX = 2 * Middle - RightBand.LocalX;
    }

    private void RunShow()
    {
        goalmsgObj.Blink();
        foreach (var light in goalLights)
        {
            light.Active = goalmsgObj.playGoal;
        }

        if (!goalmsgObj.playGoal)
        {
            alarmsound.Stop();
        }
        else if (!alarmsound.IsPlaying)
        {
            alarmsound.Play();
        }
    }
}
