namespace Corvane.Harness;

/// <summary>
/// A match of two honest clients, the first of them master, and a third that sends through its own room client whatever a
/// changed client could: events, remote calls and creations that the game itself would never send.
/// </summary>
public sealed class HostileMatch : IDisposable
{
    private ushort _serial = 30_000;

    /// <summary>Returns once all three play, with the honest ones standing still at their spawns.</summary>
    public HostileMatch(MatchPlan plan)
    {
        Party = new Party(plan, clients: 3).Play();
        Villain.FailsOnError = false;
        Net.Run(1);
    }

    public Party Party { get; }

    public TestNetwork Net => Party.Net;

    public TestHost Master => Party[0];

    public TestHost Honest => Party[1];

    public TestHost Villain => Party[2];

    public IReadOnlyList<TestHost> HonestOnes => [Master, Honest];

    public int VillainNumber => Villain.Network.Local.Number;

    /// <summary>Raises an event from the villain, with any payload.</summary>
    public void Raise(byte code, object? payload, To? to = null) => Villain.Network.Raise(code, to ?? To.Others, payload);

    /// <summary>Calls a method on the villain's copy of an entity, with any arguments, without running it there.</summary>
    public void Call(NetworkView view, string method, params object?[] arguments) => Call(view, To.Others, method, arguments);

    public void Call(NetworkView view, To to, string method, params object?[] arguments) =>
        Villain.Network.ViewChannel.Call(view.Id, to, method, arguments);

    /// <summary>Creates any template on the others' machines, with any data, and none here.</summary>
    /// <returns>The view id that the creation takes, which is the villain's own.</returns>
    public int Create(string template, object?[]? data = null, Vector3? position = null, bool forRoom = false)
    {
        var view = ViewIds.Compose(VillainNumber, ++_serial);
        var creation = new Creation(template, position ?? Vector3.Up, Quaternion.Identity, data);
        Villain.Network.ViewChannel.Create(view, forRoom, creation);
        return view;
    }

    /// <summary>The villain's copy of an honest client's player.</summary>
    public Qel_PlayerBehaviour BodyOf(TestHost honest) => Villain.CopyOf(honest);

    public MatchSnapshot Snapshot() => MatchSnapshot.Take(this);

    public void Dispose() => Party.Dispose();
}
