namespace Corvane;

/// <summary>Sounds its entity's source soon after the start, and then every minute or so.</summary>
public sealed class HornTrain : Component
{
    protected override void OnStarted() => CallLater(2, Sound);

    private void Sound()
    {
        Entity.Require<SoundSource>().Play();
        CallLater(Random.Between(50f, 100f), Sound);
    }
}
