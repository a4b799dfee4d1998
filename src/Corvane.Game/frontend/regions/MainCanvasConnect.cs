namespace Corvane.UI;

/// <summary>Restarts the connection each time it is shown, so it must not stand on a screen's root.</summary>
public sealed class MainCanvasConnect : Component
{
    public required Qel_MenuRegionScreen MenuRegion;

    protected override void OnEnabled()
    {
        if (Preferences.Has(PreferenceKeys.Region))
        {
            MenuRegion.Entity.Active = true;
            MenuRegion.ReconnectGoMenuNew(Preferences.GetString(PreferenceKeys.Region));
        }
    }
}
