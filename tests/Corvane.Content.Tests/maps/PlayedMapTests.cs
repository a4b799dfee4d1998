namespace Corvane.Content.Tests;

/// <summary>Two clients on a map. The one who acts is not the master, so that every deed must cross the network.</summary>
public abstract class PlayedMapTests(int mode, string map) : IDisposable
{
    protected Party Party { get; } = new Party(new MatchPlan(mode, map), clients: 2).Play();

    protected TestHost Actor => Party[1];

    public void Dispose()
    {
        Party.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Nearest<T>(TestHost host, Vector3 place)
        where T : Component => host.Scene.FindAll<T>().MinBy(thing => Vector3.Distance(thing.Entity.Position, place))!;

    /// <summary>A third client joins, and then all three must agree.</summary>
    protected void EverybodyAndALateJoinerSees(Action<TestHost> check)
    {
        Party.Join();
        Party.Net.Run(2);
        Assert.All(Party.Net.Hosts, check);
    }

    protected void Use(Vector3 from, float yaw)
    {
        Actor.Teleport(from, yaw);
        Party.Net.Run(2);
        Party.Hold(Actor, 0.1, Key.E);
    }
}
