/*
 * Checks what a host refuses from others: calls, events and creations whose sender lacks the
 * right, or whose values fail a check or have the wrong type. The tests send from the guest, let
 * the network run and then look at the master for both the effect and the warning. The templates
 * here differ in who may create them, and the two event codes tie the Raise calls to the handlers
 * in Puppet and BrokenCheck.
 */
namespace Corvane.Engine.Tests;

public sealed partial class ReplicationTests
{
    /// <summary>
    /// Constants, because attributes use them. The log texts below spell out 10 and 11, so a
    /// changed code must be changed there too.
    /// </summary>
    private const byte MastersEvent = 10;
    private const byte AnyonesEvent = 11;

    private static readonly Template _crown = new Template("Crown", AddPuppet).Networked(Sender.Master);

    /// <summary>
    /// Accepts exactly one value, which must be a short below 10, and only in the scene "Menu". A
    /// boxed int 7 is small enough but does not match the pattern.
    /// </summary>
    private static readonly Template _egg = new Template("Egg", AddPuppet).Networked(
        Sender.Anyone, (scene, request) => request.Creation.Data is [short size] && size < 10 && scene.Name == "Menu");

    /// <summary>
    /// Never marked as networked, so even the master can't create it over the network.
    /// </summary>
    private static readonly Template _ghost = new("Ghost", AddPuppet);

    [Theory]
    [InlineData(3, "grown 3")]
    [InlineData(30, "its check refused the sender or the values")]
    [InlineData(-1, "negative, from 2")]
    public void A_calls_check_runs_before_it_and_a_refusal_or_a_fault_drops_it(int size, string outcome)
    {
        // The size -1 makes the check throw, and a logged error would otherwise fail the test from
        // within the host.
        _master.FailsOnError = false;
        var masters = Create(_master);
        CopyOn(_guest, masters).View.Call("Grow", To.Owner, size);
        _network.Run(0.5);

        Assert.Contains(outcome, string.Join("\n", masters.Heard.Concat(_master.Log.Lines.Select(line => line.Text))));
        Assert.Equal(size == 3, masters.Heard.Contains($"grown {size}"));
    }

    [Fact]
    public void An_event_reaches_its_handlers_only_from_the_sender_and_with_the_payload_they_declare()
    {
        _guest.Network.Raise(MastersEvent, To.All, "from the guest");
        _guest.Network.Raise(AnyonesEvent, To.All, new Table { [0] = 3 });
        _guest.Network.Raise(AnyonesEvent, To.All, new Table { [0] = 30 });
        _guest.Network.Raise(AnyonesEvent, To.All, "no table");
        _master.Network.Raise(MastersEvent, To.All, "from the master");
        // No payload at all still reaches the handler as a Table, which then reports 0.
        _master.Network.Raise(AnyonesEvent, To.All);
        _network.Run(0.5);

        // Both hosts hear the events in the order of raising, so the master's own don't overtake
        // the guest's earlier ones. Skip(2) passes over "created" and "started".
        Assert.All([_master, _guest], host => Assert.Equal(
            ["event 3 from 2", "master says from the master", "event 0 from 1"], Crate(host).Heard.Skip(2)));
        Assert.True(_master.Log.Has("Dropped event 10 from participant 2: the sender has no right to it"));
        Assert.True(_master.Log.Has("Dropped event 11 from participant 2: its check refused"));
        Assert.True(_master.Log.Has("Dropped event 11 from participant 2: its payload is no Table"));
    }

    [Fact]
    public void A_creation_needs_a_template_that_lets_the_sender_create_it_and_data_that_its_check_takes()
    {
        Assert.Throws<InvalidOperationException>(() => _guest.Network.Create(_crown, default, default));
        Assert.Throws<ArgumentException>(() => _master.Network.Create(_ghost, default, default));
        ushort serial = 100;
        // Create would stop the guest's forbidden attempts locally, so these go straight to the
        // view channel and leave the judgement to the receiver. Of the five only the last, an egg
        // with the short 3, is allowed.
        foreach (var (template, data) in new (Template, object?[]?)[]
            { (_crown, null), (_ghost, null), (_egg, [(short)30]), (_egg, [7]), (_egg, [(short)3]) })
        {
            var creation = new Creation(template.Name, default, default, data);
            _guest.Network.ViewChannel.Create(ViewIds.Compose(2, serial++), forRoom: false, creation);
        }

        _master.Network.Create(_crown, default, Quaternion.Identity);
        _network.Run(0.5);

        Assert.Equal(["Crate", "Crown", "Egg"], _master.Scene.FindAll<Puppet>().Select(puppet => puppet.Entity.Name).Order());
        // The guest only sent the egg's message and never made an egg itself, so it has just its
        // crate and the master's crown.
        Assert.Equal(["Crate", "Crown"], _guest.Scene.FindAll<Puppet>().Select(puppet => puppet.Entity.Name).Order());
        Assert.True(_master.Log.Has("the sender may not create it") && _master.Log.Has("its check refused"));
    }

    [Fact]
    public void Drops_are_warned_of_a_few_times_for_each_sender_whatever_they_say()
    {
        var third = Join();
        var copy = CopyOn(_guest, Create(_master));
        // A new name for each call makes each warning differ, which shows that the limit goes by
        // sender and not by text.
        for (var call = 0; call < 200; call++)
        {
            copy.View.Call($"Nothing{call}", To.Master);
        }

        third.Network.Raise(MastersEvent, To.All, "me too");
        _network.Run(0.5);
        Assert.Equal((4, 1), (_master.Log.Count("from participant 2"), _master.Log.Count("drops are muted")));
        // Participant 3 has an allowance of its own and is still heard while participant 2 is
        // muted.
        Assert.Equal(1, _master.Log.Count("from participant 3"));

        // After ten quiet seconds the next drop is logged again, as the fifth.
        _network.Run(10);
        copy.View.Call("Nothing", To.Master);
        _network.Run(0.5);
        Assert.Equal(5, _master.Log.Count("from participant 2"));
    }

    [Fact]
    public void A_check_that_is_named_but_missing_fails_as_soon_as_a_message_comes()
    {
        _master.Scene.Add("Broken").Add(new BrokenCheck());
        // Neither adding the component nor raising the event may throw here; the error has to come
        // out of Run, when the event is handled.
        _master.Network.Raise(AnyonesEvent, To.All, new Table());
        Assert.Throws<InvalidOperationException>(() => _network.Run(0.5));
    }

    private sealed class BrokenCheck : Component
    {
        [NetworkEvent(AnyonesEvent, Sender.Anyone, Check = "Missing")]
        private void Hear(Table payload) => _ = payload;
    }
}
