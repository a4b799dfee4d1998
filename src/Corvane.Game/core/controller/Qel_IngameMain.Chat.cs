namespace Corvane;

/// <remarks>
/// Typed lines go to the master, which passes each on to those who may read it, under the sender's true number.
/// </remarks>
public sealed partial class Qel_IngameMain
{
    [NetworkEvent(Qel_EventIDs.requestChatMessage, Sender.Anyone)]
    private void HandleChatRequest(Table payload, MessageInfo info)
    {
        if (!payload.TryGet(0, out byte kind) || !payload.TryGet(1, out string? text))
        {
            return;
        }

        var detail = payload.Get(2, byte.MaxValue);
        switch ((ChatRequest)kind)
        {
            case ChatRequest.Action: chat.PlayerActionMessage(text); break;
            case ChatRequest.Bot when info.FromMaster && detail == Qel_ChatBase.Left: chat.BotLeft(text); break;
            case ChatRequest.Bot when info.FromMaster && detail == Qel_ChatBase.Joined: chat.BotJoined(text); break;
            case ChatRequest.Line when Host.Syncer.setOffline: chat.DisplayChatMessage(Network.Local, text, detail); break;
            case ChatRequest.Line when Network.IsMaster && info.Sender is { } sender: RelayChat(sender, text, detail); break;
        }
    }

    private void RelayChat(Participant sender, string text, byte audience)
    {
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
