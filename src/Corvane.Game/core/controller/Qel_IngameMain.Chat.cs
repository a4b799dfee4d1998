namespace Corvane;

/// <remarks>
/// Typed lines go to the master, which passes each on to those who may read it, under the sender's true number.
/// </remarks>
public sealed partial class Qel_IngameMain
{
    /// <summary>How much sooner than the wait a sender's next line may come, for the jitter of the way here.</summary>
    private const float ChatWaitSlack = 1;

    /// <summary>When the master passes on each sender's next typed line.</summary>
    private readonly Dictionary<int, float> _talksFrom = [];

    [NetworkEvent(Qel_EventIDs.requestChatMessage, Sender.Anyone, Check = nameof(IsChatRequest))]
    private void HandleChatRequest(Table payload, MessageInfo info)
    {
        var (text, detail) = (payload.Get(1, ""), payload.Get(2, byte.MaxValue));
        switch ((ChatRequest)payload.Get(0, (byte)0))
        {
            case ChatRequest.Action: chat.PlayerActionMessage(text); break;
            case ChatRequest.Bot when detail == Qel_ChatBase.Left: chat.BotLeft(text); break;
            case ChatRequest.Bot: chat.BotJoined(text); break;
            case ChatRequest.Line when Host.Syncer.setOffline: chat.DisplayChatMessage(Network.Local, text, detail); break;
            case ChatRequest.Line when Network.IsMaster && info.Sender is { } sender: RelayChat(sender, text, detail); break;
        }
    }

    /// <summary>
    /// Bots come and go at the master's word; an action line names what its sender itself did, or comes from the master; and the
    /// master passes on typed lines no faster than the chat lets a player type them.
    /// </summary>
    private bool IsChatRequest(Table payload, MessageInfo info) =>
        payload.TryGet(0, out byte kind) && payload.TryGet(1, out string? text) && (ChatRequest)kind switch
        {
            ChatRequest.Action => IsOwnAction(text, info),
            ChatRequest.Bot => info.FromMaster && payload.Get(2, byte.MaxValue) is Qel_ChatBase.Joined or Qel_ChatBase.Left,
            ChatRequest.Line => !Network.IsMaster || Host.Syncer.setOffline || IsFriendRequest(text, info.SenderNumber)
                || Time.Now >= _talksFrom.GetValueOrDefault(info.SenderNumber, Timers.Never),
            _ => false,
        };

    private bool IsOwnAction(string text, MessageInfo info) =>
        ChatAction.Read(text) is { } action && ChatPhrases.Actions.ContainsKey(action.Action)
        && (info.FromMaster || (ChatAction.PlayersOwn.Contains(action.Action) && IsNameOf(action.Actor, info.SenderNumber)));

    /// <summary>A player's nickname, or the name of its body, which got the nickname that it had then.</summary>
    private bool IsNameOf(string name, int number) =>
        Network.Room?.Find(number)?.Nickname == name || FindPlayer(new Qel_Player(false, number))?.Entity.Name == name;

    /// <summary>A friend request is a line that is another player's id; it goes without a wait, and clears the wait.</summary>
    private bool IsFriendRequest(string text, int sender) =>
        Network.Participants.Any(other => other.Number != sender && other.UserId == text);

    private void RelayChat(Participant sender, string text, byte audience)
    {
        _talksFrom[sender.Number] = IsFriendRequest(text, sender.Number)
            ? Time.Now
            : Time.Now + Qel_ChatBase.CooldownSeconds - ChatWaitSlack;
        var teamOnly = audience == Qel_ChatBase.ToTeam && currentPvPGameModeBehaviour is { isTeamGameMode: true };
        var line = new Table
        {
            [0] = text,
            [1] = (byte)(teamOnly ? Qel_ChatBase.ToTeam : Qel_ChatBase.ToEveryone),
            [2] = (short)sender.Number
        };
        foreach (var reader in Network.Participants.ToArray())
        {
            if (!teamOnly || (reader.Properties.TryGet(PlayerKeys.Team, out int team)
                && sender.Properties[PlayerKeys.Team] is int own && team == own))
            {
                Network.Raise(Qel_EventIDs.chatMessageReceived, reader, line);
            }
        }
    }

    [NetworkEvent(Qel_EventIDs.chatMessageReceived, Sender.Master)]
    private void ShowDeliveredChat(Table payload)
    {
        if (payload.TryGet(0, out string? text) && payload.TryGet(1, out byte audience) && payload.TryGet(2, out short number)
            && Network.Room?.Find(number) is { } sender)
        {
            chat.DisplayChatMessage(sender, text, audience);
        }
    }
}
