namespace Corvane;

/// <summary>Opens at once on the master, and a second after its first frame on the others: only then is a stream used.</summary>
public sealed class SettleDelay
{
    private const float Seconds = 1;

    private float? timeToPlay;

    public bool playNetwork { get; private set; }

    /// <summary>To be called every frame.</summary>
    public void Tick(GameHost host)
    {
        timeToPlay ??= host.Time.Now + Seconds;
        playNetwork |= host.Network.IsMaster || host.Time.Now > timeToPlay;
    }
}
