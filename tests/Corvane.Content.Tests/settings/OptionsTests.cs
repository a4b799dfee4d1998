/*
 * Drives the options menu as a player would, by clicking on a running client, and checks that a
 * change reaches the host's settings, display, sound and graphics as well as the stored
 * preferences. Most tests log a visitor in, open Options, let simulated time run and then read the
 * host. A restart is played by quitting and arriving again with the same folder, so that only
 * stored values can carry over. The last two tests bypass that menu and build the option items or
 * the fixed panel themselves.
 */
namespace Corvane.Content.Tests;

public sealed class OptionsTests : MenuTest
{
    [Fact]
    public void Every_listed_option_changes_what_it_says_and_all_but_the_field_of_view_survive_a_restart()
    {
        var first = Visitors.LoggedIn("ann", Folder);
        var before = Effects(first.Host);
        Visitors.Click(first, "Options");
        // Resolution and Fullscreen are left out because a change of either reverts unless it is
        // confirmed, which the tests further down cover.
        foreach (var row in Visitors.Menu(first).options!.optionsListGo.Children.Where(row =>
            row.Name is not ("Resolution" or "Fullscreen")))
        {
            var control = row.GetInChildren<Control>()!;
            // The click lands 24 units left of the centre, so a slider leaves its middle instead
            // of being set to it. A dropdown merely opens on this click and needs the second one,
            // on its choice at index 1, to change.
            first.ClickAt(control.Widget.ScreenArea.Centre - new Vector2(24, 0));
            if (control is Dropdown list)
            {
                first.Click(list.Choices[1]);
            }
        }

        var after = Effects(first.Host);
        // Compares position by position, so one option without an effect fails the test even when
        // its neighbours changed.
        Assert.All(before.Zip(after), pair => Assert.NotEqual(pair.First, pair.Second));
        Net.Quit(first);

        // Index 0 is the base field of view, which is back at 60 after the restart. The other
        // effects must equal what was read before quitting.
        Assert.Equal([60f, .. after[1..]], Effects(Visitors.Arrive(Folder).Host));
    }

    /// <summary>A sensitivity that was no number stopped the view from turning, and the options kept it so.</summary>
    [Fact]
    public void A_stored_number_beyond_its_range_is_taken_as_its_end_and_one_that_is_no_number_as_the_default()
    {
        // Both numbers parse but lie outside their ranges: 1E+30 is read as the upper end 10, and
        // -5 as the lower end 0.
        Store(PreferenceFile.Name, """{"integers": {}, "floats": {"sens": "1E+30", "shadowDistance": "-5"}, "texts": {}}""");
        var client = Visitors.Arrive(Folder, host =>
        {
            Assert.Equal(10, host.Settings.aimSensitivity);
            // The stored sensitivity has already been loaded as 10 when this callback runs. The
            // NaN written now is met by a later read, which must yield the default and also put
            // that default into the store.
            host.Preferences.SetFloat(PreferenceKeys.Sensitivity, float.NaN);
        });

        Assert.Equal(
            (Qel_GameSettings.DefaultSensitivity, 0f, Qel_GameSettings.DefaultSensitivity),
            (client.Host.Settings.aimSensitivity, client.Host.Graphics.ShadowDistance,
                client.Host.Preferences.GetFloat(PreferenceKeys.Sensitivity)));
    }

    [Theory]
    [InlineData(null, DisplayMode.Windowed)]
    [InlineData("No", DisplayMode.Windowed)]
    [InlineData("Yes", DisplayMode.Borderless)]
    public void A_change_of_the_display_stays_only_when_confirmed(string? answer, DisplayMode kept)
    {
        // The confirmation runs out after ten seconds. At 9 the new mode still holds, and the
        // further 1.5 seconds pass that limit, so the null row reverts without an answer while
        // "Yes" has to outlast it.
        var client = Visitors.LoggedIn("ann");
        Visitors.Click(client, "Options", "Windowed", "Borderless");
        Net.Run(9);
        Assert.Equal(DisplayMode.Borderless, client.Host.Display.Mode);

        // A null answer becomes an empty list of clicks, which leaves the question open until its
        // time is up.
        Visitors.Click(client, answer is null ? [] : [answer]);
        Net.Run(1.5);
        // The preference holds the number of the enum member, so the stored value must follow a
        // revert just as the display does.
        Assert.Equal((kept, (int)kept), (client.Host.Display.Mode, client.Host.Preferences.GetInt(PreferenceKeys.FullScreen)));
        Assert.True(client.Shows("Sensitivity: 5.0") && client.Shows($"{kept}"));
    }

    [Fact]
    public void An_unconfirmed_resolution_reverts_after_ten_seconds()
    {
        var client = Visitors.LoggedIn("ann");
        var (display, first) = (client.Host.Display, client.Host.Display.Current);
        // Needs a display that lists at least two resolutions; First throws otherwise.
        var other = display.Resolutions.First(listed => listed != first);
        Visitors.Click(client, "Options", DisplaySetting.LabelOf(first), DisplaySetting.LabelOf(other));
        Assert.Equal(other, display.Current);
        Net.Run(10);
        Assert.Equal(first, display.Current);
    }

    [Fact]
    public void A_key_rebound_in_a_match_works_there_until_the_reset()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints)).Play();
        var client = party[0];
        client.Release(Party.AwakeKey);
        client.Tap(Key.Escape);
        // The last target is the row of the Up binding, and clicking it makes the menu wait for a
        // key. The pause after a click lets the next screen appear before it is searched for the
        // next target.
        foreach (var target in (string[])["Options", "Keyboard", KeyBinding.Up.PreferenceKey])
        {
            client.Click(target);
            client.Run(0.3);
        }

        client.Tap(Key.I);
        client.Run(0.1);
        client.Click("Back");
        client.Main.ResumeButton();
        var start = client.Me.Entity.Position;
        party.Hold(client, 1, Key.I);
        Assert.True(Vector3.Distance(start, client.Me.Entity.Position) > 2);

        client.Tap(Key.Escape);
        client.Click("Options");
        client.Click("Reset");
        Assert.Equal(Key.W, KeyBinding.Up.In(client.Host.Preferences));
    }

    [Theory]
    [InlineData("https://example.test/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    public void The_privacy_button_opens_only_a_web_page(string page, bool opens)
    {
        var client = Net.AddHost(options => options with { Online = options.Online with { PrivacyPage = page } });
        client.Scene.LoadNow(TorvanaGame.Definition.FindScene(SceneNames.MainMenuInit)!);
        Net.Run(3);
        Visitors.Click(client, "Options", "Privacy");
        // The device records the last address it was asked to open, so null proves that the
        // refused page never reached it.
        Assert.Equal(opens ? page : null, client.Host.Device.LastOpenedUrl?.ToString());
    }

    [Fact]
    public void The_unlisted_items_apply_and_store_their_values()
    {
        // The platform is set in the prepare callback, before the menu is up, because the frame
        // rate choice tested below is expected on a phone.
        var host = Visitors.Arrive(prepare: phone => phone.Device.Platform = Platform.Android).Host;
        var options = host.Scene.Find<Qel_MenuManager>()!.options!;
        // Both values are stored before resetoptions rebuilds the list, since the new controls
        // take their state from the store. The 9 lies beyond the choices of the voice dropdown and
        // comes out as 2.
        host.Preferences.SetBool("aimingToggle", false);
        host.Preferences.SetInt("voiceMode", 9);
        options.categories =
        [
            new("", new Qel_OptionsAimingToggle { Host = host }, new Qel_OptionsCrouchToggle { Host = host },
                new Qel_OptionsVsync { Host = host }),
            new("", new Qel_OptionsMicrophone { Host = host }, new Qel_OptionsVoiceChatMode { Host = host }),
        ];
        options.resetoptions();
        T ControlOf<T>(string name) where T : Control => options.optionsListGo.FindChild(name)!.GetInChildren<T>(true)!;
        Assert.Equal((false, 30, 2),
            (host.Settings.isAimingToggle, host.Display.TargetFrameRate, ControlOf<Dropdown>("Voice Chat Mode").Value));

        (ControlOf<Toggle>("Crouch Toggle").IsOn, ControlOf<Toggle>("Force 60fps").IsOn) = (false, true);
        Assert.Equal((false, 60), (host.Settings.isCrouchToggle, host.Display.TargetFrameRate));
    }

    [Fact]
    public void The_fixed_panel_applies_what_it_loads_and_saves_only_after_a_change()
    {
        using var game = new TestHost();
        var store = game.Host.Preferences;
        // These entries are positions in the panel's lists and not the values themselves. Position
        // 99 is past the end and gives the last resolution, cascade position 1 gives 2 cascades,
        // and audio position 0 gives mono.
        store.SetInt("optionsResolution", 99);
        store.SetInt("optionsShadowCascades", 1);
        store.SetInt("optionsAudioMode", 0);
        game.Scene.LoadNow(new SceneDefinition("Panel", scene => FixedOptionsPanel.Build(scene.Add("Canvas").AsCanvas())));
        game.Run(0.3);
        Assert.Equal(
            (game.Host.Display.Resolutions[^1], 2, SpeakerMode.Mono),
            (game.Host.Display.Current, game.Host.Graphics.ShadowCascades, game.Host.Sound.SpeakerMode));
        // Loading applies values without writing any back, so the volume key must still be missing
        // here.
        Assert.False(store.Has("optionsVolume"));

        game.Click("Volume slider");
        Assert.Equal(0.5, game.Host.Sound.MasterVolume, 1);
        // The volume is stored as a percentage, 50 for a master volume of 0.5. The field of view
        // was not touched, yet it is stored too, because one change saves the other options of the
        // panel as well.
        Assert.Equal((50, 60), (Maths.Round(store.GetFloat("optionsVolume")), store.GetFloat("optionsFieldOfView")));
    }

    /// <summary>
    /// The order matters: the restart test replaces index 0, so the base field of view must stay
    /// first. Boxing to object lets numbers, enums and flags be compared in one array.
    /// </summary>
    private static object[] Effects(GameHost host) =>
    [
        host.Settings.baseFov, host.Settings.aimSensitivity, host.Sound.MasterVolume, host.Sounds.MusicSource.Volume,
        host.Graphics.Shadows, host.Graphics.ShadowResolution, host.Graphics.ShadowDistance, host.Graphics.LodBias,
        host.Graphics.TextureReduction, host.Graphics.AnisotropicFiltering, host.Graphics.SoftParticles,
        host.Graphics.SoftVegetation,
        .. ((string[])[PreferenceKeys.AlwaysRun, PreferenceKeys.InvertAxis, PreferenceKeys.NoDisturb, PreferenceKeys.VoteNo])
            .Select(key => (object)host.Preferences.GetBool(key)),
    ];
}
