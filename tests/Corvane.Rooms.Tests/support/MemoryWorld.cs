namespace Corvane.Rooms.Tests;

public sealed class MemoryWorld : World
{
    public MemoryWorld() => (Server = Network.AddServer(Address, Log)).Delay = 0.03;

    public MemoryNetwork Network { get; } = new();

    public MemoryServer Server { get; }

    public override double Now => Network.Now;

    public override string Address => "memory";

    public override ITransport NewTransport() => new Cable(Network);

    public override void Vanish(Player player)
    {
        ((Cable)player.Transport).Cut();
        base.Vanish(player);
    }

    protected override void PassTime() => Network.Advance(0.01);
}
