namespace Corvane.Content;

/// <summary>The rows that option items are shown in.</summary>
internal static class OptionRows
{
    private const float ControlWidth = 230;

    public static Template Slider { get; } = new("Option", root => Row(root).Slider(ControlWidth));

    public static Template Dropdown { get; } = new("Option", root => Row(root).Dropdown(ControlWidth));

    public static Template Toggle { get; } = new("Option", root => Row(root).Toggle());

    /// <summary>Categories only order the rows; nothing is seen of them.</summary>
    public static Template Category { get; } = new("Category", root => root.Add(new Button()));

    private static Widget Row(Entity root) =>
        root.Widget.AsListRow().Tall(48).Padded(new Insets(16, 0, 8, 0)).With(row => row.Text("", 19).Grows());
}
