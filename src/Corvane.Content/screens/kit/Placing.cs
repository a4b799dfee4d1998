namespace Corvane.Content;

/// <summary>Chained settings for anything that stands on a canvas: <c>row.Text(name).Grows().Hidden()</c>.</summary>
public static class Placing
{
    extension<T>(T part)
        where T : Component
    {
        /// <summary>Hangs it from an anchor of its parent, shifted right and up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            part.With(widget => (widget.Anchor, widget.Offset) = (anchor, new(x, y)));

        /// <summary>As <c>At</c>, within a parent whose layout would otherwise place it.</summary>
        public T Pinned(Anchor anchor, float x = 0, float y = 0) => part.At(anchor, x, y).With(widget => widget.IsPinned = true);

        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Wide(float width) => part.With(widget => widget.Width = width);

        public T Tall(float height) => part.With(widget => widget.Height = height);

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public T Grows(float share = 1) => part.With(widget => widget.Grow = share);

        public T Padded(Insets padding) => part.With(widget => widget.Padding = padding);

        public T Spaced(Insets margin) => part.With(widget => widget.Margin = margin);

        public T Hidden() => part.With(widget => widget.Entity.Active = false);

        public T Named(string name) => part.With(widget => widget.Entity.Name = name);

        /// <summary>Pops in each time it is shown.</summary>
        public T Popping() => part.With(widget => widget.Entity.Add(new PopIn()));

        public T With(Action<Widget> change)
        {
            change(part.Widget);
            return part;
        }
    }

    extension(Widget widget)
    {
        public Widget AsRow(float gap = Theme.Gap, Align along = Align.Start, Align across = Align.Centre) =>
            widget.With(self => self.Layout = new RowLayout { Gap = gap, Along = along, Across = across });

        public Widget AsColumn(float gap = Theme.Gap, Align across = Align.Stretch, Align along = Align.Start) =>
            widget.With(self => self.Layout = new ColumnLayout { Gap = gap, Along = along, Across = across });

        /// <summary>Draws a panel behind its children.</summary>
        public Widget Backed(Color color, PanelStyle style) =>
            widget.With(self => self.Entity.Add(new Image { Color = color, Style = style }));
    }

    extension(Label label)
    {
        public Label Centred() => label.With(_ => label.Align = Align.Centre);

        public Label RightAligned() => label.With(_ => label.Align = Align.End);

        public Label Wrapping() => label.With(_ => label.Wraps = true);
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Coloured(Color color) => graphic.With(_ => graphic.Color = color);

        /// <summary>Gives text or an icon the dark line that it needs over the world.</summary>
        public T Outlined(float share = 0.11f) => graphic.With(_ => (graphic.Outline, graphic.OutlineColor) = (share, Theme.Ink));
    }
}
