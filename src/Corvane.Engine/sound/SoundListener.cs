namespace Corvane.Engine;

/// <summary>The ears. Of several, the one switched on last hears.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Host.Sound.Add(this);

    protected override void OnDisabled() => Host.Sound.Remove(this);
}
