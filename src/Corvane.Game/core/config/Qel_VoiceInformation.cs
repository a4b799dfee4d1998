namespace Corvane;

/// <summary>One voice of an animal.</summary>
public sealed class Qel_VoiceInformation
{
    public SoundClip[] enemySpotted = [];
    public SoundClip[] damageTakenProjectile = [];
    public SoundClip[] damageTakenOthers = [];
    public SoundClip[] enemyKilled = [];
    public SoundClip[] reloading = [];
    public TwoLayerAudio[] grenadeThrown = [];
    public TwoLayerAudio[] meleeUsed = [];
    public TwoLayerAudio[] deathSounds = [];
}

/// <summary>The clips of one category in a list of categories.</summary>
public sealed record TwoLayerAudio(params SoundClip[] clips);
