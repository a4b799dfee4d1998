namespace Corvane;

/// <summary>Scales a canvas by the height of a wide screen, and by the width of any other.</summary>
public sealed class @ratiofix : Component
{
    private const float Wide = 1.7f;

    public required Canvas canvas;

    /// <summary>In the main menu, a screen right at the limit does not count as wide.</summary>
    public bool mainmenu;

    protected override void OnEnabled() => Fit();

    protected override void OnFrame()
    {
        if (!Device.IsPhone)
        {
            Fit();
        }
    }

    private void Fit()
    {
        var ratio = Host.Interface.ScreenSize.X / Host.Interface.ScreenSize.Y;
        canvas.Match = ratio > Wide || (ratio == Wide && !mainmenu) ? 1 : 0;
    }
}
