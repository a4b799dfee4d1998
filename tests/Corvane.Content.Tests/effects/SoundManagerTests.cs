/*
 * Plays one clip at measured distances from the camera and checks how loud it comes out, when it
 * is dropped and how the music playlist moves on. Each test calls the sound manager of the first
 * client and reads the result from its audio sources, mostly through Volumes. The test framework
 * builds a new instance for each case, so a party and its sources serve one case and are then
 * disposed.
 */
namespace Corvane.Content.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private static readonly SoundClip _clip = WorldSounds.Monkey;

    private readonly Party _party = new Party(Yard.For(MatchPlan.TeamPoints)).Play();

    private SoundManager Sounds => _party[0].Host.Sounds;

    /// <summary>
    /// Filtering by the clip keeps other sounds of the scene out of the count. An empty array means
    /// that no source is playing the clip.
    /// </summary>
    private float[] Volumes =>
        [.. Sounds.EffectsSource.Where(source => source.IsPlaying && source.Clip == _clip).Select(source => source.Volume)];

    public void Dispose() => _party.Dispose();

    [Theory]
    [InlineData("general", 10, 0.5f)]
    [InlineData("general", 80, null)]
    [InlineData("player", 80, 1f)]
    [InlineData("special", 500, 0.5f)]
    [InlineData("impact", 37.5f, 0.25f)]
    [InlineData("pain", 60, 0.1f)]
    [InlineData("step", 200, 0f)]
    public void Each_kind_of_sound_has_its_own_volume_and_reach(string kind, float metres, float? volume)
    {
        var place = Away(metres);
        switch (kind)
        {
            case "special": Sounds.RandomSoundEffectSpecials(_clip, place, pitch1f: true); break;
            case "impact": Sounds.RandomSoundEffectBullets(_clip, place, localbullet: false); break;
            case "pain": Sounds.RandomSoundEffectPains(_clip, place, pitch1f: false, playerHit: false); break;
            case "step": Sounds.RandomSoundFootSteps(_clip, place, metres); break;
            default: Sounds.RandomSoundEffect(_clip, place, playersound: kind == "player"); break;
        }

        // Null stands for any count other than one source. The step at 200 m therefore expects a
        // source that plays at volume 0, not a missing one.
        Assert.Equal(volume, Volumes is [var only] ? MathF.Round(only, 3) : null);
    }

    [Fact]
    public void The_players_own_impacts_hold_back_those_of_others()
    {
        Sounds.RandomSoundEffectBullets(_clip, Away(1), localbullet: true);
        Sounds.RandomSoundEffectBullets(_clip, Away(1), localbullet: true);
        _party.Net.Run(0.3);
        Sounds.RandomSoundEffectBullets(_clip, Away(1), localbullet: false);
        // Three calls leave one source sounding. At 0.6 s the next call adds a second.
        Assert.Single(Volumes);

        _party.Net.Run(0.3);
        Sounds.RandomSoundEffectBullets(_clip, Away(1), localbullet: false);
        Assert.Equal(2, Volumes.Length);
    }

    /// <summary>A burst of hits would otherwise cut short every sound of its kind.</summary>
    [Theory]
    [InlineData("impact", 250)]
    [InlineData("fly-by", 500)]
    public void Impacts_and_fly_bys_wait_for_an_idle_source(string kind, int band)
    {
        var busy = Sounds.EffectsSource[band..(band + 50)];
        foreach (var source in busy)
        {
            (source.Enabled, source.Clip) = (true, WorldSounds.Train);
            source.Play();
        }

        // ToList takes the counts before the call; a lazy query would compare the later counts
        // with themselves.
        var starts = busy.Select(source => source.Starts).ToList();
        if (kind == "impact")
        {
            Sounds.RandomSoundEffectBullets(_clip, Away(1), localbullet: false);
        }
        else
        {
            Sounds.RandomSoundEffectFlyBullets(_clip, Away(1));
        }

        Assert.Equal(starts, busy.Select(source => source.Starts));
        Assert.All(busy, source => Assert.Equal(WorldSounds.Train, source.Clip));
    }

    [Fact]
    public void The_playlist_moves_on_and_an_empty_one_is_silent()
    {
        var first = Sounds.MusicSource.Clip!;
        _party.Net.RunUntil(() => Sounds.MusicSource.Clip != first, first.Seconds + 3);

        Sounds.tracks = [];
        Sounds.PlayTracks();
        _party.Net.Run(3);
        Assert.Null(Sounds.MusicSource.Clip);
    }

    /// <summary>
    /// The offset starts at the camera, not at the player's body, so the distance equals the given
    /// metres.
    /// </summary>
    private Vector3 Away(float metres) => _party[0].Main.activeCameraTransform.Root.Position + Vector3.Right * metres;
}
