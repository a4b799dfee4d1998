namespace Corvane;

/// <summary>
/// A room object of a map whose state the master keeps. A copy that starts asks for it, the master answers everybody, and the
/// stream takes over once the copy has settled in.
/// </summary>
public abstract class SharedSceneState : NetworkMatchComponent, IStreamed
{
    private readonly SettleDelay _delay = new();

    public bool playNetwork => _delay.playNetwork;

    /// <summary>The arguments of this kind's "ChangeStateAllStates".</summary>
    protected abstract object?[] WholeState { get; }

    [RemoteCall(Sender.Anyone)]
    public void SendStateAll()
    {
        if (View.IsMine)
        {
            View.Call("ChangeStateAllStates", To.All, WholeState);
        }
    }

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (playNetwork)
        {
            Exchange(stream);
        }
    }

    protected abstract void Exchange(ViewStream stream);

    protected override void OnStarted()
    {
        if (Network.InRoom)
        {
            View.Call(nameof(SendStateAll), To.Master);
        }
    }

    protected override void OnLateFrame() => _delay.Tick(Host);

    protected static object?[] AsArguments(float value) => [FixedPoint.Of(value).Whole, FixedPoint.Of(value).Thousandths];
}
