namespace Corvane;

/// <summary>Starts its entity's clip after a random wait, so that like things do not move in step.</summary>
public sealed class delayAnim : Component
{
    protected override void OnStarted()
    {
        var animObj = Entity.Require<ClipPlayer>();
        animObj.Stop();
        CallLater(Random.Between(0.5f, 2f), () => animObj.Play());
    }
}
