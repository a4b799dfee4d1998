/*
 * Builds the options window with its two tabs and connects it to a Qel_MenuOptions component.
 * Build makes the tabs, the grid for the option rows and the key page first, passes their entities
 * to the component together with the option items and row templates, and then attaches the
 * handlers that are the component's methods. The way back is supplied by the caller, so a match
 * and a menu can share the window. The dialog for a changed display is built separately on the
 * canvas.
 */
namespace Corvane.Content;

/// <summary>The options and the key bindings on two tabs, with the dialog that confirms a change of the display.</summary>
/// <param name="Buttons">The row at the bottom of the window.</param>
public sealed record OptionsScreen(Qel_MenuOptions Options, Widget Window, Widget Buttons)
{
    public static OptionsScreen Build(Widget canvas, Action back)
    {
        var root = canvas.Group(Qel_MenuOptions.EntityName).Hidden();
        var page = root.Group("Options");
        var window = page.Panel().At(Anchor.Centre, 0, -18).Sized(1120, 624).Padded(new Insets(24, 44, 24, 20)).Popping();
        // Pinned by its own middle to the window's top edge, so half of the row stands out above
        // the window. The top padding of 44 keeps the content clear of the other half.
        var tabs = window.Row(44).Pinned(Anchor.Top.WithPivot(0.5f, 0.5f));
        var optionsTab = tabs.Button(SettingsWords.Options, color: Theme.Gold, icon: Icons.Gear);
        var keysTab = tabs.Button(SettingsWords.Keyboard, color: Theme.Gold, icon: Icons.Keyboard);
        // The option rows fill two columns. The categories in Listed hold 2, 6 and 10 items, all
        // even, so each one starts at the left; an odd count would shift the pairs that follow.
        var (rows, keys) = (window.Grid(2, 6).Grows(), window.Group("Keys").Grows());
        // Has to run before the component is created, which reads the first child of the key page.
        // With no child there, that index would throw.
        KeysPage.Build(keys, page);

        var buttons = window.Row();
        buttons.Button(SettingsWords.Back, back, icon: Icons.Back);
        // Grows to take up the free width, which pushes Privacy and Reset to the right end of the
        // row.
        var hint = buttons.Hint("").Centred().Grows();
        var privacy = buttons.Button(SettingsWords.Privacy, color: Theme.FaintInk, size: 18);
        // Both pages and both tabs are handed over, since SetOptions and SetKeyboard work on the
        // component's fields. The first child of each tab button must carry an Image, because
        // Require is called on it.
        var options = root.Entity.Add(new Qel_MenuOptions
        {
            categories = Listed(canvas.Host),
            categoryGo = page.Group("Categories").Hidden().Entity,
            categoryTemplate = OptionRows.Category,
            optionsListGo = rows.Entity,
            optionSlider = OptionRows.Slider,
            optionDropdown = OptionRows.Dropdown,
            optionToggle = OptionRows.Toggle,
            hoverInfo = hint,
            canvasoptions = page.Entity,
            windowOptions = rows.Entity,
            windowKeyboard = keys.Entity,
            TransformOptions = optionsTab.Entity,
            TransformKeyboard = keysTab.Entity,
            OptionsImage = optionsTab.Entity.Children[0].Require<Image>(),
            KeyboardImage = keysTab.Entity.Children[0].Require<Image>(),
            keyboardPc1 = keysTab.Entity,
            keyboardPc2Contentkeys = keys.Entity.Children[0],
            PrivacyButton = privacy.Entity,
        });
        // Comes after the component because its handler is the component's method, and so ends up
        // last in the row.
        buttons.Button(SettingsWords.Reset, options.closeCanvasReset, Theme.Danger, Icons.Refresh, 18);
        optionsTab.Clicked += options.SetOptions;
        keysTab.Clicked += options.SetKeyboard;
        privacy.Clicked += options.PrivacyPolicy;
        AddConfirmation(canvas);
        return new OptionsScreen(options, window, buttons);
    }

    /// <summary>Every item that does something in this game, in pairs from left to right.</summary>
    private static OptionsCategory[] Listed(GameHost host) =>
    [
        new("Sound", new Qel_OptionsMasterVolume { Host = host }, new Qel_OptionsMusicVolume { Host = host }),
        new(
            "Play",
            new Qel_OptionsSensitivity { Host = host },
            new Qel_OptionsFieldOfView { Host = host },
            new Qel_OptionsAlwaysRun { Host = host },
            new Qel_OptionsInvertAxis { Host = host },
            new Qel_OptionsNodisturb { Host = host },
            new Qel_OptionsVoteNo { Host = host }),
        new(
            "Picture",
            new Qel_OptionsResolution { Host = host },
            new Qel_OptionsFullscreen { Host = host },
            new Qel_OptionsShadows { Host = host },
            new Qel_OptionsShadowResolution { Host = host },
            new Qel_OptionsShadowDistance { Host = host },
            new Qel_OptionsLODBias { Host = host },
            new Qel_OptionsTextureQuality { Host = host },
            new Qel_OptionsTextureAnisotropicFiltering { Host = host },
            new Qel_OptionsSoftParticles { Host = host },
            new Qel_OptionsSoftVegetation { Host = host }),
    ];

    /// <remarks>It stands outside the screen, so that its clock runs on whatever else is shown.</remarks>
    private static void AddConfirmation(Widget canvas)
    {
        var veil = canvas.Group(loadingresolution.HolderName).Veil("Confirm display").Hidden();
        var window = veil.Window(SettingsWords.KeepDisplay, 500);
        var dialog = veil.Entity.Add(new loadingresolution
        {
            textres = window.Text("", 26).Centred().Tall(36),
            countdownText = window.Shout("", Theme.Huge).Coloured(Theme.Gold),
        });
        // Added after the dialog component, whose methods the buttons call, and after the two
        // texts, so the answers stand beneath them.
        var answers = window.Row();
        answers.Button(SettingsWords.No, dialog.NO, Theme.Danger, Icons.Cross).Grows();
        answers.Button(SettingsWords.Yes, dialog.YES, Theme.Accent, Icons.Check).Grows();
    }
}
