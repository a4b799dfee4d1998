/*
 * Names the match screens by index, so these values must change together with the order of the
 * list; None lies outside it.
 */
namespace Corvane;

/// <summary>Positions in <see cref="Qel_IngameMain.menuScreens"/>.</summary>
public static class MatchScreens
{
    public const int None = -1;
    public const int TeamSelection = 0;
    public const int Pause = 1;
    public const int Play = 2;
    public const int Options = 3;
    public const int Loadout = 4;
    public const int VoteCategories = 5;
    public const int VoteChoices = 6;
}
