namespace Corvane.Engine;

/// <summary>The speakers that the sound is mixed for, numbered as the stored options number them, plus one.</summary>
public enum SpeakerMode
{
    Mono = 1,
    Stereo = 2,
    Quad = 3,

    /// <summary>Five speakers around the listener.</summary>
    Surround = 4,
    FivePointOne = 5,
    SevenPointOne = 6,

    /// <summary>Two channels that carry the surround in their difference, for a decoder to spread out again.</summary>
    MatrixSurround = 7,
}
