/*
 * Builds a small canvas for each test, works it with pointer, keys and wheel, and checks
 * callbacks, text or what lies under a point. Show loads the canvas as a scene, steps once and
 * refreshes the layout, so the widgets it returns already have screen areas to aim at. The host is
 * new for every test, so nothing carries over.
 */
namespace Corvane.Content.Tests;

/// <summary>The engine's widgets in the theme's clothes, worked by the pointer and the keys.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_button_takes_only_a_click_that_ends_on_it_and_none_through_a_veil()
    {
        var (clicks, veil) = (0, default(Widget));
        var button = Show(canvas =>
        {
            var built = canvas.Panel().At(Anchor.Centre).Button("Go", () => clicks++);
            veil = canvas.Veil().Hidden();
            return built;
        });
        var middle = button.Widget.ScreenArea.Centre;

        _game.ClickAt(middle);
        // This press starts on the button but ends in the corner of the screen, so it is no click.
        _game.Drag(middle, Vector2.Zero);
        veil!.Entity.Active = true;
        // A step lets the veil take effect before the click. Further down the veil is gone again
        // and the button itself is switched off, so of four tries only the first counts.
        _game.Step();
        _game.ClickAt(middle);
        (veil.Entity.Active, button.Interactable) = (false, false);
        _game.Step();
        _game.ClickAt(middle);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Controls_tell_of_a_real_change_only_whether_from_the_pointer_or_from_code()
    {
        var changes = new List<object>();
        var (toggle, slider, dropdown) = Show(canvas =>
        {
            var panel = canvas.Panel().At(Anchor.Centre);
            return (panel.Toggle(), panel.Slider(), panel.Dropdown());
        });
        dropdown.Choices = ["Low", "High"];
        // The handlers are added after the choices are set, so filling the list cannot add an
        // entry.
        toggle.Changed += value => changes.Add(value);
        slider.Changed += value => changes.Add(value);
        dropdown.Changed += value => changes.Add(value);

        _game.Click(toggle.Entity);
        // The click has just turned it on, so this changes nothing. The slider likewise is at 1
        // when 1 is set, as the drag ended far beyond its track. That leaves true, 1f, the picked
        // index 1 and the final 0.
        toggle.IsOn = true;
        _game.Drag(slider.Track.ScreenArea.Max, slider.Track.ScreenArea.Max + new Vector2(200, 0));
        slider.Value = 1;
        _game.Click(dropdown.Entity);
        _game.Click("High");
        dropdown.Value = 0;

        Assert.Equal([true, 1f, 1, 0], changes);
    }

    [Fact]
    public void A_field_edits_at_its_caret_keeps_to_its_limit_and_submits()
    {
        var field = Show(canvas => canvas.Panel().At(Anchor.Centre).Wide(300).Field("Name", limit: 5));
        var submitted = "";
        field.Submitted += text => submitted = text;

        // The limit of 5 cuts this to "pigle". Left puts the caret before the e, Backspace takes
        // the l, and é goes in at the caret, which gives "pigée".
        _game.Type("Name", "piglet");
        _game.Tap(Key.Left);
        _game.Tap(Key.Backspace);
        _game.Type("é");
        _game.Tap(Key.Return);

        Assert.Equal("pigée", submitted);
    }

    [Fact]
    public void A_list_hides_what_is_beyond_its_window_until_the_wheel_brings_it()
    {
        var (list, last) = Show(canvas =>
        {
            var view = canvas.Panel().At(Anchor.Centre).Wide(300).ScrollList().Tall(150);
            // ToList creates the twelve rows in order, and the last of them does not fit into a
            // window 150 tall.
            return (view, Enumerable.Range(0, 12).Select(row => view.Content.Button($"Row {row}")).ToList()[^1]);
        });
        Assert.False(IsUnderItsMiddle(last));

        _game.Devices.PointAt(list.Widget.ScreenArea.Centre);
        _game.Devices.TurnWheel(-40);
        // The list gets a second to finish scrolling before the row is looked for.
        _game.Run(1);
        Assert.True(IsUnderItsMiddle(last));
    }

    [Fact]
    public void Outside_text_cannot_bring_its_own_colours()
    {
        var label = Show(canvas => canvas.Shout(RichText.Colored("a", Color.Red) + RichText.Literal("<color=#00ff00>b</color>")));
        // The tag from Colored is gone from the plain text, while the one inside Literal is still
        // there as ordinary characters.
        Assert.Equal("a<color=#00ff00>b</color>", label.PlainText);
    }

    /// <summary>
    /// The hit may be a part of the button, such as its label, so anything within it counts. No
    /// widget at that point gives false.
    /// </summary>
    private bool IsUnderItsMiddle(Button button) =>
        _game.Host.Interface.WidgetAt(button.Widget.ScreenArea.Centre)?.Entity.IsWithin(button.Entity) == true;

    private T Show<T>(Func<Widget, T> build)
    {
        T built = default!;
        // LoadNow runs the builder before it returns, so built is set by the time it is handed
        // back.
        _game.Scene.LoadNow(new SceneDefinition("Widgets", scene => built = build(scene.Add("Canvas").AsCanvas())));
        _game.Step();
        _game.Host.Interface.Refresh();
        return built;
    }
}
