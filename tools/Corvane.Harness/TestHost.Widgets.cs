namespace Corvane.Harness;

/// <remarks>A target is the whole text of a label, or else the name of an entity. Of several, the frontmost counts.</remarks>
public sealed partial class TestHost
{
    /// <summary>Scrolls the target into sight and clicks its middle. Fails where a player could not.</summary>
    public void Click(string target) => Click(FindWidget(target).Entity);

    public void Click(Entity target)
    {
        var pixel = Reach(target);
        if (target.GetInParents<Control>() is { Interactable: false })
        {
            throw new InvalidOperationException($"{target} is disabled.");
        }

        ClickAt(pixel);
    }

    public void Hover(string target)
    {
        Devices.PointAt(Reach(FindWidget(target).Entity));
        Step();
    }

    /// <summary>Clicks a text field, found by its name or its placeholder, and replaces what it holds.</summary>
    public void Type(string field, string text)
    {
        Click(field);
        Tap(Key.LeftControl, Key.A);
        Type(text);
    }

    /// <summary>Whether a visible label contains the text; one that must be scrolled to counts.</summary>
    public bool Shows(string text) => ShownTexts().Any(shown => shown.Contains(text));

    public List<string> ShownTexts() => [.. Shown().Select(TextOf).OfType<string>()];

    /// <summary>The visible texts that are cut short, reach beyond the screen, or spill out of their panel or control.</summary>
    public List<string> CutOffTexts() => [.. Shown().Where(IsCutOff).Select(widget => $"{widget.Entity}: {TextOf(widget)}")];

    public Widget FindWidget(string target)
    {
        var shown = Shown();
        var named = shown.Where(widget => widget.Entity.Name == target);
        var matches = named.Concat(shown.Where(widget => TextOf(widget) == target)).ToList();
        return matches.LastOrDefault(widget => widget.Entity.GetInParents<Control>() is not (null or ScrollView))
            ?? matches.LastOrDefault()
            ?? throw new InvalidOperationException($"\"{target}\" is not shown. Shown: {string.Join(" | ", ShownTexts())}");
    }

    private static string? TextOf(Widget widget) =>
        widget.Graphic is Label { Enabled: true, Text.Length: > 0, Color.A: > 0 } label ? label.PlainText : null;

    private Widget[] Shown() => Host.Interface.Refresh().ToArray();

    private Vector2 Reach(Entity target)
    {
        if (!Host.Interface.TakesInput || (Host.Input.CursorLocked && !Host.Device.IsPhone))
        {
            throw new InvalidOperationException($"{target} is out of reach: the cursor is locked or the interface is off.");
        }

        if (!Shown().Contains(target.Widget))
        {
            throw new InvalidOperationException($"{target} is hidden.");
        }

        for (var inside = target; inside is { Parent: { } parent, Widget.Floats: false }; inside = parent)
        {
            parent.Get<ScrollView>()?.Reveal(target.Widget);
        }

        Host.Interface.Refresh();
        var pixel = target.Widget.ScreenArea.Centre;
        var hit = Host.Interface.WidgetAt(pixel)?.Entity;
        return hit is not null && (hit.IsWithin(target) || target.IsWithin(hit))
            ? pixel
            : throw new InvalidOperationException(
                hit is null ? $"Nothing takes the pointer at {target}." : $"{hit} covers {target}.");
    }

    private bool IsCutOff(Widget widget)
    {
        if (TextOf(widget) is null || widget.Entity.GetInParents<TextField>()?.Line == widget.Graphic)
        {
            return false;
        }

        return ((Label)widget.Graphic!).Block.IsCutOff || SpillsOut(widget.ScreenArea, widget);
    }

    private bool SpillsOut(Rect text, Widget from)
    {
        var holder = from.Floats ? null : from.Entity.Parent?.Get<Widget>();
        var room = holder?.ScreenArea ?? new Rect(Vector2.Zero, Host.Interface.ScreenSize);
        var spill = Vector2.Max(room.Min - text.Min, text.Max - room.Max);
        if (holder?.Entity.Get<ScrollView>() is { } view)
        {
            return (view.IsSideways ? spill.Y : spill.X) > 1;
        }

        var confines = holder is null || holder.Clips
            || (holder.BlocksPointer || holder.Entity.Get<Control>() is not null) && !from.IsPinned;
        return (confines && Math.Max(spill.X, spill.Y) > 1) || (holder is not null && SpillsOut(text, holder));
    }
}
