using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>A host's canvases, and the way from the mouse, the fingers and the keyboard to their widgets.</summary>
public sealed partial class UserInterface
{
    private readonly GameHost _host;
    private readonly List<Canvas> _canvases = [];
    private readonly List<Widget> _shown = [];

    internal UserInterface(GameHost host)
    {
        _host = host;
        _mouse = new Pointer(host, Pointer.MouseId);
        host.Scene.Unloading += () => TakesInput = true;
    }

    /// <summary>In pixels; never empty, so that a minimised window divides nothing by zero.</summary>
    public Vector2 ScreenSize => Vector2.Max(Vector2.One, new Vector2(_host.Display.Width, _host.Display.Height));

    /// <summary>Brings every canvas up to date and answers the visible widgets from back to front.</summary>
    /// <remarks>Nothing is laid out until somebody asks, so a host that nobody watches pays nothing for its widgets.</remarks>
    public ReadOnlySpan<Widget> Refresh()
    {
        SortCanvases();
        _shown.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.Outer is null)
            {
                canvas.Refresh();
                _shown.AddRange(canvas.Shown);
            }
        }

        return CollectionsMarshal.AsSpan(_shown);
    }

    /// <summary>The frontmost widget that stops the pointer at a pixel, as of the latest refresh.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        for (var index = _shown.Count - 1; index >= 0; index--)
        {
            var widget = _shown[index];
            if (StopsPointer(widget) && widget.Covers(pixel) && IsReachable(widget.Entity))
            {
                return widget;
            }
        }

        return null;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private static bool StopsPointer(Widget widget) =>
        widget.BlocksPointer || widget.Entity.Get<PointerTarget>() is { Enabled: true };

    private static bool IsReachable(Entity? entity) =>
        entity is null || (entity.Get<Canvas>() is not { TakesPointer: false } && IsReachable(entity.Parent));

    /// <summary>Among equal orders the canvas shown last stays in front, which a list's own sort would not promise.</summary>
    private void SortCanvases()
    {
        for (var next = 1; next < _canvases.Count; next++)
        {
            for (var at = next; at > 0 && _canvases[at - 1].Order > _canvases[at].Order; at--)
            {
                (_canvases[at - 1], _canvases[at]) = (_canvases[at], _canvases[at - 1]);
            }
        }
    }
}
