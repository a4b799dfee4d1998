/*
 * Covers remote calls and view streams between a puppet and its copies on other hosts, and defines
 * the Puppet that the whole test class uses. A test makes a puppet on one host, finds its copy on
 * the other by view id, calls or streams through the view and lets the network run. Received
 * messages end up as text in Heard, refused ones as lines in the receiving host's log, and the
 * tests compare these two. Exact texts matter, since tests in the other parts of the class match
 * them too.
 */
namespace Corvane.Engine.Tests;

public sealed partial class ReplicationTests
{
    /// <summary>
    /// The guest is participant 2 and owns the puppet, so Owner and One, which is given the guest's
    /// own number, both stay here, while Others and Master lead only to the master's copy.
    /// </summary>
    [Theory]
    [InlineData(Audience.All, true, true)]
    [InlineData(Audience.Others, false, true)]
    [InlineData(Audience.Master, false, true)]
    [InlineData(Audience.Owner, true, false)]
    [InlineData(Audience.One, true, false)]
    public void A_call_runs_here_inside_the_send_and_once_on_each_addressed_copy(Audience audience, bool here, bool there)
    {
        var mine = Create(_guest);
        var copy = CopyOn(_master, mine);

        mine.View.Call("Say", new To(audience, _guest.Network.Local.Number), "hi");
        // Checked before the network moves: a call addressed to its own sender has already run
        // when Call returns.
        Assert.Equal(here, mine.Heard.Contains("hi from 2"));
        _network.Run(0.5);
        // Counting instead of searching shows that no second run comes back over the network.
        Assert.Equal((here ? 1 : 0, there ? 1 : 0), (mine.Heard.Count("hi from 2".Equals), copy.Heard.Count("hi from 2".Equals)));
    }

    [Theory]
    [InlineData("Push", (short)1, "short 1")]
    [InlineData("Push", 1f, "float 1")]
    [InlineData("Push", 1, "takes (Int32)")]
    [InlineData("Push", float.NaN, "not finite")]
    [InlineData("Say", null, "takes (null)")]
    [InlineData("Unmarked", 1, "no such remote call")]
    [InlineData("OwnerOnly", 1, "no right")]
    [InlineData("MasterOnly", 1, "no right")]
    public void A_call_needs_a_marked_method_exact_types_and_the_right(string method, object? argument, string outcome)
    {
        var masters = Create(_master);
        var copy = CopyOn(_guest, masters);
        // Removes the entries from creation and start, so that the single line asserted below can
        // only stem from the call.
        masters.Heard.Clear();
        copy.View.Call(method, To.Owner, [argument]);
        _network.Run(0.5);

        // Heard and the log are searched as one list: the call either runs or is refused with one
        // line, never both. An int 1 fits neither Push overload, as numbers are not converted.
        Assert.Contains(outcome, Assert.Single(masters.Heard.Concat(_master.Log.Lines.Select(line => line.Text))));
    }

    [Fact]
    public void Owner_and_master_may_send_what_is_marked_for_them()
    {
        var mine = Create(_guest);
        var copy = CopyOn(_master, mine);
        mine.View.Call("OwnerOnly", To.Others, 1);
        copy.View.Call("MasterOnly", To.Others, 2);

        // There is no assertion after this; the wait for both entries is itself the check.
        _network.RunUntil(() => copy.Heard.Contains("owner 1") && mine.Heard.Contains("master 2"));
    }

    [Fact]
    public void A_stream_goes_at_the_set_rate_unless_nothing_is_written()
    {
        var (writer, reader, read) = (Crate(_master), Crate(_guest), new List<(short, Vector3, bool)>());
        _master.Network.StreamRate = 2;
        // Reads in the order of writing. The third value sent is a string, so TryRead for an int
        // gives false instead of failing.
        reader.Serialize = stream => read.Add((stream.ReadInt16(), stream.ReadVector(), stream.TryRead(out int _)));
        _network.Run(2);
        // Serialize is still null on the writer, so its view writes nothing and nothing may
        // arrive.
        Assert.Empty(read);

        writer.Serialize = stream =>
        {
            stream.Write((short)7);
            stream.Write(Vector3.One);
            stream.Write("left unread");
        };
        _network.Run(5.1);
        // 5.1 seconds at 2 a second make 10.2 sends, hence 10 or 11 depending on where the
        // interval begins.
        Assert.InRange(read.Count, 10, 11);
        Assert.All(read, values => Assert.Equal(((short)7, Vector3.One, false), values));
    }

    [Theory]
    [InlineData(1f, "Single was expected, but nothing came")]
    [InlineData(float.PositiveInfinity, "not finite")]
    [InlineData(null, "Single was expected, but Bool came")]
    public void A_bad_stream_is_dropped_with_a_warning(float? written, string warning)
    {
        // A null case writes a bool in place of the float. The reader wants two floats, so a lone
        // 1 passes the first read and fails at the second.
        Crate(_master).Serialize = written is { } number ? stream => stream.Write(number) : stream => stream.Write(true);
        Crate(_guest).Serialize = stream => _ = stream.ReadFloat() + stream.ReadFloat();

        _network.RunUntil(() => _guest.Log.Has(warning));
    }

    private abstract class PuppetBase : NetworkComponent
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Private and declared on the base class, where reflection over Puppet alone would not
        /// return it; calls to Say therefore also show that inherited private methods are found.
        /// </summary>
        [RemoteCall(Sender.Anyone)]
        private void Say(string words, MessageInfo info) => Heard.Add($"{words} from {info.SenderNumber}");
    }

    private sealed class Puppet : PuppetBase, IStreamed
    {
        /// <summary>
        /// Serves both directions: on the owner's side it writes, on a copy it reads.
        /// </summary>
        public Action<ViewStream>? Serialize { get; set; }

        public string? LastWords { get; set; }

        public void OnSerializeView(ViewStream stream, MessageInfo info) => Serialize?.Invoke(stream);

        public void Unmarked(int number) => Heard.Add($"unmarked {number}");

        /// <summary>
        /// Without creation data the first value is null and prints as nothing, which leaves two
        /// spaces after "created".
        /// </summary>
        protected override void OnCreated() =>
            Heard.Add($"created {Entity.CreationData.FirstOrDefault()} by {View.OwnerNumber}{(View.IsMine ? ", mine" : "")}");

        protected override void OnStarted() => Heard.Add("started");

        /// <summary>
        /// Sends only when a test has set LastWords, so that other removals stay silent.
        /// </summary>
        protected override void OnRemoved() => _ = LastWords is not null && View.Call("Say", To.Master, LastWords);

        [RemoteCall(Sender.Anyone)]
        private void Push(short force) => Heard.Add($"short {force}");

        [RemoteCall(Sender.Anyone)]
        private void Push(float force) => Heard.Add($"float {force}");

        [RemoteCall(Sender.Owner)]
        private void OwnerOnly(int number) => Heard.Add($"owner {number}");

        [RemoteCall(Sender.Master)]
        private void MasterOnly(int number) => Heard.Add($"master {number}");

        /// <summary>
        /// The check takes the call's values plus the MessageInfo and runs first: 3 passes, 30 is
        /// refused, -1 throws.
        /// </summary>
        [RemoteCall(Sender.Anyone, Check = nameof(IsSmall))]
        private void Grow(int size) => Heard.Add($"grown {size}");

        /// <summary>Throws for a negative size, as a faulty check would.</summary>
        private bool IsSmall(int size, MessageInfo info) =>
            size >= 0 ? size < 10 : throw new InvalidOperationException($"negative, from {info.SenderNumber}");

        [NetworkEvent(MastersEvent, Sender.Master)]
        private void Hear(string words) => Heard.Add($"master says {words}");

        [NetworkEvent(AnyonesEvent, Sender.Anyone, Check = nameof(IsSmallEvent))]
        private void Hear(Table payload, MessageInfo info) => Heard.Add($"event {payload.Get(0, 0)} from {info.SenderNumber}");

        /// <summary>
        /// A missing key 0 counts as 0, so an event raised without a payload passes.
        /// </summary>
        private bool IsSmallEvent(Table payload, MessageInfo info) => payload.Get(0, 0) < 10;
    }
}
