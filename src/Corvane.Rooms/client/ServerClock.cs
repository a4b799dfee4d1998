namespace Corvane.Rooms;

/// <summary>Works out the server's time and the ping from answered pings. All times are seconds.</summary>
internal sealed class ServerClock
{
    private const double PingSmoothing = 0.3;

    /// <summary>How much slower each answer may be than the best so far, so that a changed route is followed.</summary>
    private const double Tolerance = 0.002;

    private double _offset;
    private double _bestRoundTrip = double.PositiveInfinity;

    /// <summary>Null before the first answer.</summary>
    public double? RoundTrip { get; private set; }

    /// <summary>Never runs backwards.</summary>
    public double Time { get; private set; }

    public void Advance(double localTime) => Time = RoundTrip is null ? 0 : Math.Max(Time, localTime + _offset);

    /// <summary>The quickest answers set the clock, since they leave the least doubt about when the server spoke.</summary>
    public void Sample(double sentAt, double serverTime, double answeredAt)
    {
        var roundTrip = answeredAt - sentAt;
        RoundTrip = double.Lerp(RoundTrip ?? roundTrip, roundTrip, PingSmoothing);
        _bestRoundTrip = Math.Min(roundTrip, _bestRoundTrip + Tolerance);
        if (roundTrip <= _bestRoundTrip)
        {
            _offset = serverTime + (roundTrip / 2) - answeredAt;
        }
    }
}
