namespace Corvane.Engine;

/// <summary>Something that belongs to one host, with shortcuts to that host's services.</summary>
public abstract partial class Hosted
{
    public GameHost Host { get; private protected set; } = null!;

    protected GameTime Time => Host.Time;

    protected Input Input => Host.Input;

    protected GameRandom Random => Host.Random;

    protected GameLog Log => Host.Log;

    protected Scene Scene => Host.Scene;

    protected Network Network => Host.Network;

    protected PhysicsWorld Physics => Host.Physics;

    protected Preferences Preferences => Host.Preferences;

    protected Device Device => Host.Device;
}
