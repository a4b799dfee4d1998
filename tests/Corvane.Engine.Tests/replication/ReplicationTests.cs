/*
 * Tests that objects, removals, ownership and scene changes stay alike on several hosts joined by
 * a test network. The constructor lets two hosts join: the first makes the room and is master and
 * participant 1, the second is the guest and participant 2. Hosts load the same scene with a
 * "Crate" before they connect, and tests add pigs with Create and find their counterparts with
 * CopyOn. Messages take time, so a test has to run the network between an act and its effect
 * elsewhere.
 */
namespace Corvane.Engine.Tests;

public sealed partial class ReplicationTests : IDisposable
{
    private const byte SceneEvent = 199;

    private static readonly Template _pig = new Template("Pig", AddPuppet).Networked(Sender.Anyone);

    /// <summary>
    /// One definition serves the hosts, so a template's name means the same everywhere. Both scenes
    /// are built alike, so each has a "Crate".
    /// </summary>
    private readonly TestNetwork _network = new(new GameDefinition
    {
        Scenes = [new("Menu", BuildScene), new("Farm", BuildScene)],
        Templates = [_pig, _crown, _egg, _ghost],
    });

    private readonly TestHost _master;
    private readonly TestHost _guest;

    public ReplicationTests()
    {
        // Keeps messages on their way for a while, which the tests that act between sending and
        // arrival depend on.
        _network.Server.Delay = 0.04;
        (_master, _guest) = (Join(), Join());
    }

    [Fact]
    public void A_creation_is_here_at_once_and_elsewhere_with_the_same_pose_data_and_owner()
    {
        var mine = _guest.Network.Create(_pig, new Vector3(1, 2, 3), Quaternion.Identity, [(short)5]).Require<Puppet>();
        // No step has run yet: the created callback came inside Create, already with data and
        // owner, and "started" is still to come.
        Assert.Equal(["created 5 by 2, mine"], mine.Heard);
        // Only the master makes room objects; for the guest the result is null and not an
        // exception.
        Assert.Null(_guest.Network.CreateForRoom(_pig, default, default));

        var copy = CopyOn(_master, mine);
        Assert.Equal(["created 5 by 2"], copy.Heard);
        Assert.Equal(new Vector3(1, 2, 3), copy.Entity.Position);
    }

    [Fact]
    public void Only_owner_and_master_remove_and_a_removed_callback_can_still_call()
    {
        var (mine, masters) = (Create(_guest), Create(_master));
        var copy = CopyOn(_master, mine);
        Assert.False(_guest.Network.Remove(CopyOn(_guest, masters).Entity));

        // Sent from the removed callback, so it must reach the master's copy before the removal
        // does.
        mine.LastWords = "bye";
        Assert.True(_guest.Network.Remove(mine.Entity));
        // Remove only marks the entity, which goes at the end of the frame.
        Assert.True(mine.Exists());
        _network.RunUntil(() => !copy.Exists());
        Assert.Equal("bye from 2", copy.Heard[^1]);

        var crate = Crate(_guest);
        _master.Network.Remove(Crate(_master).Entity);
        // The late host builds a crate of its own with the scene and has to be told that it was
        // removed. Only the master's pig is left there.
        var late = Join();
        _network.RunUntil(() => !crate.Exists() && late.Scene.Find("Crate") is null);
        Assert.Single(late.Scene.FindAll<Puppet>());
    }

    [Fact]
    public void Removing_all_spares_scene_views_and_catches_what_was_on_its_way()
    {
        Create(_master);
        Create(_guest);
        // One step is too short for the guest's pig to reach the master, so RemoveAll has to catch
        // it while under way.
        _network.Step();
        _master.Network.RemoveAll();
        _network.Run(0.5);

        Assert.All(_network.Hosts, host => Assert.Equal([Crate(host)], host.Scene.FindAll<Puppet>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Room_objects_pass_to_the_new_master_and_a_leavers_own_stay_until_removed(bool crashes)
    {
        var own = CopyOn(_guest, Create(_master));
        var rooms = CopyOn(_guest, _master.Network.CreateForRoom(_pig, default, default)!.Require<Puppet>());
        Assert.False(rooms.View.IsMine || Crate(_guest).View.IsMine);

        (crashes ? _network.Vanish : (Action<TestHost>)_network.Quit)(_master);
        _network.RunUntil(() => _guest.Network.IsMaster, seconds: 10);
        // The room's pig and the scene's crate now belong to the guest; the leaver's own pig stays
        // but changes no hands.
        Assert.True(rooms.View.IsMine && Crate(_guest).View.IsMine && own.Exists() && !own.View.IsMine);

        _guest.Network.RemoveAllOf(own.View.Owner!);
        _network.Step();
        Assert.Equal((false, true), (own.Exists(), rooms.Exists()));
    }

    [Fact]
    public void A_late_joiner_gets_held_messages_only_once_the_new_scene_has_started()
    {
        // Both belong to the menu: the pig must vanish with it, and the id must not return on the
        // farm, where an old call could then hit the new crate.
        var (stale, menuId) = (Create(_guest), Crate(_master).View.Id);
        Crate(_guest).View.Call("Say", To.AllBuffered, "in the menu");
        _master.Network.Raise(SceneEvent, To.AllBuffered, "Farm");
        _network.RunUntil(() => _master.Scene.Name == "Farm");
        Crate(_master).View.Call("Say", To.AllBuffered, "on the farm");
        Create(_master).View.Call("Say", To.AllBuffered, "oink");
        _network.RunUntil(() => !stale.Exists());

        // Joins in the menu and learns of the farm from the buffered event, then loads it a second
        // later; the two seconds below cover that.
        var late = Join();
        _network.Run(2);
        foreach (var host in new[] { _guest, late })
        {
            // After "created" comes "started" and only then the held call. The words said in the
            // menu must not appear.
            Assert.Equal(["started", "on the farm from 1"], Crate(host).Heard.Skip(1));
            Assert.Contains("oink from 1", host.Scene.FindAll<Puppet>().Single(puppet => puppet != Crate(host)).Heard);
            Assert.Equal(Crate(_master).View.Id, Crate(host).View.Id);
        }

        Assert.NotEqual(menuId, Crate(_master).View.Id);
        Assert.False(late.Log.Has("Dropped"));
    }

    [Fact]
    public void An_unknown_template_or_a_pose_that_is_not_finite_is_dropped()
    {
        var dragon = new Creation("Dragon", default, default, null);
        _guest.Network.ViewChannel.Create(ViewIds.Compose(2, 100), forRoom: false, dragon);
        // The guest creates this one normally on its own side; it is the master that refuses the
        // pose.
        _guest.Network.Create(_pig, new Vector3(float.NaN), Quaternion.Identity);
        _network.Run(0.5);

        Assert.True(_master.Log.Has("the template is unknown") && _master.Log.Has("not finite"));
        Assert.Single(_master.Scene.FindAll<Puppet>());
    }

    public void Dispose() => _network.Dispose();

    /// <summary>
    /// The Puppet comes first although its created callback reads the view: callbacks wait until
    /// the whole template or scene is built.
    /// </summary>
    private static void AddPuppet(Entity entity)
    {
        entity.Add(new Puppet());
        entity.Add(new NetworkView());
    }

    private static void BuildScene(Scene scene) => AddPuppet(scene.Add("Crate"));

    private static Puppet Crate(TestHost host) => host.Scene.Find("Crate")!.Require<Puppet>();

    private static Puppet Create(TestHost host) => host.Network.Create(_pig, default, Quaternion.Identity).Require<Puppet>();

    /// <summary>
    /// Waits until the host knows the view id, then drops a "started" entry, since whether it has
    /// come by now depends on timing.
    /// </summary>
    private Puppet CopyOn(TestHost host, Puppet original)
    {
        _network.RunUntil(() => host.Network.FindView(original.View.Id) is not null);
        var copy = host.Network.FindView(original.View.Id)!.Entity.Require<Puppet>();
        copy.Heard.Remove("started");
        return copy;
    }

    private TestHost Join()
    {
        var host = _network.AddHost();
        host.Scene.LoadNow(host.Host.Game.Scenes[0]);
        // Has to outlive scene loads, as it both starts them and ends the pause afterwards.
        host.Scene.Add("Follower").Add(new SceneFollower()).Entity.Persistent = true;
        _network.Connect(host);
        // The new host is already counted, so a count of 1 means that it is the first and must
        // make the room.
        _ = _network.Hosts.Count == 1 ? host.Network.CreateRoom("Den", new RoomOptions()) : host.Network.JoinRoom("Den");
        _network.RunUntil(() => host.Network.InRoom);
        return host;
    }

    /// <summary>Loads the announced scene: the master at once, the others a second later with their queue paused.</summary>
    private sealed class SceneFollower : Component
    {
        [NetworkEvent(SceneEvent, Sender.Master)]
        private void OnScene(string scene)
        {
            // The guest pauses before its delayed load, so messages for views of the new scene
            // wait until these exist.
            Network.IsQueuePaused = !Network.IsMaster;
            CallLater(Network.IsMaster ? 0 : 1, () => Scene.Load(scene));
        }

        /// <summary>
        /// Changed is told before the new entities start, so messages must not be handed out within
        /// this assignment; the late joiner test expects "started" ahead of them.
        /// </summary>
        protected override void OnCreated() => Scene.Changed += () => Network.IsQueuePaused = false;
    }
}
