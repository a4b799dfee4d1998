namespace Corvane;

/// <summary>Counts scoring events, in memory only.</summary>
public sealed class Qel_StatisticsSettingStore : Qel_StatisticsBase
{
    public int assists;

    /// <summary>Events since the last reset.</summary>
    public int assistsCheck;

    public override void OnStart(Qel_MenuManager menu) => ResetCheck();

    public override void Getassists(int n) => assists = n;

    public override void ResetCheck() => assistsCheck = 0;

    public override void OnAssist(Qel_IngameMain main) => assistsCheck++;
}
