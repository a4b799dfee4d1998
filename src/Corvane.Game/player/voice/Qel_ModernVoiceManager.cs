namespace Corvane;

/// <summary>The owner rolls for a line and every copy plays it.</summary>
public sealed class Qel_ModernVoiceManager : Qel_VoiceManagerBase
{
    // Percent.
    public int spottedChance = 50;
    public int damageTakenChance = 50;
    public int enemyKilledChance = 50;
    public int reloadChance = 50;
    public int grenadeChance = 50;
    public int meleeChance = 50;

    private enum Category
    {
        Spotted,
        Hit,
        Hurt,
        Killed,
        Reloading,
        Grenade,
        Melee,
    }

    public override void SetupOwner(Qel_PlayerBehaviour pb) =>
        pb.voiceManagerData = new(Random.Between(0, pb.thirdPersonPlayerModel.information.voices.Length));

    public override void SetupOthers(Qel_PlayerBehaviour pb) => pb.voiceManagerData = new(0);

    public override void PlayVoiceRpcReceived(Qel_PlayerBehaviour pb, int category, int line, int subset)
    {
        if (ClipsOf(pb, (Category)category, subset).At(line) is { } clip)
        {
            pb.PlaySound(clip);
        }
    }

    public override void SpottedEnemy(Qel_PlayerBehaviour pb, Qel_PlayerBehaviour enemy) =>
        Roll(pb, Category.Spotted, pb.canControlPlayer ? spottedChance : 0);

    public override void DamageTaken(Qel_PlayerBehaviour pb, DamageType type) =>
        Roll(pb, type == DamageType.Projectile ? Category.Hit : Category.Hurt, damageTakenChance);

    public override void EnemyKilled(Qel_PlayerBehaviour pb) => Roll(pb, Category.Killed, enemyKilledChance);

    public override void Reloading(Qel_PlayerBehaviour pb) => Roll(pb, Category.Reloading, reloadChance);

    public override void GrenadeThrown(Qel_PlayerBehaviour pb, int subset) => Roll(pb, Category.Grenade, grenadeChance, subset);

    public override void MeleeUsed(Qel_PlayerBehaviour pb, int subset) => Roll(pb, Category.Melee, meleeChance, subset);

    public override int GetDeathSoundID(Qel_PlayerBehaviour pb, int category) =>
        VoiceOf(pb)?.deathSounds.At(category) is { } cries ? Random.Between(0, cries.clips.Length) : -1;

    public override void PlayDeathSound(Qel_PlayerBehaviour pb, int category, int line)
    {
        if (line >= 0 && VoiceOf(pb)?.deathSounds.At(category) is { clips: [_, ..] clips })
        {
            pb.PlaySound(clips[Math.Min(line, clips.Length - 1)]);
        }
    }

    private static Qel_VoiceInformation? VoiceOf(Qel_PlayerBehaviour pb) =>
        pb.voiceManagerData is { } data ? pb.thirdPersonPlayerModel.information.voices.At(data.id) : null;

    private static SoundClip[] ClipsOf(Qel_PlayerBehaviour pb, Category category, int subset) => VoiceOf(pb) is not { } voice
        ? []
        : category switch
        {
            Category.Spotted => voice.enemySpotted,
            Category.Hit => voice.damageTakenProjectile,
            Category.Hurt => voice.damageTakenOthers,
            Category.Killed => voice.enemyKilled,
            Category.Reloading => voice.reloading,
            Category.Grenade => voice.grenadeThrown.At(subset)?.clips ?? [],
            Category.Melee => voice.meleeUsed.At(subset)?.clips ?? [],
            _ => [],
        };

    private void Roll(Qel_PlayerBehaviour pb, Category category, int chance, int? subset = null)
    {
        if (pb.View.IsMine && Random.Between(0, 100) > 100 - chance && ClipsOf(pb, category, subset ?? 0) is [_, ..] clips)
        {
            var line = Random.Between(0, clips.Length);
            pb.View.Call(
                nameof(pb.PlayVoiceLine), To.All, subset is null ? [(int)category, line] : [(int)category, line, subset]);
        }
    }
}
