namespace Corvane.Engine;

/// <summary>A scene on its way in. The old scene runs on for a few frames, so that a loading screen gets drawn.</summary>
public sealed class SceneLoad
{
    private const int FramesBeforeSwitch = 3;

    private int _frames;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public string Name => Definition.Name;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _frames / (FramesBeforeSwitch + 0.5f);

    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; set; }

    /// <summary>Counts a frame; true when it is time to switch.</summary>
    internal bool Advance() => ++_frames >= FramesBeforeSwitch;
}
