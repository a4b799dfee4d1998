namespace Corvane;

/// <summary>The things that exist once in a running game and outlive its scenes.</summary>
public static class HostServices
{
    private static readonly PerHost<Qel_GameSettings> _settings = new(host => new Qel_GameSettings(host.Preferences));
    private static readonly PerHost<TolvoScreen> _screen = new(host => new TolvoScreen(host));

    extension(GameHost host)
    {
        public Qel_GameSettings Settings => _settings.Of(host);

        public TolvoScreen Screen => _screen.Of(host);

        public Qel_SceneSyncer Syncer => Survivor<Qel_SceneSyncer>.Of(host);

        public SoundManager Sounds => Survivor<SoundManager>.Of(host);
    }
}
