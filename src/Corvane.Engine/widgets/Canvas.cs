namespace Corvane.Engine;

/// <summary>
/// The root of a tree of widgets that covers the screen. One inside another canvas is just a group in that one.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A widget may answer its layout with a change of its own, as a scroll bar does.</summary>
    private const int MostLayoutPasses = 3;

    private readonly List<Widget> _shown = [];
    private readonly List<Widget> _floating = [];

    /// <summary>Canvases of a higher order are drawn over those of a lower one.</summary>
    public int Order { get; set; }

    /// <summary>The canvas is scaled so that at least this many units fit on the screen each way.</summary>
    public Vector2 DesignSize { get; init; } = new(1280, 720);

    /// <summary>Whether the mouse and fingers reach its widgets.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Set, the scale follows the screen's width at 0 and its height at 1, whether or not the other side fits.</summary>
    public float? Match { get; set; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale => Match is { } match
        ? Maths.Lerp(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y, match)
        : Math.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    internal Rect Screen => new(Vector2.Zero, Host.Interface.ScreenSize);

    internal Canvas? Outer => Entity.Parent?.GetInParents<Canvas>();

    /// <summary>The visible widgets from back to front, as of the latest refresh.</summary>
    internal List<Widget> Shown => _shown;

    protected override void OnEnabled() => Host.Interface.Add(this);

    protected override void OnDisabled() => Host.Interface.Remove(this);

    /// <summary>Lays out what changed, and finds every widget's place on the screen.</summary>
    internal void Refresh()
    {
        if (Outer is { } outer)
        {
            outer.Refresh();
            return;
        }

        var root = Entity.Widget;
        var area = new Rect(Vector2.Zero, Screen.Size / Scale);
        root.FindChanges();
        var passes = 0;
        do
        {
            root.PlaceInSlot(area);
        }
        while (++passes < MostLayoutPasses && root.FindChanges());

        _shown.Clear();
        root.Project(Matrix3x2.CreateScale(Scale), Screen, Tone.Plain, this, floating: false);
        _shown.AddRange(_floating);
        _floating.Clear();
    }

    internal void List(Widget widget, bool floating) => (floating ? _floating : _shown).Add(widget);
}
