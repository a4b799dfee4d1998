namespace Corvane;

/// <summary>Removes a player whose ping is at the limit or above in too many checks in a row.</summary>
public sealed class Qel_PingLimiterSimple : Qel_PingLimitBase
{
    public int amountOfWarnings = 3;
    public float pingCheckInterval = 10;

    private int _warnings;
    private int _limit;
    private float _nextCheck;

    public override void StartRelay(Qel_IngameMain main, bool enabled, int pingLimit) =>
        (_nextCheck, _warnings, _limit) = (Time.Now + pingCheckInterval, 0, pingLimit);

    public override void UpdateRelay(Qel_IngameMain main)
    {
        if (!Time.Every(pingCheckInterval, ref _nextCheck))
        {
            return;
        }

        _warnings = Network.Ping < _limit ? 0 : _warnings + 1;
        if (_warnings > amountOfWarnings)
        {
            main.Disconnect();
        }
        else if (_warnings > 0)
        {
            main.pingLimitUI?.DisplayWarning(Network.Ping, _warnings);
        }
    }
}
