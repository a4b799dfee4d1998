namespace Corvane.Engine;

/// <summary>Whether a mesh blocks the sun. Only solid materials can.</summary>
public enum ShadowCasting
{
    On,
    Off,

    /// <summary>Unseen but for its shadow, like one's own body in first person.</summary>
    ShadowOnly,
}
