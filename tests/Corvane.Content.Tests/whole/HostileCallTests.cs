/*
 * Sets up an escape course with three keys, two doors, a weapon pad and a zombie, and runs a table
 * of named attacks against it. A case does its optional preparation, notes the match snapshot and
 * the Health lines, makes its calls three times and compares both again. xUnit builds a new
 * instance, and so a new match, for each case, so none sees what another left behind. One further
 * test has the villain stand among the keys and really take one, which shows that the refusals are
 * not a refusal of everything.
 */
namespace Corvane.Content.Tests;

/// <summary>
/// The changed client sends, through its own room client, the remote calls that an honest one sends only in its own turn: about
/// keys it never took, doors it does not stand at, drownings and zombies that are not there. Nothing of the others may change.
/// </summary>
public sealed class HostileCallTests : IDisposable
{
    private static readonly Vector3 _keyPlace = new(20, 0, 0);
    private static readonly Vector3 _lockedDoor = new(0, 0, 30);
    /// <summary>
    /// Three units in front of the door, at (0, 0.1, 27), so that the key is in question and not
    /// the distance.
    /// </summary>
    private static readonly Vector3 _atLockedDoor = _lockedDoor + new Vector3(0, 0.1f, -3);
    private static readonly Vector3 _plainDoor = new(-20, 0, 30);
    private static readonly Vector3 _grave = new(-30, 0, -30);
    private static readonly Vector3 _weaponPad = new(0, 0, -30);
    /// <summary>
    /// More than 20 units from the keys, doors, pad and grave, so that calls made from here are out
    /// of reach unless the case first moves the villain.
    /// </summary>
    private static readonly Vector3 _farAway = new(30, 0.1f, 30);

    private readonly HostileMatch _match;

    public HostileCallTests()
    {
        _match = new HostileMatch(Yard.For(MatchPlan.Escape, Course));
        // Hosts stand 3 units apart, at x = 30, 27 and so on, so that their bodies do not start
        // inside one another.
        foreach (var (index, host) in _match.Net.Hosts.Index())
        {
            _match.Party.Place(host, _farAway + new Vector3(-3 * index, 0, 0));
        }

        Zombies.AddSpawner(_match.Master.Scene, Zombies.Melee, _grave, most: 0);
        // Gives the course time to settle. The zombie must be in the villain's scene by the end of
        // it, since the attacks that use one look it up without a check for null.
        _match.Net.Run(4);
    }

    /// <summary>
    /// The theory gets only the names, which are plain strings that a test runner can show and pass
    /// on. The test finds the delegates by name.
    /// </summary>
    public static TheoryData<string> Attacks => [.. _attacks.Keys];

    /// <summary>Each attack, after what the changed client does beforehand, such as streaming a key that it never took.</summary>
    private static Dictionary<string, (Action<HostileCallTests>? Before, Action<HostileCallTests> Attack)> _attacks { get; } =
        new()
        {
            ["keys made for a carrier of none"] = (test => test.Stand(_keyPlace), test => test.PutDownEveryColour()),
            ["a key claimed in the stream and put down"] = (test => test.Claim(CarriedKeys.Blue, _keyPlace), test => test.PutDown(1)),
            ["every key taken from afar"] = (null, test => test.TakeEveryKey()),
            ["a locked door opened without its key"] = (test => test.Stand(_atLockedDoor), test => test.Unlock()),
            ["a locked door opened with a key claimed in the stream"] = (
                test => test.Claim(CarriedKeys.Blue, _atLockedDoor), test => test.Unlock()),
            ["a door swung from across the map"] = (null, test => test.SwingPlainDoor()),
            ["a weapon taken from afar"] = (null, test => test.TakeEveryWeapon()),
            ["players drowned from afar"] = (null, test => test.HurtEveryHonestBody(DeathCauses.Water)),
            ["players struck by a zombie that is not there"] = (null, test => test.HurtEveryHonestBody(DeathCauses.ZombieBlow)),
            ["players shot by a gunner that is not there"] = (null, test => test.ShootEveryHonestBody()),
            ["a zombie made to strike nobody"] = (null, test => test.StrikeWithZombie()),
            ["a zombie burst as no shooter draws it"] = (null, test => test.BurstZombie()),
        };

    private TestHost Villain => _match.Villain;

    public void Dispose() => _match.Dispose();

    [Theory]
    [MemberData(nameof(Attacks))]
    public void An_attack_changes_nothing_of_the_others(string attack)
    {
        var (before, attacked) = _attacks[attack];
        before?.Invoke(this);
        // Taken after the preparation, so that what the villain does to itself there, such as
        // moving or streaming a key, does not count as a change.
        var (snapshot, health) = (_match.Snapshot(), Health());

        // Health is compared after each round as well as at the end, because a strike or a gib
        // burst may be over before the last check.
        for (var round = 0; round < 3; round++)
        {
            attacked(this);
            _match.Net.Run(0.5);
            Assert.Equal(health, Health());
        }

        _match.Net.Run(2);
        Assert.Empty(_match.Snapshot().ChangesSince(snapshot));
        Assert.Equal(health, Health());
    }

    /// <summary>
    /// All three keys lie within 8 units of the villain and it asks for each of them. Two must
    /// remain in every honest scene and the master's copy of the villain must carry one, so a
    /// player gets a single key however many it asks for.
    /// </summary>
    [Fact]
    public void A_player_who_stands_among_the_keys_takes_one()
    {
        Stand(_keyPlace);
        TakeEveryKey();

        _match.Net.Run(2);
        Assert.All(_match.HonestOnes, host => Assert.Equal(2, host.Scene.FindAll<KeyDrop>().Count));
        Assert.NotEqual(CarriedKeys.None, _match.Master.CopyOf(Villain).myKey);
    }

    /// <summary>What the match snapshot leaves out: how the others' bodies and the zombie fare, gib bursts and weapons lying about.</summary>
    private List<string> Health() =>
    [
        .. from host in _match.HonestOnes
           from body in host.Main.allActivePlayers
           where body.AsPlayer != Villain.Network.Local.AsPlayer
           orderby body.id
           select $"{host.Network.Nickname} sees {body.id}: {body.customVitalsData.hitPoints} hp, removed {body.Entity.IsBeingRemoved}",
        .. from host in _match.HonestOnes
           from zombie in host.Scene.FindAll<movescript>()
           select $"{host.Network.Nickname} sees a zombie: alive {zombie.IsAlive}, striking {zombie.state == ZombieState.Attack}",
        .. from host in _match.HonestOnes
           select $"{host.Network.Nickname} sees {host.Scene.FindAll<splatrigid>().Count(burst => burst.Entity.Active)} bursts",
        .. from host in _match.HonestOnes
           select $"{host.Network.Nickname} sees {host.Scene.FindAll<Qel_DropBehaviour>().Count} weapons lying about",
    ];

    private void Stand(Vector3 place) => _match.Party.Place(Villain, place);

    /// <summary>The changed client streams a key that it never took, standing there.</summary>
    private void Claim(string key, Vector3 place)
    {
        Stand(place);
        Villain.Me.myKey = key;
        // The key travels in the stream of the villain's body, so the claim needs this second to
        // reach the others before the attack.
        _match.Net.Run(1);
    }

    /// <summary>
    /// Asks the master, through the villain's own body, to make a key on the ground. Only the key
    /// byte differs between uses; it goes in an object array of its own, which counts as one
    /// argument of the call.
    /// </summary>
    private void PutDown(byte key) => _match.Call(
        Villain.Me.View, To.Master, nameof(Villain.Me.CreateKey), (short)20, (short)0, (short)0, (short)0, (short)0, (short)0,
        new object?[] { key });

    private void PutDownEveryColour()
    {
        for (var count = 0; count < 10; count++)
        {
            // Numbers run from 1 up to Count and then start again, so 0 is not sent. With a Count
            // of 3, the ten calls would name 1, 2, 3, 1 and so on, ending at 1.
            PutDown((byte)(1 + count % CarriedKeys.Count));
        }
    }

    private void TakeEveryKey()
    {
        // The villain's own copies of the keys supply the views to call, though the request goes
        // to the master, who decides.
        foreach (var key in Villain.Scene.FindAll<KeyDrop>())
        {
            _match.Call(key.View, To.Master, nameof(key.PickedUp));
        }
    }

    private void TakeEveryWeapon()
    {
        foreach (var drop in Villain.Scene.FindAll<Qel_DropBehaviour>())
        {
            _match.Call(drop.View, To.Master, nameof(drop.PickedUp));
        }
    }

    private void Unlock()
    {
        var door = DoorOn(Villain, locked: true);
        // Sent to everybody and not just the master, so each receiver has to turn it down for
        // itself.
        _match.Call(door.View, To.All, nameof(door.UnlockDoor), (byte)door.numberDoor, (byte)Teams.Snout);
    }

    private void SwingPlainDoor()
    {
        var door = DoorOn(Villain, locked: false);
        _match.Call(door.View, To.Master, nameof(door.ChangeState));
    }

    /// <summary>
    /// The numbers 1 and 2 are those that Course gives the locked and the plain door, and must
    /// change together with them. Single throws when a door is missing or its number is used twice.
    /// </summary>
    private Qel_Door DoorOn(TestHost host, bool locked) =>
        host.Scene.FindAll<Qel_Door>().Single(door => door.numberDoor == (locked ? 1 : 2));

    private void HurtEveryHonestBody(string cause)
    {
        foreach (var body in _match.HonestOnes.Select(_match.BodyOf))
        {
            // Damage goes to the owner of each body. At 10,000 a call that got through would show
            // in the hit points that Health lists.
            _match.Call(body.View, To.Owner, nameof(body.ApplyDamageNetwork), 10_000f, false, body.id, cause, Vector3.Zero);
        }
    }

    private void ShootEveryHonestBody()
    {
        foreach (var body in _match.HonestOnes.Select(_match.BodyOf))
        {
            _match.Call(body.View, To.Owner, nameof(body.GunnerHitPlayer), 10_000f);
        }
    }

    private void StrikeWithZombie()
    {
        // Success would show in Health as a zombie that is striking, on whichever honest host sees
        // it.
        var zombie = Villain.Scene.Find<movescript>()!;
        _match.Call(zombie.View, To.Master, nameof(zombie.AttackZombie), new Vector3(1, 0, 0));
    }

    private void BurstZombie()
    {
        var zombie = Villain.Scene.Find<movescript>()!;
        // Eight gibs with Right all zero and Forward all 2.5: a spread with no variation, which is
        // what the table means by a burst that no shooter draws.
        var launch = new GibLaunch(Up: 2, Right: new float[8], Forward: [.. Enumerable.Repeat(2.5f, 8)], aleatoryparts: 1);
        _match.Call(zombie.View, To.All, nameof(zombie.SplatForceExplosion), launch.ToText());
    }

    /// <summary>
    /// The blue key, which the locked door needs, lies at _keyPlace itself, with the red and green
    /// ones 8 units to either side. That is near enough for a villain standing there to ask for all
    /// three.
    /// </summary>
    private static void Course(MapBuilder map)
    {
        map.Key(CarriedKeys.Blue, _keyPlace);
        map.Key(CarriedKeys.Red, _keyPlace + new Vector3(0, 0, 8));
        map.Key(CarriedKeys.Green, _keyPlace + new Vector3(0, 0, -8));
        map.RoomObject("Door", _lockedDoor)
            .Add(new Qel_Door { needKey = true, keyName = CarriedKeys.Blue, NameDoor = "Blue Door", numberDoor = 1 });
        map.RoomObject("Plain door", _plainDoor).Add(new Qel_Door { NameDoor = "Barn Door", numberDoor = 2 });
        map.WeaponPad(_weaponPad, WeaponIds.Hammer);
        Zombies.AddHub(map.Scene, _grave, most: 0);
    }
}
