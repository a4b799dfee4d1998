namespace Corvane.Engine;

/// <summary>Gives the scene its atmosphere. Of several, the one switched on last holds.</summary>
public sealed class SceneAtmosphere : Component
{
    public required Atmosphere Atmosphere { get; set; }

    protected override void OnEnabled() => Host.Drawing.Atmospheres.Add(this);

    protected override void OnDisabled() => Host.Drawing.Atmospheres.Remove(this);
}
