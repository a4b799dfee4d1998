namespace Corvane.Rooms;

/// <summary>So much a second, of which a little can be saved up.</summary>
internal sealed class Allowance(double perSecond, double savedSeconds)
{
    /// <summary>The time by which everything spent so far has been earned.</summary>
    private double _paidAt = double.NegativeInfinity;

    public bool TrySpend(double amount, double now)
    {
        var paidAt = Math.Max(_paidAt, now - savedSeconds) + (amount / perSecond);
        if (paidAt > now)
        {
            return false;
        }

        _paidAt = paidAt;
        return true;
    }
}
