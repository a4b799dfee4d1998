namespace Corvane.Content;

/// <summary>The widgets that only show something. A phrase is put into the device's language when the widget is made.</summary>
public static class Captions
{
    extension(Widget parent)
    {
        /// <summary>Dark text, for panels.</summary>
        public Label Text(Phrase text, float size = Theme.Normal) =>
            parent.Group("Text").Entity.Add(new Label { Text = text.For(parent.Host.Device), Size = size, Color = Theme.Ink });

        /// <summary>White outlined text, for anywhere else.</summary>
        public Label Shout(Phrase text, float size = Theme.Normal) =>
            parent.Text(text, size).Coloured(Color.White).Outlined().Centred();

        /// <summary>A small, faint remark on a panel.</summary>
        public Label Hint(Phrase text) => parent.Text(text, Theme.Small).Coloured(Theme.FaintInk).Wrapping();

        /// <summary>A title on a golden band.</summary>
        public Label Ribbon(Phrase title) => parent.Group("Ribbon")
            .Backed(Theme.Gold, Theme.Chunky with { Radius = 20, Border = 4 }).AsRow(along: Align.Centre)
            .Padded(new Insets(36, 8, 36, 13))
            .Shout(title, 30);

        /// <summary>A word or number on a coloured pill.</summary>
        public Label Chip(Phrase text, Color color, float size = Theme.Small) => parent.Group("Chip")
            .Backed(color, Theme.Pill with { Border = 2.5f, BorderColor = Theme.Ink }).AsRow(6, Align.Centre)
            .Padded(new Insets(12, 4))
            .Shout(text, size);

        public Image Icon(Icon icon, float size = 28) =>
            parent.Group("Icon").Sized(size, size).Entity.Add(new Image { Icon = icon });

        /// <summary>A picture with rounded corners that fills its widget.</summary>
        public Image Picture(Picture? picture = null, PictureFit fit = PictureFit.Cover) => parent.Group("Picture").Entity
            .Add(new Image { Picture = picture, PictureFit = fit, Style = fit == PictureFit.Cover ? Theme.Flat : default });

        /// <summary>A plain shape that fills its widget.</summary>
        public Image Shape(Color color, PanelStyle style = default) =>
            parent.Group("Shape").Entity.Add(new Image { Color = color, Style = style });

        /// <summary>A progress bar in a dark trough; the result is the part that fills.</summary>
        public Image Bar(Color color, float width, float height = 20) => parent.Group("Bar").Sized(width, height)
            .Backed(Theme.Ink, Theme.Pill).Padded(3).Shape(color, Theme.Pill with { Gloss = 0.8f });
    }
}
