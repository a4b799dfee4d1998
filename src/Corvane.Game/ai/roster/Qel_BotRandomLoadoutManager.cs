/*
 * Builds a new loadout per call: the bomb in slot 0 with randomly drawn attachments, and one
 * animal for each team. NextAnimal's counter is shared by all calls and moves once per team, so
 * with two teams one spawn uses up two animals.
 */
namespace Corvane;

/// <summary>Gives every bot the bomb, and the next animal in turn.</summary>
public sealed class Qel_BotRandomLoadoutManager : Qel_BotLoadoutManager
{
    private int botPlayerint;

    public override Loadout GetBotLoadout(Qel_IngameMain main)
    {
        var game = main.gameInformation;
        return new Loadout
        {
            loadoutWeapons =
                [new LoadoutWeapon { goesToSlot = 0, weaponID = WeaponIds.Bomb, attachments = DrawAttachments(game) }],
            teamLoadout = [.. game.allPvpTeams.Select(_ => NextAnimal(game.allPvpTeams[0].playerModels))],
        };
    }

    /// <remarks>They are drawn for any primary weapon; the bomb ignores them.</remarks>
    private int[] DrawAttachments(Qel_GameInformation game)
    {
        var primaries = Array.FindAll(game.allWeapons, weapon => weapon.weaponType == "Primary");
        // Without a primary weapon the model is null, and the result is an empty array.
        var model = primaries.At(Random.Between(0, primaries.Length))?.firstPersonTemplate;
        var slots = model is null ? null : Scene.Prototype(model).Get<Qel_WeaponRenderer>()?.attachmentSlots;
        return [.. (slots ?? []).Select(slot => Random.Between(0, slot.attachments.Length))];
    }

    private TeamLoadout NextAnimal(Qel_PlayerModelInformation[] animals)
    {
        // Steps before it is used, so the first of several animals handed out is index 1. An empty
        // array would throw here, on the remainder by zero.
        botPlayerint = (botPlayerint + 1) % animals.Length;
        var slots = Scene.Prototype(animals[botPlayerint].modelTemplate).Require<Qel_ThirdPersonPlayerModel>().customizationSlots;
        return new TeamLoadout { playerModelID = botPlayerint, playerModelCustomizations = new int[slots.Length] };
    }
}
