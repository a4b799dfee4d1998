namespace Corvane.Engine;

/// <summary>
/// A host's room client, with the entities that it shares. A running component gets the client's reports by implementing
/// <see cref="IRoomListener"/>.
/// </summary>
public sealed partial class Network : RoomClient, IViewListener
{
    private readonly GameHost _host;
    private readonly DropWarnings _dropWarnings;

    /// <summary>Reports wait until a new scene's components have started.</summary>
    private bool _isSceneStarting;

    internal Network(GameHost host, HostOptions options)
        : base(options.Transport, options.Online, options.Log)
    {
        _host = host;
        _dropWarnings = new DropWarnings(host.Log, host.Time);
        ViewChannel.Listener = this;
        host.Scene.Unloading += () => ViewChannel.ForgetScene();
        host.Scene.Built += OnSceneBuilt;
    }

    protected override bool IsBusy => _isSceneStarting;

    internal void EndFrame()
    {
        _isSceneStarting = false;
        ForgetRemovedViews();
        SendStreamsIfDue();
        Flush();
    }

    protected override void Tell(Action<IRoomListener> report)
    {
        foreach (var listener in _host.Scene.FindAll<IRoomListener>())
        {
            try
            {
                if (listener is Component { IsRunning: true })
                {
                    report(listener);
                }
            }
            catch (Exception exception)
            {
                _host.Log.Failure(listener, exception);
            }
        }

        base.Tell(report);
    }

    private MessageInfo FromHere(NetworkView view) => new(Local.Number, Local, IsMaster, view.IsMine);

    /// <summary>The one way to say that a message was refused: a few lines about each sender, whatever they say.</summary>
    public override void WarnDropped(string what, MessageInfo info, string why) =>
        _dropWarnings.Warn(info.SenderNumber, $"Dropped {what} from participant {info.SenderNumber}: {why}.");
}
