namespace Corvane.Content;

/// <summary>A name that hangs over a friend, with a pointer to the head below it, or at an enemy's feet.</summary>
internal static class NameLabels
{
    /// <remarks>
    /// The label scales its two parts by about a thirteenth, hence the large sizes within them. A name is no taller than
    /// the step between the heights at which friends' labels stack, so that stacked names do not overlap.
    /// </remarks>
    public static Template Template { get; } = new("Name label", root =>
    {
        var pointer = root.AddChild("Pointer");
        var tilted = root.AddChild("Tilted", new Vector3(0, 2.4f, 0));
        root.Add(new Qel_PlayerMarker
        {
            Secondary = pointer,
            SecondaryText = pointer.AddChild("Arrow", new Vector3(0, 5, 0))
                .Add(new WorldText { Text = "▼", Height = 2, OnTop = true }),
            mychildtransform = tilted,
            markerText = tilted.AddChild("Name").Add(new WorldText { Height = 2.6f, OnTop = true }),
            checklayer = LayerMask.Of(Layers.World),
        });
    });
}
