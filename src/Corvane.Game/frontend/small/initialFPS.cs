namespace Corvane;

/// <summary>Makes the frame-time overlay, unless the scene has one.</summary>
public sealed class initialFPS : Component
{
    public Entity? fpsinitial;
    public required Template resource;

    protected override void OnStarted() => fpsinitial ??= Scene.Create(resource);
}
