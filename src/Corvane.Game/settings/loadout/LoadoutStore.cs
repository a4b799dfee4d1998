/*
 * Saves loadouts to the preferences under keys that start with loadout_ and the index, and reads
 * them back. Read starts from the game's default loadout and replaces an entry only when the
 * stored item still matches by name; FitWeapon and FitAnimal then adjust its attachments or
 * customisations to the slots on offer now. Write must keep the same key layout as ReadWeapon and
 * ReadAnimal.
 */
namespace Corvane;

/// <summary>Loadouts in the preferences. An index is stored with its item's name, and holds only while the two agree.</summary>
public sealed class LoadoutStore(Qel_GameInformation game, Preferences store)
{
    /// <summary>What is missing or no longer fits keeps its default.</summary>
    public Loadout Read(int index)
    {
        var loadout = game.DefaultLoadout();
        var prefix = $"loadout_{index}";
        if (!store.Has($"{prefix}_weapons"))
        {
            return loadout;
        }

        // A different count drops all stored weapons, as a position may no longer mean the same
        // slot; the teams are judged separately below.
        if (store.GetInt($"{prefix}_weapons") == loadout.loadoutWeapons.Length)
        {
            loadout.loadoutWeapons =
                [.. loadout.loadoutWeapons.Select((usual, slot) => ReadWeapon($"{prefix}_weapon_{slot}", slot) ?? usual)];
        }

        if (store.GetInt($"{prefix}_teams") == loadout.teamLoadout.Length)
        {
            loadout.teamLoadout =
                [.. loadout.teamLoadout.Select((usual, team) => ReadAnimal($"{prefix}_pm_{team}", team) ?? usual)];
        }

        return loadout;
    }

    public void Write(int index, Loadout loadout)
    {
        var prefix = $"loadout_{index}";
        store.SetInt($"{prefix}_weapons", loadout.loadoutWeapons.Length);
        foreach (var (slot, weapon) in loadout.loadoutWeapons.Index())
        {
            WriteItem($"{prefix}_weapon_{slot}", weapon.weaponID, game.allWeapons[weapon.weaponID].weaponName);
            store.SetIntArray($"{prefix}_weapon_{slot}_attachments", weapon.attachments);
        }

        store.SetInt($"{prefix}_teams", loadout.teamLoadout.Length);
        foreach (var (team, animal) in loadout.teamLoadout.Index())
        {
            // The name saved here and compared in ReadAnimal is displayName, not the displayNames
            // shown on screen, which are picked by device.
            WriteItem($"{prefix}_pm_{team}", animal.playerModelID,
                game.allPvpTeams[team].playerModels[animal.playerModelID].displayName);
            store.SetIntArray($"{prefix}_pm_{team}_customization", animal.playerModelCustomizations);
        }
    }

    private void WriteItem(string key, int id, string name)
    {
        store.SetString($"{key}_name", name);
        store.SetInt(key, id);
    }

    /// <summary>
    /// If weapon 4 was saved and another weapon now stands at 4, the names differ, and the null
    /// makes Read keep that slot's default.
    /// </summary>
    private LoadoutWeapon? ReadWeapon(string key, int slot) =>
        game.allWeapons.At(store.GetInt(key))?.weaponName == store.GetString($"{key}_name")
            ? game.FitWeapon(slot, store.GetInt(key), store.GetIntArray($"{key}_attachments"))
            : null;

    private TeamLoadout? ReadAnimal(string key, int team) =>
        game.allPvpTeams[team].playerModels.At(store.GetInt(key))?.displayName == store.GetString($"{key}_name")
            ? game.FitAnimal(team, store.GetInt(key), store.GetIntArray($"{key}_customization"))
            : null;
}
