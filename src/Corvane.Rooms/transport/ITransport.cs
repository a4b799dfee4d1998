namespace Corvane.Rooms;

/// <summary>A way for clients to reach servers.</summary>
public interface ITransport
{
    /// <summary>Starts to connect. A bad or dead address shows later, as the link's <see cref="ILink.Failure"/>.</summary>
    ILink Open(string address);
}
