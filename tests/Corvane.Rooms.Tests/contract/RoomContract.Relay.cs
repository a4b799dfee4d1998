/*
 * Checks how events and view calls pass between the participants of a room: whom they reach, what
 * is kept for late joiners, what a paused queue holds back and what is refused. Each test acts
 * through several players, lets the traffic finish with world.Settle or world.Until, and compares
 * the lines each player noted in Heard. What is remembered for later is tested by letting one more
 * player join at the end.
 */
namespace Corvane.Rooms.Tests;

public abstract partial class RoomContract
{
    /// <summary>
    /// A view that is called and streamed here without a participant having created it.
    /// </summary>
    private const int SceneView = 7;

    [Fact]
    public void Events_reach_whom_they_name_with_their_true_sender()
    {
        var (master, sender, third) = (world.Host(), world.Join(), world.Join());
        sender.Raise(1, To.All, new Table { [0] = (short)5 });
        sender.Raise(2, To.Others);
        sender.Raise(3, To.Master);
        sender.Raise(4, To.Participant(3));
        sender.Raise(5, sender.Local);
        // Nobody hears event 6, not even its sender, so this payload is refused outright.
        sender.Raise(6, To.All, new object[] { float.NaN });
        world.Settle(sender);

        Assert.Equal(["event 1", "event 2", "event 3"], master.Heard);
        Assert.Equal(["event 1", "event 5"], sender.Heard);
        Assert.Equal(["event 1", "event 2", "event 4"], third.Heard);
        // The sender is participant 2, as the room numbered it; the short in the table must keep
        // its type as well.
        Assert.Equal(new MessageInfo(2, third.Room!.Find(2), FromMaster: false, FromOwner: false), third.Events[0].Info);
        Assert.Equal((short)5, third.Events[0].Table[0]);
    }

    [Fact]
    public void A_late_joiner_gets_the_last_scene_event_and_then_the_living_objects_with_their_calls()
    {
        var (master, leaver) = (world.Host(), world.Join());
        var (ball, bomb) = (master.Create("Ball", 1, forRoom: true), master.Create("Bomb", 2));
        // Of the master's doings only some may be replayed: Fizz goes with its bomb, OfTheOldScene
        // with ForgetScene and Farm with ForgetEvent, while Unbuffered is not kept at all.
        master.ViewChannel.Call(bomb, To.AllBuffered, "Fizz", []);
        master.ViewChannel.Call(SceneView, To.AllBuffered, "OfTheOldScene", []);
        master.Raise(199, To.AllBuffered, "Farm");
        master.ForgetEvent(199);
        master.Raise(199, To.AllBuffered, "Castle");
        master.ViewChannel.ForgetScene();
        master.ViewChannel.Remove(bomb);
        // The removal of a view that was not created here is itself kept, so the late joiner hears
        // remove 8, which is 7 + 1.
        master.ViewChannel.Remove(SceneView + 1);
        master.ViewChannel.Call(ball, To.All, "Unbuffered", []);
        world.Settle(master);
        leaver.ViewChannel.Call(leaver.Create("Pig"), To.AllBuffered, "Arm", []);
        leaver.ViewChannel.Call(SceneView, To.AllBuffered, "Freeze", []);
        // The leaver cannot wipe the master's Castle with this. After it has gone its Pig and the
        // Arm call on it are still replayed, but its Freeze on the scene view is not.
        leaver.ForgetEvent(199);
        leaver.LeaveRoom();
        world.Until(() => master.Room!.PlayerCount == 1);

        var late = world.Join();
        world.Settle(master);
        Assert.Equal(
            ["event 199", "create Ball", "remove 8", "create Pig", "call Arm from 2 owner"],
            late.Heard);
        Assert.True(late.Events is [{ Payload: "Castle", Info.FromMaster: true }]);
    }

    [Fact]
    public void Pausing_inside_a_batch_holds_the_very_next_message_and_loses_nothing()
    {
        var (master, guest) = (world.Host(), world.Join());
        // The pause begins while event 1 is being handled, when later messages of the batch may
        // already have arrived; event 2 has to wait all the same.
        guest.React = line => guest.IsQueuePaused |= line == "event 1";
        var large = new string('x', 20_000);
        for (byte code = 0; code < 100; code++)
        {
            master.Raise(code, To.Others, code == 50 ? large : null);
        }

        var receivedBefore = guest.Traffic.BytesReceived;
        // Heard stands still during the pause, so the byte count is the only sign that the 20,000
        // characters of event 50 came in and were held.
        world.Until(() => guest.Traffic.BytesReceived > receivedBefore + large.Length);
        Assert.Equal(["event 0", "event 1"], guest.Heard);

        guest.IsQueuePaused = false;
        world.Settle(master);
        Assert.Equal(Enumerable.Range(0, 100), guest.Events.Select(raised => (int)raised.Code));
        Assert.Equal(large, guest.Events[50].Payload);
    }

    [Fact]
    public void Nobody_can_stream_or_create_in_anothers_name()
    {
        var (master, cheat) = (world.Host(), world.Join());
        var pig = master.Create("Pig");
        world.Settle(master);
        // Three acts are refused: streaming another's pig, streaming the scene view, and creating
        // under the number after the master's pig. Calling another's view is allowed and arrives
        // with the caller's true number.
        cheat.ViewChannel.Stream(pig, []);
        cheat.ViewChannel.Stream(SceneView, []);
        cheat.ViewChannel.Create(pig + 1, forRoom: false, new Creation("Fake", default, default, null));
        cheat.ViewChannel.Call(pig, To.Owner, "Hit", []);
        master.ViewChannel.Stream(pig, []);
        world.Until(() => world.Log.Count("NotAllowed") == 3 && cheat.Heard.Contains("stream from 1"));
        world.Settle(cheat);

        Assert.Equal(["call Hit from 2"], master.Heard);
    }

    [Fact]
    public void Removing_a_participants_objects_spares_the_rooms()
    {
        var (first, second) = (world.Host(), world.Join());
        var (_, pig) = (first.Create("Ball", 1, forRoom: true), first.Create("Pig", 2));
        // The departure alone removes nothing; pig goes only when the new master calls
        // RemoveAllOf(1).
        first.Disconnect();
        world.Until(() => second.IsMaster);
        second.ViewChannel.RemoveAllOf(1);
        world.Settle(second);

        Assert.Equal(["create Ball", "create Pig", "1 left", "master 2", $"remove {pig}"], second.Heard);
        // A late joiner shows that the kept state, too, has lost the pig and still holds the ball.
        var late = world.Join();
        world.Settle(second);
        Assert.Equal(["create Ball"], late.Heard);
    }
}
