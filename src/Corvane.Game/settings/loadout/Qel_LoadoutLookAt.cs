namespace Corvane;

/// <summary>Keeps its entity facing along the world's forward axis.</summary>
public sealed class Qel_LoadoutLookAt : Component
{
    protected override void OnFrame() => Entity.Rotation = Quaternion.Identity;
}
