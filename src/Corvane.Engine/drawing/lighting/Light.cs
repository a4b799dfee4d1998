namespace Corvane.Engine;

/// <summary>A lamp without shadows. The sun belongs to the <see cref="Atmosphere"/>.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is about as bright as the sun, close up. Much higher values level off.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which the light has faded out.</summary>
    public float Range { get; set; } = 10;

    /// <summary>When set, the light shines only forward, in a cone this many degrees wide.</summary>
    public float? SpotAngle { get; set; }

    protected override void OnEnabled() => Host.Drawing.Lights.Add(this);

    protected override void OnDisabled() => Host.Drawing.Lights.Remove(this);
}
