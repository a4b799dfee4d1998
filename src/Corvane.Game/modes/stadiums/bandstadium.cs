namespace Corvane;

/// <summary>The concert stadium: two goal keepers, a crowd, and bands of adverts that announce each goal.</summary>
public sealed partial class bandstadium : SharedSceneState
{
    private const float KeeperSpeed = 1.5f;
    private const float KeeperRange = -12;

    /// <summary>Without this it only answers those who join.</summary>
    public bool StadiumGoal;

    public required goalKeeperScript keeperSnout;
    public required goalKeeperScript keeperPaw;
    public SoundClip? hitGoalKeeper;
    public required Crowd stadiumpeople;
    public required GoalSign goalmsgObj;

    /// <summary>The local x that both keepers make for.</summary>
    public float valueGoalKeeper;

    private bool change;

    protected override object?[] WholeState => AsArguments(valueGoalKeeper);

    [RemoteCall(Sender.Master)]
    public void ChangeStateAllStates(short integerPartx, short decimalPartTotalx2) =>
        valueGoalKeeper = FixedPoint.Join(integerPartx, decimalPartTotalx2);

    public void SetGoalKeeperState(int goalKeeperNumber) =>
        View.Call(nameof(WaiGoalKeeper), To.AllBuffered, (byte)goalKeeperNumber);

    /// <summary>A shot hit a keeper, which any shooter may tell of.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(IsKeeper))]
    public void WaiGoalKeeper(byte number)
    {
        if (StadiumGoal)
        {
            (number == Teams.Snout ? keeperSnout : keeperPaw).Freeze(hitGoalKeeper);
        }
    }

    private bool IsKeeper(byte number, MessageInfo info) => Teams.IsTeam(number);

    public void SetTheGoalAnim()
    {
        if (StadiumGoal)
        {
            SetGoalBand();
        }
    }

    protected override void Exchange(ViewStream stream) => stream.ExchangeFixed(ref valueGoalKeeper);

    protected override void OnCreated() => ShowAdverts(from: 10);

    protected override void OnFrame()
    {
        if (!StadiumGoal)
        {
            return;
        }

        if (Network.IsMaster)
        {
            valueGoalKeeper += (change ? KeeperSpeed : -KeeperSpeed) * Time.Delta;
            change = valueGoalKeeper is <= KeeperRange or >= 0 ? valueGoalKeeper < 0 : change;
        }

        keeperSnout.Follow(valueGoalKeeper);
        keeperPaw.Follow(valueGoalKeeper);
        RunBands();
        stadiumpeople.Bob(goalmsgObj.playGoal);
    }
}
