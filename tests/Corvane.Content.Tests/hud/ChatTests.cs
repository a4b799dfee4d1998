/*
 * Plays real matches over a simulated network and checks what each client reads in its chat. A
 * test drives one host through keys, clicks or direct calls, lets the party's network run so that
 * messages arrive, then inspects the texts shown or the stored chat lines. Playing starts the
 * match, Say sends a line the way a player would, and ChatOf reaches the chat window's own state.
 */
namespace Corvane.Content.Tests;

public sealed class ChatTests
{
    [Fact]
    public void A_typed_line_reaches_everybody_or_the_team_and_the_next_must_wait()
    {
        using var party = Playing(clients: 3);
        // In a team match the first and third clients share a side and the second opposes them.
        var (speaker, enemy, friend) = (party[0], party[1], party[2]);

        Say(party, speaker, "nice cake");
        Assert.All(party.Net.Hosts, host => Assert.True(host.Shows("Player1: nice cake")));

        Say(party, speaker, "too soon");
        // The notice counts whole seconds and some time goes by while the second line is typed, so
        // 8 and 9 are both accepted.
        Assert.True(speaker.Shows("wait 8 seconds") || speaker.Shows("wait 9 seconds"));
        Assert.False(enemy.Shows("too soon"));

        // Ten seconds outlast the wait, so this line is refused for no other reason.
        party.Net.Run(10);
        speaker.Click("Team");
        speaker.Type("go left");
        speaker.Click("Send");
        party.Net.Run(0.3);
        Assert.True(friend.Shows("Player1: go left") && speaker.Shows("Player1: go left"));
        Assert.False(enemy.Shows("go left"));
    }

    [Fact]
    public void The_chat_key_is_a_letter_once_the_window_is_open_and_escape_closes_only_the_window()
    {
        using var party = Playing(clients: 1);
        var (host, chat) = (party[0], ChatOf(party[0]));

        // Each pass sends the character as well as the key, as a keyboard does. The first press
        // opens the window and must leave no letter behind; the second is typed, so the input
        // holds one "c" and not two.
        for (var press = 0; press < 2; press++)
        {
            host.Devices.Type("c");
            party.Hold(host, 0.3, Key.C);
        }

        Assert.True(chat.isChatOpen);
        Assert.Equal("c", chat.chatInput.Text);

        party.Hold(host, 0.1, Key.Escape);
        Assert.False(chat.isChatOpen || host.Main.isPauseMenuOpen);
    }

    [Fact]
    public void A_peer_can_forge_neither_a_speaker_nor_a_system_line_and_malformed_actions_are_dropped()
    {
        using var party = Playing(clients: 2);
        var (reader, forger) = (party[0], party[1]);
        var chat = ChatOf(reader);
        var linesBefore = chat.serverLines.activeChatEntries.Count;

        // Raised straight on the network, bypassing the forger's own chat window, so the reader's
        // side has to reject it.
        forger.Network.Raise(
            Qel_EventIDs.chatMessageReceived, To.All, new Table { [0] = "I resign", [1] = (byte)0, [2] = (short)1 });
        forger.Main.chat.SendBotMessage("(AI)Ghost", Qel_ChatBase.Joined);
        // This action has two lines, while the shortest ones read in the theory below have three.
        forger.Main.chat.PlayerAction("only\ntwo lines");
        forger.Main.chat.SendChatMessage("hi\n<color=#ffc933>Server: </color>bye", Qel_ChatBase.ToEveryone);
        party.Net.Run(0.5);

        Assert.Equal(linesBefore, chat.serverLines.activeChatEntries.Count);
        // Single shows that just the genuine message got a line. Its line break has become a
        // space, so it cannot pass for a second line from the server.
        Assert.Equal(
            "Player2: hi <color=#ffc933>Server: </color>bye", Assert.Single(chat.playerLines.activeChatEntries).txt.PlainText);
    }

    /// <summary>
    /// The parts are separated by line breaks: who, what, the object and perhaps a team. An empty
    /// first part leaves no name line, and a phrase without a translation, such as "danced", stays
    /// as it is while "Blue Key" beside it is translated.
    /// </summary>
    [Theory]
    [InlineData("\nflag for\npaw team", Language.French, "Drapeau pour \nPaw Équipe")]
    [InlineData("\nVote failed\n", Language.English, "Vote failed\n")]
    [InlineData("Zoë\nunlocked the door\nRed Door\nsnout team", Language.German,
        "Zoë\nentriegelte die \nrote Tür für \nSnout Team")]
    [InlineData("<color=#ff0000>Al\ndanced\nBlue Key", Language.Spanish, "<color=#ff0000>Al\ndanced\nllave azul")]
    public void An_action_is_told_in_the_readers_language(string text, Language language, string expected) =>
        Assert.Equal(expected, RichText.Strip(ChatAction.Read(text)!.Describe(language)));

    [Fact]
    public void A_closed_window_shows_the_newest_line_for_a_while_and_an_open_one_the_last_seventeen()
    {
        using var party = Playing(clients: 1);
        var host = party[0];
        for (var number = 1; number <= 18; number++)
        {
            host.Main.chat.DisplayChatMessage(host.Network.Local, $"line {number}.", Qel_ChatBase.ToEveryone);
        }

        party.Net.Step(2);
        Assert.Equal(["Player1: line 18."], host.ShownTexts().Where(text => text.Contains("line")));
        party.Net.Run(8.1);
        Assert.False(host.Shows("line 18."));

        party.Hold(host, 0.2, Key.C);
        Assert.Equal(17, host.ShownTexts().Count(text => text.Contains("line")));
        Assert.False(host.Shows("line 1."));
    }

    [Fact]
    public void Do_not_disturb_hides_the_lines_and_the_kill_feed()
    {
        using var party = Playing(clients: 1);
        var host = party[0];
        host.Host.Preferences.SetBool(PreferenceKeys.NoDisturb, true);
        host.Main.chat.BotJoined("Quiet");
        party.Net.Run(1.1);

        // The line is hidden, not discarded: opening the window below brings it up.
        Assert.False(host.Shows("Quiet joined"));
        Assert.Equal(Vector3.Zero, host.Main.killFeed.Entity.LocalScale);
        party.Hold(host, 0.2, Key.C);
        Assert.True(host.Shows("Server: Quiet joined"));
    }

    [Fact]
    public void Each_friend_request_gets_its_own_answer()
    {
        using var party = Playing(clients: 3);
        var asked = party[0];
        // The requests arrive in a fixed order, Player2 before Player3, so Decline answers the
        // former and Accept the latter.
        foreach (var asker in (TestHost[])[party[1], party[2]])
        {
            party.Hold(asker, 0.3, Key.C);
            asker.Click("Player1");
            party.Net.Run(0.3);
        }

        party.Hold(asked, 0.3, Key.C);
        asked.Click("Decline");
        party.Net.Run(0.3);
        asked.Click("Accept");
        party.Net.Run(0.5);

        Assert.Equal(["Player3"], asked.Host.Syncer.myFriends);
        Assert.True(asked.Shows("Player3 added as friend") && party[2].Shows("Player1 added as friend"));
        Assert.False(party[1].Shows("added as friend") || ChatOf(asked).requestfriendON);
    }

    [Fact]
    public void A_friend_who_cannot_be_stored_is_not_announced()
    {
        using var party = Playing(clients: 2);
        // Fills the list to its limit beforehand, so that accepting one more friend has to fail.
        // Neither side may then announce it.
        party[0].Host.Syncer.myFriends.AddRange(
            Enumerable.Range(0, Qel_SceneSyncer.MostFriends).Select(number => $"old{number}"));
        party[1].Host.Syncer.AddFriend("Player1");
        party.Hold(party[0], 0.5, Key.C);
        party[0].Click("Accept");
        party.Net.Run(0.5);

        Assert.All(party.Net.Hosts, host => Assert.False(host.Shows("added as friend")));
    }

    private static Party Playing(int clients) => new Party(Yard.For(MatchPlan.TeamPoints), clients).Play();

    /// <summary>
    /// The cast throws if the match uses another chat class, which fails the test at once.
    /// </summary>
    private static Qel_SimpleChat ChatOf(TestHost host) => (Qel_SimpleChat)host.Main.chat;

    /// <summary>
    /// Needs a closed window, because C opens it here and would be typed as a letter otherwise.
    /// Return sends the line, and the hold gives it time to reach the other clients.
    /// </summary>
    private static void Say(Party party, TestHost host, string text)
    {
        party.Hold(host, 0.2, Key.C);
        host.Type(text);
        party.Hold(host, 0.3, Key.Return);
    }
}
