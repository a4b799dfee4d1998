namespace Corvane.Engine;

/// <summary>A recipe for something that each host makes once, on first need.</summary>
public sealed class PerHost<T>(Func<GameHost, T> make)
    where T : class
{
    public T Of(GameHost host) => host.Shared(this, make);
}
