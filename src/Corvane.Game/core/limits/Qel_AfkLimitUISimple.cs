/*
 * Shows both kinds of away warning in one panel, hidden at the start and again a set time after
 * each message.
 */
namespace Corvane;

public sealed class Qel_AfkLimitUISimple : Qel_AfkLimitUIBase
{
    public required Entity root;
    public required Label uiText;

    public override void DisplayWarning(float timePlayerWasAfk, float kickIn, int warningNumber) =>
        Show(kickIn, warningNumber, 5);

    /// <summary>
    /// One second is half the limiter's two-second interval, so the panel blinks; the number stays
    /// at the count of early warnings.
    /// </summary>
    public override void DisplayWarning2(float timePlayerWasAfk, float kickIn, int warningNumber) =>
        Show(kickIn, warningNumber, 1);

    protected override void OnStarted() => root.Active = false;

    private void Show(float kickIn, int warningNumber, float seconds)
    {
        uiText.Text = $"Warning #{warningNumber}: You are away from mobile. You will be kicked in: {kickIn:F0} seconds";
        root.Active = true;
        CallLater(seconds, () => root.Active = false);
    }
}
