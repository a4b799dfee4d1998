/*
 * Turns chat messages and reports into coloured lines, and runs the chat window frame by frame.
 * Messages go to playerLines; comings, goings and actions pass through AddServerLine into
 * serverLines. OnFrame drives the rest in a fixed order, from the typing wait through the lists
 * and keys to the window. These steps share isChatOpen: the key step may change it, and ShowWindow
 * then carries the change out.
 */
namespace Corvane;

/// <summary>The chat: two lists, one of players' lines and one of the system's, and a window to type in.</summary>
public sealed partial class Qel_SimpleChat : Qel_ChatBase
{
    private const float OptionCheckSeconds = 1;

    public required ChatList playerLines;
    public required ChatList serverLines;
    public Color serverMessageColor = Color.White;

    /// <summary>Names in a team mode: on each team's own lines, and on lines to everybody.</summary>
    public Color teamOneColor = Color.Blue;
    public Color teamTwoColor = Color.Red;
    public Color teamOnlyColor = WindowTint.ColorYellow;

    private float timeChecknoDisturb = Timers.Never;
    private bool noDisturb;

    private bool HasTeams => main.currentPvPGameModeBehaviour is { isTeamGameMode: true };

    public override void DisplayChatMessage(Participant sender, string message, int type)
    {
        var name = RichText.Colored(ChatText.Literal(sender.Nickname), NameColour(sender, type));
        var line = playerLines.Add($"{name}: {ChatText.Literal(message)}");
        // A message equal to this player's own id is a friend request. Its line is added first
        // because ReceiveFriendRequest may rewrite it into a confirmation.
        if (disableFriendRequest && message == Host.Settings.useridpermanent)
        {
            ReceiveFriendRequest(sender, line);
        }
    }

    public override void PlayerJoined(Participant player) => BotJoined(player.Nickname);

    public override void PlayerLeft(Participant player) => BotLeft(player.Nickname);

    public override void BotJoined(string botName) => Announce(botName, ChatPhrases.Joined);

    public override void BotLeft(string botName) => Announce(botName, ChatPhrases.Left);

    public override void MasterClientSwitched(Participant player) => Announce(player.Nickname, ChatPhrases.NewBoss);

    public override void PlayerAction(string action) => SendActionMessage(action);

    public override void PlayerActionMessage(string action)
    {
        // Read gives null for fewer than three lines, so such a text makes neither a sound nor a
        // line.
        if (ChatAction.Read(action) is not { } report)
        {
            Log.WarnRarely("Dropped a malformed action text.");
            return;
        }

        Celebrate(report.Action);
        AddServerLine(report.Describe(Device.GameLanguage));
    }

    protected override void OnFrame()
    {
        ShowCooldown();
        // The option is read only while the chat is closed, so a change made meanwhile waits until
        // it closes.
        if (!isChatOpen && Time.Every(OptionCheckSeconds, ref timeChecknoDisturb))
        {
            noDisturb = Preferences.GetBool(PreferenceKeys.NoDisturb, false);
            main.killFeed.Entity.LocalScale = noDisturb ? Vector3.Zero : Vector3.One;
        }

        playerLines.Show(isChatOpen, noDisturb);
        serverLines.Show(isChatOpen, noDisturb);
        SwapTouchControls();
        // Comes before ShowWindow so that a key press reaches the window in the same frame; the
        // lists above follow in the next.
        ReadKeys();
        ShowWindow();
    }

    private void Announce(string name, Phrase news) => AddServerLine(ChatText.Literal(name) + news.For(Device));

    private void AddServerLine(string text) => serverLines.Add(RichText.Colored("Server: ", serverMessageColor) + text);

    /// <summary>
    /// The name is white outside team modes and for a sender without a team property. On a line to
    /// everybody, teamOnlyColor wins over the team's own colour.
    /// </summary>
    private Color NameColour(Participant sender, int type) =>
        !HasTeams || !sender.Properties.TryGet(PlayerKeys.Team, out int team) ? Color.White
        : type == ToEveryone ? teamOnlyColor
        : TeamColour(team);

    private Color TeamColour(int team) => team == Teams.Snout ? teamOneColor : team == Teams.Paw ? teamTwoColor : Color.White;

    private void Celebrate(string action)
    {
        // The race sound is left out once main.setFinalRaceSound is set; the line still appears,
        // because PlayerActionMessage adds it separately.
        var sound = action switch
        {
            ChatAction.FlagTaken or ChatAction.DoorUnlocked => main.flagCapturedsound,
            ChatAction.Goal => main.goalScoresound,
            ChatAction.RaceFinished when !main.setFinalRaceSound => main.finaRacesound,
            _ => null,
        };
        Host.Sounds.RandomSoundEffectNoCamera(sound, main.Entity.Position, playersound: true);
        if (action == ChatAction.Goal)
        {
            Scene.Find<bandstadium>()?.SetTheGoalAnim();
            Scene.Find<farmstadium>()?.SetTheMoleGoal();
            Scene.Find<truckstadium>()?.SetTheGoalAnim();
        }
    }
}
