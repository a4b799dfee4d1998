/*
 * Checks the Escape mode on a yard with one blue key, one locked door and a finish flag, as laid
 * out by Course. TakeKey is the usual first step: it walks a host through picking the key up,
 * after which the tests open the door, change the master, drop the key or swap it. Most results
 * are compared across the hosts, because key, door and points have to agree on them. A fresh party
 * is built for each test and disposed of after it.
 */
namespace Corvane.Content.Tests;

public sealed class EscapeTests : IDisposable
{
    private static readonly Vector3 _keyPlace = new(20, 0, 0);
    private static readonly Vector3 _finish = new(-20, 0, 0);
    private static readonly Vector3 _door = new(0, 0, 30);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no key, door or score carries over
    /// from one to the next.
    /// </summary>
    private readonly Party _party = new Party(Yard.For(MatchPlan.Escape, Course), clients: 2).Play();

    public void Dispose() => _party.Dispose();

    [Fact]
    public void A_door_that_the_master_unlocks_scores_for_its_side()
    {
        var master = _party[0];
        TakeKey(master);
        // Here the master itself interacts, so the unlocking does not start from another client as
        // it does in the next test.
        master.Scene.Find<Qel_Door>()!.Interact(master.Me, false, master.Me.id);
        _party.Net.Run(2);

        Assert.All(_party.Net.Hosts, host => Assert.Equal([1, 0], Record(host).teamPoints));
    }

    [Fact]
    public void A_key_opens_its_door_once_and_the_finish_ends_the_round()
    {
        var racer = _party[1];
        var door = racer.Scene.Find<Qel_Door>()!;
        // Without the key the door must only say what is missing and stay shut.
        door.Interact(racer.Me, false, racer.Me.id);
        Assert.Equal("you need Blue Key", door.interactionText);

        TakeKey(racer);
        _party.Place(racer, _door + new Vector3(0, 0.1f, -3));
        door.Interact(racer.Me, false, racer.Me.id);
        // Repeats the unlocking in the name of the other team. The door must ignore it, so the
        // recorded opener below is still Snout.
        door.View.Call(nameof(door.UnlockDoor), To.All, (byte)1, (byte)Teams.Paw);
        var late = _party.Join();
        _party.Net.Run(3);
        Assert.All(_party.Net.Hosts, host => Assert.Equal(1, host.Scene.Find<Qel_Door>()!.progress));
        Assert.Equal(Teams.Snout, Record(late).Doors[0].currentOwnerOpen);

        racer.Teleport(_finish);
        _party.Net.RunUntil(() => racer.Shows("Victory!"), seconds: 12);
        // A door alone brings one point, as the test above shows, which leaves one for the finish.
        Assert.Equal([0, 2], Record(late).teamPoints);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.4f)]
    public void A_key_is_taken_from_anywhere_within_reach(float distance)
    {
        var racer = _party[1];
        _party.Place(racer, _keyPlace + new Vector3(0, 0.1f, -distance));
        // A single frame is enough for the prompt to appear, before any key is pressed.
        racer.Step();
        Assert.True(racer.Shows("Blue Key"));

        _party.Hold(racer, 0.3, Key.E);
        _party.Net.RunUntil(() => racer.Me.myKey == CarriedKeys.Blue, seconds: 2);
    }

    [Fact]
    public void A_new_master_who_never_saw_a_key_makes_no_second_one()
    {
        TakeKey(_party[1]);
        // Joins after the key has been taken, so this host's scene has not held the key. As master
        // it must not conclude that the key is missing and create another.
        var late = _party.Join();
        _party.Net.Run(2);
        _party[0].Network.PassMaster(_party[0].Network.Room!.Find(late.Network.Local.Number)!);
        _party.Net.Run(3);

        Assert.True(late.Network.IsMaster);
        Assert.Null(late.Scene.Find<KeyDrop>());
    }

    [Fact]
    public void A_door_that_is_unlocked_as_the_master_changes_still_opens()
    {
        var racer = _party[1];
        TakeKey(racer);
        _party.Place(racer, _door + new Vector3(0, 0.1f, -3));
        _party[0].Network.PassMaster(_party[0].Network.Room!.Find(racer.Network.Local.Number)!);
        // Interacts with no network run after the handover, so the unlocking travels while the
        // hosts are still learning who the master is.
        racer.Scene.Find<Qel_Door>()!.Interact(racer.Me, false, racer.Me.id);
        _party.Net.Run(3);

        Assert.All(_party.Net.Hosts, host => Assert.Equal(1, host.Scene.Find<Qel_Door>()!.progress));
    }

    /// <summary>Its copy on the master falls behind it, and the key that it leaves must still appear.</summary>
    [Fact]
    public void A_carrier_who_falls_off_the_map_leaves_the_key()
    {
        var racer = _party[1];
        TakeKey(racer);
        // Lands 20 below the height at which the map kills a player.
        racer.Teleport(_keyPlace + new Vector3(0, racer.Main.mapDeathThreshold - 20, 0));
        _party.Net.Run(6);

        Assert.Equal(CarriedKeys.None, racer.Me.myKey);
        // Every host must show exactly one key: none would leave the door shut for good, two would
        // mean that the drop was made twice.
        Assert.All(_party.Net.Hosts, host => Assert.Equal(CarriedKeys.Blue, Assert.Single(host.Scene.FindAll<KeyDrop>()).keyName));
    }

    [Fact]
    public void A_key_that_falls_off_the_map_comes_back()
    {
        var key = _party[0].Scene.Find<KeyDrop>()!;
        // Five units beyond the yard's edge there is no ground, so the key falls until the game
        // brings it back.
        key.Cuberigid.Position = new Vector3(Yard.Half + 5, 0, 0);
        _party.Net.Run(6);
        Assert.InRange(Vector3.Distance(key.Entity.Position, _keyPlace), 0, 1);
    }

    [Fact]
    public void A_key_taken_while_another_is_carried_leaves_that_one_where_it_lay()
    {
        var (master, racer) = (_party[0], _party[1]);
        TakeKey(racer);
        var redPlace = _keyPlace + Vector3.Forward * 8;
        // The master creates the second key eight units from the first place, far enough that the
        // racer can only reach the red one.
        master.Network.CreateForRoom(
            master.Me.dropKeyTemplate, redPlace, Quaternion.Identity, CarriedKeys.KeyDropData(CarriedKeys.Red));
        _party.Place(racer, redPlace + new Vector3(0, 0.1f, -1));
        _party.Hold(racer, 0.3, Key.E);
        _party.Net.Run(2);

        Assert.Equal(CarriedKeys.Red, racer.Me.myKey);
        var left = Assert.Single(master.Scene.FindAll<KeyDrop>());
        Assert.Equal(CarriedKeys.Blue, left.keyName);
        // The blue key must lie where the red one was, not where it was first picked up.
        Assert.InRange(Vector3.Distance(left.Entity.Position, redPlace), 0, 1);
        // The last two chat lines must come in this order: the old key is dropped before the new
        // one is reported as taken.
        var lines = ((Qel_SimpleChat)master.Main.chat).serverLines.activeChatEntries[^2..];
        Assert.EndsWith("dropped the \nBlue Key", lines[0].txt.Text);
        Assert.EndsWith("picked up the \nRed Key", lines[1].txt.Text);
    }

    private static void Course(MapBuilder map)
    {
        map.Key(CarriedKeys.Blue, _keyPlace);
        // The door's number is the one that UnlockDoor is called with above, and its record is the
        // first entry in Doors.
        map.RoomObject("Door", _door)
            .Add(new Qel_Door { needKey = true, keyName = CarriedKeys.Blue, NameDoor = "Blue Door", numberDoor = 1 });
        map.FinishFlag(_finish);
    }

    private static EscapeGameRuntimeData Record(TestHost host) => (EscapeGameRuntimeData)host.Main.currentGameModeRuntimeData!;

    private void TakeKey(TestHost host)
    {
        _party.Place(host, _keyPlace + new Vector3(0, 0.1f, -1));
        _party.Hold(host, 0.3, Key.E);
        // Waits for the carrier and for the master's scene as well, since a key still lying on the
        // master would upset the counts that follow.
        _party.Net.RunUntil(() => host.Me.myKey == CarriedKeys.Blue && _party[0].Scene.Find<KeyDrop>() is null, seconds: 3);
    }
}
