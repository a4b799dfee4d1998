/*
 * Shows the ping warning for five seconds, which with the limiter's default interval of 10 leaves
 * the panel hidden for five between warnings.
 */
namespace Corvane;

public sealed class Qel_PingLimitUISimple : Qel_PingLimitUIBase
{
    public required Entity root;
    public required Label uiText;

    public override void DisplayWarning(float currentPing, int warningNumber)
    {
        uiText.Text = $"Warning #{warningNumber}: Your ping {currentPing}ms is too high. Try to reduce it or you will be kicked!";
        root.Active = true;
        CallLater(5, () => root.Active = false);
    }

    protected override void OnStarted() => root.Active = false;
}
