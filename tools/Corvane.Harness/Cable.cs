namespace Corvane.Harness;

/// <summary>One client's way into a <see cref="MemoryNetwork"/>, which can be cut.</summary>
public sealed class Cable(MemoryNetwork network) : ITransport
{
    private readonly List<MemoryLink> _links = [];

    public bool IsCut { get; private set; }

    public ILink Open(string address)
    {
        _links.Add((MemoryLink)network.Open(IsCut ? "" : address));
        return _links[^1];
    }

    public void Cut()
    {
        IsCut = true;
        _links.ForEach(link => link.Cut());
    }
}
