/*
 * Gives the versus modes' names as constants; a mode's own name must match exactly, since C#
 * string equality respects case.
 */
namespace Corvane;

/// <summary>The <c>gameModeName</c> of each versus mode.</summary>
public static class ModeNames
{
    public const string Teams = "Torvana_Teams";
    public const string Soccer = "Torvana_Soccer";
    public const string Escape = "Torvana_Escape";
    public const string Domination = "Torvana_Domination";
    public const string Deathmatch = "Torvana_Deathmatch";
    public const string GunGame = "Torvana_GunGame";
}
