/*
 * Writes the host screen's choices onto its labels and pictures. UpdateAllDisplays redraws
 * everything from the current positions, at the start and after each step, so no picker needs to
 * know which labels it affects. Each position must lie within its list of the chosen mode, because
 * it is used as an index here.
 */
namespace Corvane.UI;

public sealed partial class Qel_MenuHostScreen
{
    public required Label curMapLabel;
    public required Label curGameModeLabel;
    public required Label curGameModeLabelDescription;
    public required Image curGameModeLabelImage;
    public required Image GamemodeColor;
    public required Label curDurationLabel;
    public required Label curPlayerLimitLabel;
    public required Label curPlayersNeededLabel;
    public required Label curPingLimitLabel;
    public required Label curAfkLimitLabel;
    public required Label curOnlineModeLabel;
    public required Label curBotModeLabel;
    public required Image LabelBotColor;

    /// <summary>Holds the picture of the chosen map.</summary>
    public required Entity mapVoteGo;

    public required Template mapVoteTemplate;

    public void UpdateAllDisplays()
    {
        curMapLabel.Text = Mode.traditionalMaps[currentMap].mapName;
        curGameModeLabel.Text = Mode.Title;
        curGameModeLabelImage.Picture = Mode.modePicture;
        // A mode without a blurb leaves the tint and the description untouched.
        if (ModeBlurb.Of(Mode) is { } blurb)
        {
            (GamemodeColor.Color, curGameModeLabelDescription.Text) = (blurb.Tint, blurb.Description.For(Device));
        }

        ShowLimits();
        curOnlineModeLabel.Text = currentOnlineMode == 0 ? "Online" : "Offline";
        curBotModeLabel.Text = BotLevel.All[currentBotMode].Name.For(Device);
        LabelBotColor.Color = BotLevel.All[currentBotMode].Tint;
        RedrawMaps();
    }

    /// <summary>
    /// Only a count of exactly 1 is singular: 1 gives "1 player", 0 gives "0 players".
    /// </summary>
    private static string Counted(int count, string unit) => count == 1 ? $"1 {unit}" : $"{count} {unit}s";

    private void ShowLimits()
    {
        var seconds = Mode.traditionalDurations[currentDuration];
        var (ping, idle) = (Mode.traditionalPingLimits[currentPingLimit], Mode.traditionalAfkLimits[currentAfkLimit]);
        // Durations are held in seconds and shown in minutes, so 300 reads "5 minutes".
        curDurationLabel.Text = seconds == 60 ? "1 minute" : $"{seconds / 60} minutes";
        curPlayerLimitLabel.Text = Counted(PlayerLimit, "player");
        curPlayersNeededLabel.Text = Counted(Mode.traditionalPlayerNeeded[currentPlayerNeeded], "player");
        // A limit below 1 means that there is none; the idle limit follows the same rule.
        curPingLimitLabel.Text = ping < 1 ? "Disabled" : $"{ping}ms";
        curAfkLimitLabel.Text = idle < 1 ? "Disabled" : Counted(idle, "second");
    }

    private void RedrawMaps()
    {
        // Clearing first keeps the holder at a single picture. The button's text is empty because
        // curMapLabel already names the map.
        mapVoteGo.ClearRows();
        mapVoteGo.AddChild(mapVoteTemplate).Require<Qel_LobbyButton>().Show("", Mode.traditionalMaps[currentMap].mapPicture);
    }
}
