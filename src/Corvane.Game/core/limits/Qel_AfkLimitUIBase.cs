namespace Corvane;

public abstract class Qel_AfkLimitUIBase : Component
{
    public abstract void DisplayWarning(float timePlayerWasAfk, float kickIn, int warningNumber);

    /// <summary>One of the short flashes of the last seconds.</summary>
    public abstract void DisplayWarning2(float timePlayerWasAfk, float kickIn, int warningNumber);
}
