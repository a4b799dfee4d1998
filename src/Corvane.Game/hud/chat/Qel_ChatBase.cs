namespace Corvane;

/// <summary>A match's chat: typed lines, the comings and goings of bots, and reports of what players did.</summary>
public abstract class Qel_ChatBase : MatchComponent
{
    /// <summary>Whom a typed line is for.</summary>
    public const int ToEveryone = 0;
    public const int ToTeam = 1;

    /// <summary>What a bot announcement says.</summary>
    public const int Joined = 0;
    public const int Left = 1;

    /// <summary>The wait after a typed line before the next, which the master also holds each sender to.</summary>
    public const float CooldownSeconds = 10;

    public bool chatOpened;

    /// <summary>Also set for a moment after the window has closed, so that the same key does not open the pause menu.</summary>
    public bool chatClosenow;

    public abstract void DisplayChatMessage(Participant sender, string message, int type);

    public abstract void PlayerLeft(Participant player);

    public abstract void PlayerJoined(Participant player);

    /// <summary>Tells everybody of an action.</summary>
    /// <param name="action">One to a line: the actor, the action's key, the object's key and perhaps a team's key.</param>
    public abstract void PlayerAction(string action);

    /// <summary>Shows an action that somebody has told of.</summary>
    public abstract void PlayerActionMessage(string action);

    public abstract void BotLeft(string botName);

    public abstract void sendfriendrequest(string userId);

    public abstract void BotJoined(string botName);

    public abstract void MasterClientSwitched(Participant player);

    public virtual void PauseMenuOpened() { }

    public virtual void PauseMenuClosed() { }

    /// <summary>Hands a line to the master, which passes it on.</summary>
    public bool SendChatMessage(string text, int targets) =>
        Network.InRoom && Raise(To.Master, new Table { [0] = (byte)ChatRequest.Line, [1] = text, [2] = (byte)targets });

    public void SendBotMessage(string botName, int content) =>
        Raise(To.All, new Table { [0] = (byte)ChatRequest.Bot, [1] = botName, [2] = (byte)content });

    public void SendActionMessage(string action) => Raise(To.All, new Table { [0] = (byte)ChatRequest.Action, [1] = action });

    private bool Raise(To to, Table request) => Network.Raise(Qel_EventIDs.requestChatMessage, to, request);
}
