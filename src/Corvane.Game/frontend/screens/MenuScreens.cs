namespace Corvane.UI;

/// <summary>Positions in <see cref="Qel_MenuManager.menuScreens"/>. The sandbox menus add theirs behind these.</summary>
public static class MenuScreens
{
    public const int Login = 0;
    public const int Main = 1;
    public const int Region = 2;
    public const int Host = 3;
    public const int Browser = 4;
    public const int Lobby = 5;
    public const int Friends = 6;

    /// <summary>Shown together with the main screen.</summary>
    public const int Companion = 7;

    public const int Loadout = 8;
    public const int Options = 9;

    /// <summary>Its root holds the mode buttons first and the searching notice third.</summary>
    public const int QuickMatch = 10;

    public const int Exit = 11;
    public const int Singleplayer = 12;
    public const int Coop = 13;
    public const int Count = 14;
}
