namespace Corvane;

/// <summary>Counts what the logged-in user achieves.</summary>
public abstract class Qel_StatisticsBase : Asset
{
    /// <summary>After every kind of login.</summary>
    public abstract void OnStart(Qel_MenuManager menu);

    /// <summary>Sets the running total.</summary>
    public abstract void Getassists(int n);

    /// <summary>Forgets the events counted since the last reset.</summary>
    public abstract void ResetCheck();

    public abstract void OnAssist(Qel_IngameMain main);
}
