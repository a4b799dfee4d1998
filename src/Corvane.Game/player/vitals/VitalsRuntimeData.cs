namespace Corvane;

/// <summary>A player's health.</summary>
public class VitalsRuntimeData
{
    public float hitPoints = HitPoints.Full;
}

public sealed class BloodyScreenVitalsRuntimeData : VitalsRuntimeData
{
    /// <summary>The game time of the last damage.</summary>
    public float lastHit;
}
