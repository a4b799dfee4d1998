namespace Corvane.Content;

/// <summary>The widgets that hold others. Each is added as the last child of its parent.</summary>
public static class Containers
{
    /// <summary>Makes an entity the root of an interface; higher orders lie in front.</summary>
    public static Widget AsCanvas(this Entity entity, int order = 0) => entity.Add(new Canvas { Order = order }).Widget;

    extension(Widget parent)
    {
        /// <summary>An unseen widget; outside a layout it fills its parent.</summary>
        public Widget Group(string name = "Group") => parent.Entity.AddChild(name).Widget;

        public Widget Row(float gap = Theme.Gap, Align along = Align.Start, Align across = Align.Centre) =>
            parent.Group("Row").AsRow(gap, along, across);

        public Widget Column(float gap = Theme.Gap, Align across = Align.Stretch) => parent.Group("Column").AsColumn(gap, across);

        public Widget Grid(int columns, float gap = Theme.Gap) =>
            parent.Group("Grid").With(grid => grid.Layout = new GridLayout(columns) { Gap = gap });

        /// <summary>Pushes its neighbours in a row or column apart.</summary>
        public Widget Spacer() => parent.Group("Spacer").Grows();

        /// <summary>A light card that lays its children out in a column.</summary>
        public Widget Panel() =>
            parent.Group("Panel").Backed(Theme.Paper, Theme.Card).AsColumn().Padded(22).With(panel => panel.BlocksPointer = true);

        /// <summary>A centred panel with its title on a ribbon across the top edge.</summary>
        public Widget Window(Phrase title, float width)
        {
            var panel = parent.Panel().At(Anchor.Centre, 0, -12).Wide(width).Padded(new Insets(24, 46, 24, 24)).Popping();
            panel.Ribbon(title).Widget.Entity.Parent!.Widget.Pinned(Anchor.Top.WithPivot(0.5f, 0.5f));
            return panel;
        }

        /// <summary>Darkens everything behind it and keeps the pointer from it. A dialog is a window on a veil.</summary>
        public Widget Veil(string name = "Veil") =>
            parent.Group(name).Backed(Theme.Ink.WithAlpha(0.55f), default).With(veil => veil.BlocksPointer = true);

        /// <summary>A dark see-through row, for text and icons over the world.</summary>
        public Widget Plate(float gap = 8) =>
            parent.Group("Plate").Backed(Theme.Glass, new PanelStyle { Radius = 16 }).AsRow(gap, Align.Centre)
                .Padded(new Insets(16, 8));

        /// <summary>One line of a list on a panel.</summary>
        public Widget ListRow() => parent.Entity.AddChild("Line").Widget.AsListRow();

        /// <summary>The same look for a widget that exists already, such as a template's root.</summary>
        public Widget AsListRow() => parent.Backed(Theme.Well, Theme.Flat).AsRow().Padded(new Insets(14, 7));

        /// <summary>A list row that starts with a caption; add its control next.</summary>
        public Widget Labelled(Phrase caption) => parent.ListRow().With(row => row.Text(caption).Grows());

        /// <summary>A column that scrolls; give it a height or let it grow, and put its entries in its <c>Content</c>.</summary>
        public ScrollView ScrollList(float gap = 8, bool followsEnd = false)
        {
            var window = parent.Group("List").With(self => self.Clips = true);
            var content = window.Column(gap).At(Anchor.TopEdge).Padded(new Insets(0, 0, 16, 0));
            var view = window.Entity.Add(new ScrollView { Content = content, FollowsEnd = followsEnd });
            var track = window.Group("Scrollbar").At(Anchor.RightEdge).Wide(10).Backed(Theme.Ink.WithAlpha(0.15f), Theme.Pill);
            track.Entity.Add(new Scrollbar { View = view, Thumb = track.Group("Thumb").Backed(Theme.Plain, Theme.Pill) });
            return view;
        }
    }
}
