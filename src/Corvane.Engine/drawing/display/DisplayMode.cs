namespace Corvane.Engine;

/// <summary>How the window fills the display. The numbers are stored in preferences.</summary>
public enum DisplayMode
{
    FullScreen = 0,
    Borderless = 1,
    Windowed = 2,
}
