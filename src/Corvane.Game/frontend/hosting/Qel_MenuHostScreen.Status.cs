/*
 * Watches the connection while the menu is open. KeepStatus, which OnStarted runs unless the login
 * is in offline mode, loops over a wait, a refresh of the version line and a web probe, whose
 * result goes to JudgeProbe. A failed probe leads to single player; a successful one can bring up
 * the online notice. OnFrame separately logs changes of state.
 */
namespace Corvane.UI;

/// <remarks>The line with version, region and ping, and the probe that notices a lost connection.</remarks>
public sealed partial class Qel_MenuHostScreen
{
    private const float StatusInterval = 5;
    private const float OnlineNoticeSeconds = 3;

    public required Label versionLabel;
    public required Entity onlinegameobj;
    public required Entity offlinegameobj;

    private bool _firsttimeonline;
    private ClientState _lastState;

    /// <summary>
    /// Puts a point after the first character, so "12" reads "1.2". The version must not be empty,
    /// or Insert throws.
    /// </summary>
    private string VersionText => $"version: {Network.Version.Insert(1, ".")}";

    private string RegionName => Host.Settings.selectedRegion switch
    {
        "eu" => "europe",
        "asia" => "asia",
        "au" => "australia",
        "ca-east" => "canada, east",
        "in" => "india",
        "jp" => "japan",
        "ru" => "russia",
        "ru-east" => "russia, east",
        "za" => "south africa",
        "sa" => "south america",
        "kr" => "south korea",
        "tr" => "turkey",
        "us" => "USA",
        "us-west" => "usa, west",
        "us-central" => "usa, south central",
        var token => menuManager.game.allRegions.FirstOrDefault(region => region.token == token)?.regionName ?? "...",
    };

    protected override void OnFrame()
    {
        if (Network.State != _lastState)
        {
            Log.Info($"Connection state: {_lastState} to {Network.State}");
            _lastState = Network.State;
        }
    }

    private IEnumerator<Wait> KeepStatus()
    {
        while (true)
        {
            // Waiting comes first, so "checking version..." stays up for at least five seconds.
            yield return Wait.Seconds(StatusInterval);
            if (Network.IsConnected && login.loginON)
            {
                versionLabel.Text = $"{VersionText}\nregion: {RegionName}\nping: {Listings.PingText(Network.Ping)}";
            }

            var probe = Host.Web.Get(Network.Settings.ProbePage);
            // The loop waits for the answer before its next round, so probes never overlap, and a
            // slow one delays the status line as well.
            while (!probe.IsDone)
            {
                yield return Wait.Frame;
            }

            // Offline play may have begun meanwhile, by choice or after another probe.
            if (!Host.Syncer.setOffline && Scene.Loading is null)
            {
                JudgeProbe(probe);
            }
        }
    }

    private void JudgeProbe(WebRequest probe)
    {
        offlinegameobj.Active = probe.ConnectionFailed;
        if (probe.ConnectionFailed)
        {
            Log.Warning($"No answer from {Network.Settings.ProbePage}");
            Log.Info("reconect");
            SinglePlayer();
        }
        else if (login.loginON && !(Network.IsConnected && _firsttimeonline))
        {
            // Once set, this silences the notice while the connection holds. If the page answers
            // but the network is not connected, the region screen is called and the notice flashes
            // after every such probe.
            _firsttimeonline |= Network.IsConnected;
            if (!Network.IsConnected)
            {
                menuManager.regionScreen?.GameStartedNotConnected();
            }

            this.Flash(onlinegameobj, OnlineNoticeSeconds);
        }
    }
}
