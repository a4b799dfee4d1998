using Microsoft.Extensions.Logging;

namespace Corvane.Content.Tests;

/// <summary>
/// Two honest players and a changed client that sends, through its own room client, the calls that an honest one sends only
/// in its own turn. Nothing of anybody else may change.
/// </summary>
public sealed class HostileCallTests : IDisposable
{
    private static readonly Vector3 _keyPlace = new(20, 0, 0);
    private static readonly Vector3 _lockedDoor = new(0, 0, 30);
    private static readonly Vector3 _plainDoor = new(-20, 0, 30);
    private static readonly Vector3 _grave = new(-30, 0, -30);
    private static readonly Vector3 _farAway = new(30, 0.1f, 30);

    private readonly Party _party;

    public HostileCallTests()
    {
        _party = new Party(Yard.For(MatchPlan.Escape, Course), clients: 3).Play();
        Villain.FailsOnError = false;
        foreach (var (index, host) in _party.Net.Hosts.Index())
        {
            _party.Place(host, _farAway + new Vector3(-3 * index, 0, 0));
        }

        Zombies.AddSpawner(_party.Master.Scene, Zombies.Melee, _grave, most: 0);
        _party.Net.Run(4);
    }

    public static TheoryData<string> Attacks => [.. _attacks.Keys];

    private TestHost Villain => _party[2];

    private IEnumerable<TestHost> Honest => _party.Net.Hosts.Take(2);

    private static Dictionary<string, Action<HostileCallTests>> _attacks { get; } = new()
    {
        ["none"] = _ => { },
        ["keys made for a carrier of none"] = test =>
        {
            var body = test.Villain.Me;
            for (byte number = 1; number <= 10; number++)
            {
                test.Send(body.View, nameof(body.CreateKey), To.Master, (short)20, (short)0, (short)0, (short)0, (short)0,
                    (short)0, new object?[] { (byte)(1 + number % 6) });
            }
        },
        ["a key claimed in the stream and put down"] = test =>
        {
            var body = test.Claim(CarriedKeys.Blue, at: _keyPlace);
            test.Send(body.View, nameof(body.CreateKey), To.Master, (short)20, (short)0, (short)0, (short)0, (short)0,
                (short)0, new object?[] { (byte)1 });
        },
        ["a locked door opened with a key claimed in the stream"] = test =>
        {
            test.Claim(CarriedKeys.Blue, at: _lockedDoor + new Vector3(0, 0.1f, -3));
            var door = test.DoorOn(test.Villain, locked: true);
            test.Send(door.View, nameof(door.UnlockDoor), To.All, (byte)door.numberDoor, (byte)Teams.Snout);
        },
        ["every key taken from afar"] = test =>
        {
            foreach (var key in test.Villain.Scene.FindAll<KeyDrop>())
            {
                test.Send(key.View, nameof(key.PickedUp), To.Master);
            }
        },
        ["a locked door opened without its key"] = test =>
        {
            var door = test.DoorOn(test.Villain, locked: true);
            test.Send(door.View, nameof(door.UnlockDoor), To.All, (byte)door.numberDoor, (byte)Teams.Snout);
        },
        ["a door swung from across the map"] = test =>
        {
            var door = test.DoorOn(test.Villain, locked: false);
            test.Send(door.View, nameof(door.ChangeState), To.Master);
        },
        ["players drowned from afar"] = test => test.AtEveryHonestBody(body => test.Send(
            body.View, nameof(body.ApplyDamageNetwork), To.Owner, 10_000f, false, body.id, DeathCauses.Water, Vector3.Zero)),
        ["players struck by a zombie that is not there"] = test => test.AtEveryHonestBody(body => test.Send(
            body.View, nameof(body.ApplyDamageNetwork), To.Owner, 10_000f, false, -1, DeathCauses.ZombieBlow, Vector3.Zero)),
        ["players shot by a gunner that is not there"] = test =>
            test.AtEveryHonestBody(body => test.Send(body.View, nameof(body.GunnerHitPlayer), To.Owner, 10_000f)),
        ["a zombie made to strike nobody"] = test =>
        {
            var zombie = test.Villain.Scene.Find<movescript>()!;
            test.Send(zombie.View, nameof(zombie.AttackZombie), To.Master, new Vector3(1, 0, 0));
        },
        ["a zombie burst as no shooter draws it"] = test =>
        {
            var zombie = test.Villain.Scene.Find<movescript>()!;
            var launch = new GibLaunch(Up: 2, Right: new float[8], Forward: [.. Enumerable.Repeat(2.5f, 8)], aleatoryparts: 1);
            test.Send(zombie.View, nameof(zombie.SplatForceExplosion), To.All, launch.ToText());
        },
    };

    public void Dispose() => _party.Dispose();

    [Theory]
    [MemberData(nameof(Attacks))]
    public void An_attack_changes_nothing_of_the_others(string attack)
    {
        var before = Honest.Select(Snapshot).ToList();
        var logged = Honest.Select(host => host.Log.Lines.Count).ToList();

        for (var round = 0; round < 3; round++)
        {
            _attacks[attack](this);
            _party.Net.Run(0.5);
            AssertUnchanged(before);
        }

        _party.Net.Run(2);
        AssertUnchanged(before);
        foreach (var (host, from) in Honest.Zip(logged))
        {
            var lines = host.Log.Lines.Skip(from).Where(line => line.Level >= LogLevel.Warning).ToList();
            Assert.InRange(lines.Count, 0, 4);
            Assert.All(lines, line => Assert.Contains($"participant {Villain.Network.Local.Number}", line.Text));
        }
        Assert.All(Honest, host => Assert.True(host.Network.InRoom && host.IsInMatch));
    }

    private void AssertUnchanged(List<string> before)
    {
        foreach (var (host, seen) in Honest.Zip(before))
        {
            Assert.Equal(seen, Snapshot(host));
        }
    }

    /// <summary>What a player of the others can see of the match, and what the master decides.</summary>
    private string Snapshot(TestHost host)
    {
        var bodies = host.Main.allActivePlayers
            .Where(body => body.AsPlayer != Villain.Network.Local.AsPlayer)
            .OrderBy(body => body.id)
            .Select(body => $"{body.id}: {body.customVitalsData.hitPoints} hp, {body.View.Id}, {body.myKey}, removed {body.Entity.IsBeingRemoved}");
        var keys = host.Scene.FindAll<KeyDrop>().Select(key => $"{key.keyName} at {Vector3.Round(key.Entity.Position)}").Order();
        var doors = host.Scene.FindAll<Qel_Door>().OrderBy(door => door.numberDoor)
            .Select(door => $"door {door.numberDoor}: locked {door.needKey}, open {door.isOpen}, {door.progress}");
        var zombies = host.Scene.FindAll<movescript>()
            .Select(zombie => $"zombie: alive {zombie.IsAlive}, striking {zombie.state == ZombieState.Attack}, corpse shown {zombie.deadcorpse.Active}");
        var bursts = host.Scene.FindAll<splatrigid>().Count(burst => burst.Entity.Active);
        return string.Join("\n", [.. bodies, .. keys, .. doors, .. zombies, $"bursts {bursts}"]);
    }

    /// <summary>The changed client streams a key that it never took, standing there.</summary>
    private Qel_PlayerBehaviour Claim(string key, Vector3 at)
    {
        _party.Place(Villain, at);
        Villain.Me.myKey = key;
        _party.Net.Run(1);
        return Villain.Me;
    }

    private Qel_Door DoorOn(TestHost host, bool locked) => host.Scene.FindAll<Qel_Door>().Single(door => door.numberDoor == (locked ? 1 : 2));

    private void AtEveryHonestBody(Action<Qel_PlayerBehaviour> attack)
    {
        foreach (var body in Villain.Main.allActivePlayers.Where(body => body.AsPlayer != Villain.Network.Local.AsPlayer))
        {
            attack(body);
        }
    }

    private void Send(NetworkView view, string method, To to, params object?[] arguments) =>
        Villain.Network.ViewChannel.Call(view.Id, to, method, arguments);

    private static void Course(MapBuilder map)
    {
        map.Key(CarriedKeys.Blue, _keyPlace);
        map.Key(CarriedKeys.Red, _keyPlace + new Vector3(0, 0, 8));
        map.Key(CarriedKeys.Green, _keyPlace + new Vector3(0, 0, -8));
        map.RoomObject("Door", _lockedDoor)
            .Add(new Qel_Door { needKey = true, keyName = CarriedKeys.Blue, NameDoor = "Blue Door", numberDoor = 1 });
        map.RoomObject("Plain door", _plainDoor).Add(new Qel_Door { NameDoor = "Barn Door", numberDoor = 2 });
        Zombies.AddHub(map.Scene, _grave, most: 0);
    }
}
