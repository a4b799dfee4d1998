namespace Corvane;

public sealed class BasicMouseLookRuntimeData
{
    /// <summary>The pitch in degrees, upward. It is not streamed, so remote copies look level.</summary>
    public float finalMouseY;

    /// <summary>From -1, fully left, to 1.</summary>
    public float leaningState;
}
