/*
 * Joins the scenes of menus and maps, and the templates that other classes describe, into the one
 * definition the engine reads; it is built once, on first use.
 */
namespace Corvane.Content;

/// <summary>The whole game, as the engine sees it.</summary>
public static class TorvanaGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Scenes = [.. MenuScenes.All, .. Maps.Scenes],
        Templates =
        [
            PlayerTemplate.Player,
            LooseProps.Barrel,
            .. MatchRig.Networked,
            .. Throwables.Networked,
            .. Arsenal.Networked,
            .. Modes.Networked,
            Bots.Roster,
            .. Zombies.All.NPCObjects,
        ],
    };
}
