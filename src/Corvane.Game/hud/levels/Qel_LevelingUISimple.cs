namespace Corvane;

/// <summary>A panel with the level and the first thing that it unlocks, for a few seconds. Like the other notices of progress, it is in English.</summary>
public sealed class Qel_LevelingUISimple : Qel_LevelingUIBase
{
    public required Entity root;
    public required Label levelText;

    /// <summary>Shown only when the level unlocks something.</summary>
    public required Entity unlockRoot;
    public required Label unlockText;
    public required Image unlockImage;
    public SoundClip? levelUpSound;
    public float showSeconds = 6;

    private float _hideAt = Timers.Never;

    public override void LevelUp(int level, UnlockInformation[] unlocked)
    {
        (root.Active, _hideAt) = (true, Time.Now + showSeconds);
        levelText.Text = $"Level {level}";
        unlockRoot.Active = unlocked.Length > 0;
        unlockText.Text = $"Unlocked: {string.Join(", ", unlocked.Select(item => RichText.Literal(item.name)))}";
        unlockImage.Picture = unlocked.FirstOrDefault(item => item.img is not null)?.img;
        Host.Sounds.RandomSoundEffectNoCamera(levelUpSound, Entity.Position, playersound: true);
    }

    protected override void OnFrame() => root.Active &= Time.Now < _hideAt;
}
