namespace Corvane;

/// <summary>One weapon that a player entity is created with.</summary>
public sealed record SpawnWeaponEntry(int Slot, int Id, int[] Attachments);

/// <summary>The creation data of a player or bot entity.</summary>
public sealed record PlayerSpawnData(int Team, IReadOnlyList<SpawnWeaponEntry> Weapons)
{
    private const int FirstWeapon = 2;

    /// <summary>Null for a human.</summary>
    public int? BotId { get; init; }

    /// <summary>Null outside versus matches, where the mode chooses the animal.</summary>
    public int? PlayerModelId { get; init; }

    public int[] Customizations { get; init; } = [];

    /// <summary>The loadout's weapons, without an animal.</summary>
    public static PlayerSpawnData ForSandbox(int team, Loadout loadout) =>
        new(team, [.. loadout.loadoutWeapons.Select(weapon =>
            new SpawnWeaponEntry(weapon.goesToSlot, weapon.weaponID, weapon.attachments))]);

    /// <summary>The loadout's weapons and its animal for that team.</summary>
    public static PlayerSpawnData ForVersus(int team, Loadout loadout) => ForSandbox(team, loadout) with
    {
        PlayerModelId = loadout.teamLoadout[team].playerModelID,
        Customizations = loadout.teamLoadout[team].playerModelCustomizations,
    };

    /// <summary>Null if the shape is wrong. The indices in it are the sender's word and still need checking.</summary>
    public static PlayerSpawnData? Read(IReadOnlyList<object?> data)
    {
        if (data is not [Table identity, ..] || !identity.TryGet("team", out int team) || !identity.TryGet("bot", out bool isBot))
        {
            return null;
        }

        var weapons = data.Skip(FirstWeapon).OfType<Table>()
            .Select(weapon =>
                new SpawnWeaponEntry(weapon.Get("slot", 0), weapon.Get("id", -1), weapon.Get<int[]>("attachments", [])));
        return new PlayerSpawnData(team, [.. weapons])
        {
            BotId = isBot ? identity.Get("botid", 0) : null,
            PlayerModelId = identity.TryGet("playerModelID", out int model) ? model : null,
            Customizations = identity.Get<int[]>("playerModelCustomizations", []),
        };
    }

    /// <summary>
    /// A participant creates only its own body, and one at a time; a bot's is a room object of the master's. A body on its way
    /// out does not count, since its removal may come in the same moment as its successor.
    /// </summary>
    public static bool IsRightful(Scene scene, CreationRequest request) =>
        Read(request.Creation.Data ?? []) is { } data && (data.BotId is not null
            ? request.ForRoom && request.Info.FromMaster
            : !request.ForRoom && !scene.FindAll<Qel_PlayerBehaviour>().Any(body => !body.View.IsRoomObject
                && body.View.OwnerNumber == request.Info.SenderNumber && !body.Entity.IsBeingRemoved));

    public object?[] ToCreationData()
    {
        var identity = new Table { ["team"] = Team, ["bot"] = BotId is not null };
        if (PlayerModelId is { } model)
        {
            identity["playerModelID"] = model;
            identity["playerModelCustomizations"] = Customizations;
        }

        if (BotId is { } bot)
        {
            identity["botid"] = bot;
        }

        var weapons = Weapons.Select(weapon =>
            new Table { ["slot"] = weapon.Slot, ["id"] = weapon.Id, ["attachments"] = weapon.Attachments });
        return [identity, Weapons.Count, .. weapons];
    }
}
