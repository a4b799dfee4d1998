namespace Corvane.UI;

/// <summary>Asks whether to keep a change of the display, and takes it back when nobody answers.</summary>
public sealed class @loadingresolution : Component
{
    /// <summary>The name of the entity whose first child is the dialog.</summary>
    public const string HolderName = "LoadingResolution111";

    private const float Patience = 10;

    /// <summary>The display takes a moment to report its new resolution.</summary>
    private const float SettlingSeconds = 1;

    public required Label textres;
    public required Label countdownText;

    private float _openedAt;

    public void YES() => Commit(DisplaySetting.Read(Preferences, DisplaySetting.Pending));

    public void NO()
    {
        var previous = DisplaySetting.Read(Preferences, DisplaySetting.Previous);
        previous.ApplyTo(Host.Display);
        Commit(previous);
    }

    protected override void OnEnabled() => (_openedAt, textres.Text) = (Time.Now, "");

    protected override void OnFrame()
    {
        var waited = Time.Now - _openedAt;
        countdownText.Text = $"{(int)(Patience - waited)}";
        if (waited > SettlingSeconds)
        {
            textres.Text = (DisplayMode)Preferences.GetInt(PreferenceKeys.FullScreenPending) switch
            {
                DisplayMode.Windowed => "Windowed",
                DisplayMode.Borderless => "Borderless",
                DisplayMode.FullScreen => DisplaySetting.LabelOf(Host.Display.Current),
                _ => textres.Text,
            };
        }

        if (waited > Patience)
        {
            NO();
        }
    }

    private void Commit(DisplaySetting setting)
    {
        setting.Write(Preferences, DisplaySetting.Committed);
        Scene.Find(Qel_MenuOptions.EntityName)?.Get<Qel_MenuOptions>()?.resetoptionsandOpen();
        Entity.Active = false;
    }
}
