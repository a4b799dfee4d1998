/*
 * Lets a villain client send forged events, creations, chat requests and calls into a running
 * match and checks that the honest clients' state stays as it was. Each test builds a
 * HostileMatch, takes a snapshot before the first forged message, runs the network so that the
 * messages can take effect, and expects ChangesSince to return nothing. The first test makes real
 * changes to show that this comparison can notice one, and the others rest on that. Some look
 * further as well, at saved totals, chat entries or log lines.
 */
namespace Corvane.Content.Tests;

/// <summary>A villain in the room tries what a changed client could, and nothing of anybody else may change.</summary>
public sealed class ForgeryTests
{
    [Fact]
    public void A_match_that_nobody_attacks_shows_no_change_but_one_that_is_attacked_does()
    {
        using var match = new HostileMatch(Yard.For(MatchPlan.TeamPoints));
        var before = match.Snapshot();
        match.Net.Run(3);
        Assert.Empty(match.Snapshot().ChangesSince(before));

        match.Master.Main.timer -= 60;
        match.Master.Network.AddToScore(5);
        match.Net.Run(1);
        // The text before the colon names what changed, so the values after it do not matter here.
        // One score change is listed twice, as Player1 and as Player2 see it, and the timer once.
        Assert.Equal(["properties of 1 @Player1", "properties of 1 @Player2", "timer"],
            match.Snapshot().ChangesSince(before).Select(change => change.Split(':')[0]));
    }

    [Fact]
    public void Points_are_only_those_of_the_points_table_and_only_from_who_pays_them()
    {
        using var match = new HostileMatch(Yard.For(MatchPlan.TeamPoints));
        var (honest, before) = (match.Honest.Network.Local, match.Snapshot());
        // The sums run from nearly a thousand million in both directions down to 1, so refusing
        // them cannot rest on size alone.
        foreach (var points in (int[])[999_999_998, -999_999_998, 1, 500, -500, 750, 100])
        {
            match.Raise(Qel_EventIDs.assistEvent, new Table { [0] = points }, To.All);
        }

        // Key 1 carries the honest player's number, so these points are claimed for somebody other
        // than the sender.
        foreach (var points in (short[])[short.MaxValue, 500, 750, -1])
        {
            match.Raise(Qel_EventIDs.assistEventPoints, new Table { [0] = false, [1] = (short)honest.Number, [2] = points });
        }

        match.Net.Run(2);
        Assert.Empty(match.Snapshot().ChangesSince(before));

        // Totals are read from the saved profiles once the victory stage is reached. A host
        // without a file gives "(none)", which fails the check just as a wrong total does.
        match.Party.SkipTo(Stage.Victory);
        Assert.All(match.HonestOnes, host => Assert.Equal("0", SavedTotalOf(host)));
    }

    /// <summary>
    /// Each case sends an event in the mode that its name belongs to, so that a refusal does not
    /// come merely from the mode being another.
    /// </summary>
    [Theory]
    [InlineData(MatchPlan.Soccer, Qel_EventIDs.EventPointsGoal, 0)]
    [InlineData(MatchPlan.Soccer, Qel_EventIDs.EventPointsGoal, 1)]
    [InlineData(MatchPlan.Escape, Qel_EventIDs.EventPointsDoor, 0)]
    [InlineData(MatchPlan.Escape, Qel_EventIDs.EventPointsDoor, 3)]
    public void Goals_doors_and_finishes_come_only_from_where_they_happen(int mode, byte code, byte value)
    {
        using var match = new HostileMatch(Yard.For(mode));
        var before = match.Snapshot();
        for (var repeat = 0; repeat < 20; repeat++)
        {
            match.Raise(code, new Table { [0] = value });
        }

        match.Net.Run(2);
        Assert.Empty(match.Snapshot().ChangesSince(before));
    }

    [Fact]
    public void A_kill_is_only_told_by_the_victims_owner()
    {
        using var match = new HostileMatch(Yard.For(MatchPlan.Deathmatch));
        var (master, honest, before) = (match.Master.Network.Local, match.Honest.Network.Local, match.Snapshot());
        for (var count = 0; count < 60; count++)
        {
            // Even counts claim that the master killed the honest player and odd ones the reverse,
            // 30 of each. The villain, who sends them all, is neither killer nor victim.
            var (killer, victim) = count % 2 == 0 ? (master, honest) : (honest, master);
            var kill = new KillReport(killer.AsPlayer, victim.AsPlayer, WeaponIds.Bomb);
            match.Raise(Qel_EventIDs.killEvent, kill.ToTable(), To.All);
            // Stepping after each report spreads the 60 out, so that they do not arrive as a
            // single burst.
            match.Net.Step(3);
        }

        match.Net.Run(2);
        Assert.Empty(match.Snapshot().ChangesSince(before));
    }

    [Fact]
    public void Nobody_creates_what_is_the_masters_or_another_players()
    {
        using var match = new HostileMatch(Yard.For(MatchPlan.TeamPoints));
        var (honest, before) = (match.Honest.Network.Local.Number, match.Snapshot());
        // Read from the villain's living body, so the data is well formed and a refusal cannot be
        // put down to broken input. It serves twice below: with a bot's id, and unchanged as a
        // second body for a player who already has one.
        var body = PlayerSpawnData.Read(match.Villain.Me.Entity.CreationData)!;
        match.Create("Player vote", new PlayerVoteData(Qel_VotingBase.VotingOn.Kick, honest, honest).ToCreationData());
        match.Create("Bot roster");
        match.Create("Player", (body with { BotId = 0 }).ToCreationData());
        match.Create("Player", body.ToCreationData());
        for (var key = 0; key < 8; key++)
        {
            match.Create("Key", CarriedKeys.KeyDropData(CarriedKeys.Blue));
        }

        // These are asked for by template name alone, with no creation data.
        string[] roomObjects = ["Ball", "Ammo pickup", "Health pickup", "Victory screen", "Map vote", "Barrel", "Zombie"];
        Array.ForEach(roomObjects, template => match.Create(template));

        match.Create("Bomb", ThrowableOwnerData.Of(new Qel_Player(false, honest)));
        match.Create("Dropped weapon", new WeaponDropData(WeaponIds.Bomb, 1, 0) { IsSceneOwned = true }.ToCreationData());
        match.Net.Run(2);

        Assert.Empty(match.Snapshot().ChangesSince(before));
    }

    [Fact]
    public void Chat_lines_tell_only_what_their_sender_did_and_come_no_faster_than_it_can_type()
    {
        using var match = new HostileMatch(Yard.For(MatchPlan.TeamPoints));
        var before = match.Snapshot();
        // None of this happened in the match: no door was unlocked, no vote failed and no master
        // was made.
        string[] actions =
        [
            "Player1\nunlocked the door\nBlue Door\nsnout team", "\nflag for\npaw team", "Player2\nis a cheater\n",
            "\nVote failed\n", "Player3\nwas made master\n",
        ];
        foreach (var action in actions)
        {
            Chat(match, ChatRequest.Action, action, null, To.All);
        }

        Chat(match, ChatRequest.Bot, "(AI)Nobody", Qel_ChatBase.Joined, To.All);
        for (var line = 0; line < 20; line++)
        {
            Chat(match, ChatRequest.Line, $"spam {line}", Qel_ChatBase.ToEveryone, To.Master);
        }

        match.Net.Run(2);
        Assert.Empty(match.Snapshot().ChangesSince(before));
        // The villain may speak for itself, so its own lines are counted apart from the snapshot.
        // Of the 20 sent in one loop, each honest host must show exactly one: none would mean that
        // chat is blocked, more that the pace is not held.
        Assert.All(match.HonestOnes, host => Assert.Equal(1, host.Scene.FindAll<Qel_SimpleChatEntry>()
            .Count(entry => MatchSnapshot.IsOwnLine(entry.txt.Text, match.Villain.Network.Nickname))));
    }

    [Fact]
    public void A_flood_of_calls_that_each_name_a_new_method_leaves_a_few_lines_in_the_others_logs()
    {
        using var match = new HostileMatch(Yard.For(MatchPlan.TeamPoints));
        var (view, before) = (match.BodyOf(match.Honest).View, match.Snapshot());
        // 600 frames of 13 calls make 7,800 names, from Method0x0 to Method599x12, no two alike. A
        // log that held back only repeats of the same text would still write a line for each.
        for (var frame = 0; frame < 600; frame++)
        {
            for (var call = 0; call < 13; call++)
            {
                match.Call(view, $"Method{frame}x{call}", 1);
            }

            match.Net.Step();
        }

        Assert.Empty(match.Snapshot().ChangesSince(before));
        // The lower bound matters too: at least one line must tell of the participant who sends
        // the calls.
        Assert.All(match.HonestOnes, host => Assert.InRange(host.Log.Count($"participant {match.VillainNumber}"), 1, 8));
    }

    /// <summary>
    /// Key 2 is set only when there is a detail, so null leaves the key out of the table instead of
    /// sending a null or a zero.
    /// </summary>
    private static void Chat(HostileMatch match, ChatRequest kind, string text, int? detail, To to)
    {
        var request = new Table { [0] = (byte)kind, [1] = text };
        if (detail is { } value)
        {
            request[2] = (byte)value;
        }

        match.Raise(Qel_EventIDs.requestChatMessage, request, to);
    }

    /// <summary>
    /// The total is the second line of the user's profile file. A file of one line would throw
    /// here, while a missing one gives "(none)".
    /// </summary>
    private static string SavedTotalOf(TestHost host) =>
        host.Host.Files.Read(UserProfiles.FileOf(host.Host.Settings.userName)!)?.Split('\n')[1] ?? "(none)";
}
