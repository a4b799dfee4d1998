/*
 * Builds the controls from plain widgets: each method makes the visible parts, adds the control
 * component and then a ControlLooks that reacts to it. The buttons all go through Pressable,
 * except the choices of a dropdown, which keep a flatter look. Toggle and Slider share Knob and
 * have a second looks component that gets the knob. Callers receive the control itself and attach
 * their handlers to it.
 */
namespace Corvane.Content;

/// <summary>The widgets that the player operates.</summary>
public static class Controls
{
    extension(Widget parent)
    {
        /// <summary>A chunky button. <see cref="Theme.Accent"/> is for a screen's main action.</summary>
        public Button Button(Phrase caption, Action? click = null, Color? color = null, Icon? icon = null, float size = 22) =>
            parent.Group(caption.English).AsButton(caption, click, color, icon, size);

        /// <summary>The same look for a widget that exists already, such as a template's root.</summary>
        public Button AsButton(Phrase caption, Action? click = null, Color? color = null, Icon? icon = null, float size = 22)
        {
            // The lip takes up the lower edge of a button, so the bottom padding is larger by its
            // height and the caption stays centred on the face. At size 22 the sides get 22 and
            // the top 11.
            parent.AsRow(size * 0.45f, Align.Centre).Padded(new Insets(size, size * 0.5f, size, size * 0.5f + Theme.Chunky.Lip));
            if (icon is not null)
            {
                parent.Icon(icon, size * 1.2f).Outlined(0.09f);
            }

            parent.Shout(caption, size);
            return parent.Pressable(click, color);
        }

        /// <summary>A square button with only an icon; tests find it by its name.</summary>
        public Button IconButton(
            string name, Icon icon, Action? click = null, Color? color = null, float size = Theme.ControlHeight)
        {
            var face = parent.Group(name).Sized(size, size);
            // Raised by half the lip, which centres the icon on the face above it.
            face.Icon(icon, size * 0.54f).Outlined(0.09f).At(Anchor.Centre, 0, Theme.Chunky.Lip / 2);
            return face.Pressable(click, color);
        }

        /// <summary>Makes a widget with any content, such as a card with a picture, look and act like a button.</summary>
        public Button Pressable(Action? click = null, Color? color = null)
        {
            // The backing has to be on the same entity as the button, because ControlLooks takes
            // the image from its own entity to make it sink.
            var button = parent.Backed(color ?? Theme.Plain, Theme.Chunky).Entity.Add(new Button());
            parent.Entity.Add(new ControlLooks(button));
            // Adding null changes nothing, so a button can be made without an action and get its
            // handler later.
            button.Clicked += click;
            return button;
        }

        public Toggle Toggle(bool isOn = false)
        {
            var track = parent.Group("Toggle").Sized(64, 34)
                .Backed(Theme.FaintInk, Theme.Inset with { Radius = PanelStyle.Round });
            var toggle = track.Entity.Add(new Toggle { IsOn = isOn });
            track.Entity.Add(new ControlLooks(toggle));
            // The knob is as wide as the track is high, 34 of 64, which leaves it 30 to travel.
            track.Entity.Add(new ToggleLooks(toggle, Knob(track, 34)));
            return toggle;
        }

        public Slider Slider(float width = 240)
        {
            // The padding of 15 is half the knob's width, so the knob stays inside the area at
            // both ends. A width of 240 leaves a track of 210.
            var area = parent.Group("Slider").Sized(width, 34).Padded(new Insets(15, 0));
            var track = area.Group("Track").At(Anchor.Spanning(0, 0.5f, 1, 0.5f)).Tall(16).Backed(Theme.Ink, Theme.Pill);
            var filled = track.Shape(Theme.Gold, Theme.Pill).Spaced(3);
            // The slider sits on the area, which is 34 high, and not on the thinner track of 16.
            // The area has no backing of its own, so ControlLooks only lights or fades it.
            var slider = area.Entity.Add(new Slider { Track = track });
            area.Entity.Add(new ControlLooks(slider) { Swell = 0 });
            area.Entity.Add(new SliderLooks(slider, filled, Knob(track, 30)));
            return slider;
        }

        public Dropdown Dropdown(float width = 240)
        {
            var box = parent.Group("Dropdown").Sized(width, 40).Backed(Color.White, Theme.Inset).AsRow(4)
                .Padded(new Insets(14, 0));
            var caption = box.Text("", 18).Grows();
            box.Icon(Icons.Down, 18).Coloured(Theme.Plain);
            var popup = box.Group("Choices").Backed(Color.White, Theme.Inset with { Shadow = 6 }).AsColumn().Padded(8).Hidden();
            // Only the height is limited: a short list stays short, and one higher than 260
            // scrolls.
            var list = popup.ScrollList(2).With(view => view.MaxSize = new Vector2(float.PositiveInfinity, 260));
            // Choice is handed over as the method that makes an entry, so the list stays empty
            // until the dropdown calls it.
            var dropdown = box.Entity.Add(new Dropdown { Caption = caption, Popup = popup, List = list, BuildChoice = Choice });
            box.Entity.Add(new ControlLooks(dropdown) { Swell = 0 });
            return dropdown;
        }

        public TextField Field(Phrase placeholder, int limit = int.MaxValue, bool masked = false)
        {
            // Named by the English placeholder, so the name is the same in every language.
            var box = parent.Group(placeholder.English).Tall(Theme.ControlHeight).Backed(Color.White, Theme.Inset)
                .Padded(new Insets(14, 4));
            // Clips the text inside the padding, so that a line longer than the box does not run
            // over its border.
            var window = box.Group("Window").With(self => self.Clips = true);
            // The initialiser adds the parts in the order of its lines: the highlight comes before
            // the texts and the caret after them. The highlight starts with no width, so nothing
            // looks selected.
            var field = box.Entity.Add(new TextField
            {
                Window = window,
                Highlight = window.Shape(Theme.Gold.WithAlpha(0.6f)).At(Anchor.Left).Sized(0, 28).Widget,
                Placeholder = window.Text(placeholder).Coloured(Theme.FaintInk.WithAlpha(0.7f)),
                Line = window.Text("").At(Anchor.Left),
                Caret = window.Shape(Theme.Plain).At(Anchor.Left).Sized(2.5f, 26).Widget,
                Limit = limit,
                IsMasked = masked,
            });
            box.Entity.Add(new ControlLooks(field) { Swell = 0 });
            return field;
        }
    }

    private static Widget Knob(Widget track, float size) =>
        track.Shape(Color.White, Theme.Chunky with { Radius = PanelStyle.Round, Lip = 3, Gloss = 0 }).Sized(size, size).Widget;

    /// <summary>
    /// Makes one entry of an open dropdown, golden if it is the current one. Pressable is not used,
    /// as its chunky backing would replace this one. The backing is light, so the negative hover
    /// light darkens the entry under the pointer. The button is returned without a click handler.
    /// </summary>
    private static Button Choice(Entity list, string text, bool isChosen)
    {
        var row = list.Widget.Group(text).Backed(isChosen ? Theme.Gold : Theme.Paper, Theme.Flat with { Radius = 8 }).AsRow()
            .Padded(new Insets(10, 6));
        row.Text(text, 18);
        var button = row.Entity.Add(new Button());
        row.Entity.Add(new ControlLooks(button) { Swell = 0, HoverLight = -0.08f });
        return button;
    }
}
