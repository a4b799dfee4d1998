/*
 * Makes a single picture that puts the theme's widgets in front of a lit model. Build attaches the
 * model to the scene, then lays out one canvas in three places: a window of controls at the right,
 * a plate at the top left and a grid of icons at the bottom left. The stage then plays half a
 * second before the picture.
 */
namespace Corvane.Tools;

/// <summary>Every widget of the theme, beside a lit sample of the modelling kit.</summary>
public sealed class ThemeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("theme", stage => stage.Show(Build, new(2.4f, 2.1f, -6.5f), new(2.4f, 1.5f, 0), seconds: 0.5))];

    private static void Build(Scene scene)
    {
        KitSample.Yard.AttachTo(scene.Add("Sample"), isStatic: true);
        var canvas = scene.Add("Canvas").AsCanvas();
        ShowControls(canvas.Window("Widgets", 540).At(Anchor.Right, -Theme.ScreenMargin, -12));

        var plate = canvas.Plate().At(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin);
        plate.Icon(Icons.Heart).Coloured(Theme.Danger);
        plate.Bar(Theme.Accent, 160).Fill = 0.7f;
        plate.Shout("Snout <color=#ff8a1e>Équipe</color>");

        var icons = canvas.Grid(17, 6).At(Anchor.BottomLeft, Theme.ScreenMargin, Theme.ScreenMargin);
        // Reflection picks up the public properties of Icons, so a new icon appears here by
        // itself. Each of them has to be static and hold an Icon, or GetValue(null) or the cast
        // throws.
        foreach (var icon in typeof(Icons).GetProperties())
        {
            icons.Icon((Icon)icon.GetValue(null)!, 32).Outlined(0.08f);
        }
    }

    /// <summary>
    /// Controls are given values that show in a still picture, such as a slider at 0.6 or a toggle
    /// that is on. The Vote button is switched off so that its disabled look stands beside the
    /// enabled ones.
    /// </summary>
    private static void ShowControls(Widget window)
    {
        window.Field("Your name").Text = "Zoë";
        window.Field("Password", masked: true);
        window.Labelled("Always run").Toggle(isOn: true);
        window.Labelled("Music").Slider().Value = 0.6f;
        window.Labelled("Shadows").Dropdown().Choices = ["Soft", "Hard", "Off"];
        var list = window.ScrollList().Tall(130).Content;
        foreach (var name in (string[])["Farm", "Castle", "Bathhouse", "Train"])
        {
            var row = list.Labelled(name);
            row.Hint("Soccer");
            row.Chip("4/10", Theme.Paw);
        }

        var buttons = window.Row();
        buttons.IconButton("Back", Icons.Back, size: 54);
        buttons.Button("Leave", color: Theme.Danger);
        buttons.Button("Vote").Interactable = false;
        buttons.Button("Play", color: Theme.Accent, icon: Icons.Play).Grows();
    }
}
