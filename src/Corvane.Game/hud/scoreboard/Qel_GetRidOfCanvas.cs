namespace Corvane.Utils;

/// <summary>
/// Takes a template's own canvas away, so that a copy draws and takes input through the canvas it is placed under.
/// </summary>
public sealed class Qel_GetRidOfCanvas : Component
{
    protected override void OnCreated() => Entity.GetInChildren<Canvas>()?.Remove();
}
