/*
 * Finds how many choices a weapon or animal offers by reading the slots from its prototype model,
 * and builds loadout entries that match. FitWeapon and FitAnimal pass saved or empty choices
 * through Fit, so the resulting array has one entry for each slot. DefaultLoadout uses them for
 * each weapon category and team, and LoadoutStore for what it reads.
 */
namespace Corvane;

/// <summary>What the game offers for a loadout, and how to bring a choice into line with it.</summary>
public static class LoadoutCatalog
{
    extension(Qel_GameInformation game)
    {
        // A weapon without a first-person model or renderer has no slots, and so gets an empty
        // attachments array.
        public AttachmentSlot[] AttachmentSlotsOf(int weapon) => game.allWeapons[weapon].firstPersonTemplate is { } model
            ? game.Host.Scene.Prototype(model).Get<Qel_WeaponRenderer>()?.attachmentSlots ?? []
            : [];

        public CustomizationSlot[] CustomizationSlotsOf(int team, int animal) => game.Host.Scene
            .Prototype(game.allPvpTeams[team].playerModels[animal].modelTemplate).Require<Qel_ThirdPersonPlayerModel>()
            .customizationSlots;

        // With slots offering 3 and 2 choices, [5, 1] becomes [2, 1], while [5] alone becomes [0,
        // 0] because the lengths differ.
        public LoadoutWeapon FitWeapon(int slot, int weapon, int[] attachments) => new()
        {
            goesToSlot = slot,
            weaponID = weapon,
            attachments = Fit(attachments, [.. game.AttachmentSlotsOf(weapon).Select(offer => offer.attachments.Length)]),
        };

        public TeamLoadout FitAnimal(int team, int animal, int[] customizations) => new()
        {
            playerModelID = animal,
            playerModelCustomizations =
                Fit(customizations, [.. game.CustomizationSlotsOf(team, animal).Select(offer => offer.customizations.Length)]),
        };

        public Loadout DefaultLoadout() => new()
        {
            loadoutWeapons =
                [.. game.allWeaponCategories.Select((_, slot) => game.FitWeapon(slot, game.defaultWeaponsInSlot[slot], []))],
            teamLoadout = [.. game.allPvpTeams.Select((record, team) => game.FitAnimal(team, record.playerModelDefault, []))],
        };
    }

    /// <summary>Each choice clamped to what its slot offers; all 0 unless there is one for each slot.</summary>
    private static int[] Fit(int[] choices, int[] offered) => choices.Length == offered.Length
        ? [.. choices.Zip(offered, (choice, count) => Math.Clamp(choice, 0, Math.Max(0, count - 1)))]
        : new int[offered.Length];
}
