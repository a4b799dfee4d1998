namespace Corvane;

public sealed class DominationRuntimeData : TeamScore
{
    public readonly SettleDelay gate = new();

    /// <summary>The room time at which the next points are due.</summary>
    public double lastTick;

    public DominationFlagData[] flags = [];

    public override void Exchange(ViewStream stream)
    {
        if (!gate.playNetwork)
        {
            return;
        }

        base.Exchange(stream);
        if (stream.IsWriting)
        {
            stream.Write(lastTick);
        }
        else
        {
            lastTick = stream.ReadDouble();
        }

        foreach (var flag in flags)
        {
            stream.ExchangeShort(ref flag.currentOwner);
            stream.ExchangeShort(ref flag.currentState);
            stream.ExchangeShort(ref flag.captureProgress);
            stream.ExchangeShort(ref flag.playersCapturingFlag);
        }
    }
}

/// <summary>One flag. Its owner and state name a team by its number plus 1.</summary>
public sealed class DominationFlagData
{
    public const int Nobody = 0;
    public const int Contested = -1;
    public const float Captured = 100;

    public int currentOwner;

    /// <summary>Who stands in the zone.</summary>
    public int currentState;

    /// <summary>Those who are paid when the capture completes.</summary>
    public List<Qel_PlayerBehaviour> playersInTrigger = [];

    public float captureProgress;
    public float smoothedCaptureProgress;
    public int playersCapturingFlag = 1;
    public required Qel_Domination_FlagRuntime flagObject;
    public InternalSpawns spawnForFlag = new();
    public List<Qel_BotNavPoint> navPointsForFlag = [];

    public bool IsBeingTaken => currentState > Nobody && currentState != currentOwner;
}
