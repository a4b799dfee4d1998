namespace Corvane.Content;

/// <summary>What outlives every scene: the scene syncer with its covers and notices, and the sound manager.</summary>
public static class PersistentRig
{
    /// <summary>Every scene calls this first, so that any of them can be the first; only that one adds anything.</summary>
    public static void Add(Scene scene)
    {
        var host = scene.Host;
        if (scene.Find<Qel_SceneSyncer>() is not null)
        {
            return;
        }

        LayerMasks.SetUp(host.Physics);
        var sounds = scene.Add("Sound manager");
        sounds.Add(new SoundManager { intromusic = Music.MenuTheme, tracks = [.. Music.MatchTracks] });
        sounds.Add(new getEventSystem { hitSound = InterfaceSounds.Click });
        Covers.AddSyncer(scene.Add("Scene syncer"), Catalog.Game.Of(host));
    }
}
