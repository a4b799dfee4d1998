namespace Corvane;

/// <summary>The colour of an on-screen button that opens a window.</summary>
public static class WindowTint
{
    public static Color ColorYellow => new(1, 235 / 255f, 4 / 255f);

    public static Color Of(bool isOpen) => isOpen ? ColorYellow : Color.White;
}
