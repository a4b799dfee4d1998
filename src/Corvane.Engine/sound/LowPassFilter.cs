namespace Corvane.Engine;

/// <summary>While enabled, muffles the sources on its entity or, beside the listener, everything.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>Hertz above which sound is damped.</summary>
    public float Cutoff { get; set; } = 1000;

    /// <summary>The cutoff that holds on an entity; infinite without a running filter.</summary>
    internal static float CutoffOn(Entity? entity) =>
        entity?.Get<LowPassFilter>() is { IsRunning: true } filter ? filter.Cutoff : float.PositiveInfinity;
}
