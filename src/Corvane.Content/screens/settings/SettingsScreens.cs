namespace Corvane.Content;

/// <summary>
/// The options and the loadout, as a match has them. The menus build the same screens with their own ways back.
/// </summary>
public static class SettingsScreens
{
    /// <summary>The component's own entity is the screen's root.</summary>
    public static Qel_MenuOptions Options(Widget canvas)
    {
        var options =
            OptionsScreen.Build(canvas, () => canvas.Host.Scene.Find<Qel_IngameMain>()?.SwitchMenu(MatchScreens.Pause)).Options;
        options.optionsScreenId = MatchScreens.Options;
        options.Entity.Add(new InPlaceOfHud(options.Entity));
        return options;
    }

    /// <summary>The screen's root is <see cref="Qel_LoadoutNew.childtransform"/>.</summary>
    public static Qel_LoadoutNew Loadout(Widget canvas)
    {
        var loadout = LoadoutScreen.Build(canvas, MatchScreens.Loadout);
        loadout.childtransform.Add(new InPlaceOfHud(loadout.Entity));
        return loadout;
    }
}
