namespace Corvane;

/// <remarks>The ways into offline play: no connection, another version, a wrong password, or nobody at the keys.</remarks>
public sealed partial class Qel_SceneSyncer
{
    public const float IdleSeconds = 240;

    private const float NoticeSeconds = 5;
    private const float MatchProbeInterval = 60;

    public required Entity logocanvas;
    public required Entity logocanvasOffline;

    /// <summary>The notice that there is no connection.</summary>
    public required Entity sceneoffline;
    public required Entity needupdate;
    public required Label updateVersion;

    /// <summary>The notice that a room's master has turned this player away for a wrong password.</summary>
    public required Entity wrongpassword;

    /// <summary>Seconds without input that are left of online play.</summary>
    public float timeAfk = IdleSeconds;

    private string VersionFile => Device.Platform switch
    {
        Platform.Android => "/versionandroid.txt",
        Platform.IOS => "/versionios.txt",
        _ => "/versionpc.txt",
    };

    /// <summary>Checks the connection and the version behind the logo.</summary>
    public void checking() => Run(CheckAtStartUp());

    public void loadOffline()
    {
        logocanvasOffline.Active = true;
        CallLater(2, () => logocanvasOffline.Active = false);
    }

    /// <summary>The version as the version files and the room service know it.</summary>
    public string GetAppVersion(string appVersion) => Network.Settings.MapVersion(appVersion);

    /// <summary>Shows that the connection is gone, and soon after falls back to offline play.</summary>
    public void ReportNoConnection()
    {
        Log.Warning($"No answer from {Network.Settings.ProbePage}");
        FallBackAfter(sceneoffline);
    }

    /// <summary>Says why the room has gone, and soon after falls back to offline play as after any removal.</summary>
    public void ReportWrongPassword() => FallBackAfter(wrongpassword);

    /// <summary>The server turns a wrong password away at the door, and the player hears of it as from a master.</summary>
    public void OnEntryRefused(Refusal refusal)
    {
        if (refusal == Refusal.WrongPassword)
        {
            ReportWrongPassword();
        }
    }

    private IEnumerator<Wait> CheckAtStartUp()
    {
        logocanvas.Active = true;
        yield return Wait.Seconds(1);
        var probe = Host.Web.Get(Network.Settings.ProbePage);
        while (!probe.IsDone)
        {
            yield return Wait.Frame;
        }

        if (probe.ConnectionFailed)
        {
            ReportNoConnection();
            yield break;
        }

        var request = Host.Web.Get(Network.Settings.VersionHost + VersionFile);
        while (!request.IsDone)
        {
            yield return Wait.Frame;
        }

        logocanvas.Active = false;
        CompareVersion(request.Answer is { IsSuccess: true } answer ? answer.Text.Trim() : "");
    }

    private void CompareVersion(string wanted)
    {
        var own = GetAppVersion(Network.Settings.Version).Trim();
        if (wanted == own)
        {
            Log.Info($"GOOD    {wanted}{own}");
            return;
        }

        // Whatever answered may not be a version file at all.
        wanted = wanted[..Math.Min(wanted.Length, 16)];
        Log.Info($"bad   {wanted}{own}");
        updateVersion.Text = wanted.Length == 0 ? "" : RichText.Literal($"{wanted[0]}.{wanted[1..]}");
        FallBackAfter(needupdate);
    }

    private void FallBackAfter(Entity notice)
    {
        notice.Active = !offlinemodeSet;
        CallLater(NoticeSeconds, () =>
        {
            notice.Active = logocanvas.Active = false;

            // Another check may have got there first, and the offline mode that it began must stay.
            if (!setOffline)
            {
                SinglePlayer();
            }
        });
    }

    private IEnumerator<Wait> ProbeDuringMatches()
    {
        while (true)
        {
            yield return Wait.Seconds(MatchProbeInterval);
            if (!InMatch || setOffline)
            {
                continue;
            }

            var probe = Host.Web.Get(Network.Settings.ProbePage);
            while (!probe.IsDone)
            {
                yield return Wait.Frame;
            }

            if (probe.ConnectionFailed)
            {
                ReportNoConnection();
                yield return Wait.Seconds(NoticeSeconds);
            }
        }
    }

    private void CountIdleTime()
    {
        if (setOffline)
        {
            return;
        }

        timeAfk = Input.AnyKeyHeld ? IdleSeconds : timeAfk - Time.Delta;
        if (timeAfk <= 0)
        {
            timeAfk = IdleSeconds;
            SinglePlayer();
        }
    }
}
