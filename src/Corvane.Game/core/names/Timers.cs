namespace Corvane;

public static class Timers
{
    /// <summary>What a deadline holds before it is first set: a time that has long passed.</summary>
    public const float Never = -999;

    /// <summary>True once a period: when the deadline has passed, moves it that many seconds on from now.</summary>
    public static bool Every(this GameTime time, float seconds, ref float deadline)
    {
        if (time.Now <= deadline)
        {
            return false;
        }

        deadline = time.Now + seconds;
        return true;
    }

    /// <summary>
    /// Set in every other tenth of a second. It is read off the clock instead of being flipped by frames, so that at no frame
    /// rate can it stay in step with the half-second streams that it gates.
    /// </summary>
    public static bool HalfRateFlag(this GameTime time) => (long)(time.Exact * 10) % 2 == 0;
}
