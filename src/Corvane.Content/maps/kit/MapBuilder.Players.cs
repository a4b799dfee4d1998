namespace Corvane.Content;

/// <remarks>Where players and bots appear, where bots go, and what they find there.</remarks>
public sealed partial class MapBuilder
{
    private const int PlacesInRow = 5;
    private const float PlaceSpacing = 1.8f;
    private const float AboveFloor = 0.1f;

    /// <summary>The five weapons that score, the bomb most often.</summary>
    public static IReadOnlyList<int> ScoringWeapons { get; } =
    [
        WeaponIds.Bomb, WeaponIds.Bomb, WeaponIds.Bomb, WeaponIds.Hammer, WeaponIds.ElectricRacket, WeaponIds.Freezer,
        WeaponIds.Volt,
    ];

    /// <summary>A team's twenty starting places, on about 8 × 6 m of floor around a point; each is a spawn marker too.</summary>
    public Entity TeamSpawn(int team, Vector3 centre, float yaw)
    {
        var group = Marker(Teams.SpawnGroupOf(team), centre, yaw);
        for (var index = 0; index < 2 * Qel_IngameMain.PlacesPerKind; index++)
        {
            var (row, column) = Math.DivRem(index, PlacesInRow);
            var place = new Vector3((column - 2) * PlaceSpacing, AboveFloor, (1.5f - row) * PlaceSpacing);
            MarkSpawn(group.AddChild($"Place {index}", place), team);
        }

        return group;
    }

    /// <summary>One more spawn marker for all modes. Groups 0 and 1 are the teams'; 3 to 5 go with the three flags.</summary>
    public void SpawnPoint(Vector3 position, float yaw = 0, int group = 0) =>
        MarkSpawn(Root.AddChild("Spawn", position + Vector3.Up * AboveFloor, Vector3.Up * yaw), group);

    /// <summary>Places that bots roam between. Groups 1 to 3 lie in the three flags' zones.</summary>
    public void NavPoints(int group, params IEnumerable<Vector3> positions)
    {
        foreach (var position in positions)
        {
            Root.AddChild("Bot point", position)
                .Add(new Qel_BotNavPoint { navPointGroupID = group, gameModes = Modes.Versus.Of(Scene.Host) });
        }
    }

    /// <summary>A glowing pad on the floor that keeps offering one of these weapons, or of the scoring ones.</summary>
    public Qel_WeaponSpawner WeaponPad(Vector3 floor, params IReadOnlyList<int> weapons)
    {
        Dress(Pickups.Pad, floor);
        var all = Main.gameInformation.allWeapons;
        return RoomObject("Weapon spawner", floor + Vector3.Up * 0.7f).Add(new Qel_WeaponSpawner
        {
            dropTemplate = Arsenal.Drop,
            spawnType = WeaponSpawnType.RespawnAfterTaken,
            respawnTime = 4,
            weaponsToSpawn =
            [
                .. (weapons.Count > 0 ? weapons : ScoringWeapons)
                    .Select(id => new WeaponToSpawn(id, (all[id] as Qel_ModernWeaponScript)?.bulletsPerMag ?? 1, 0)),
            ],
        });
    }

    public void AmmoSpawner(Vector3 floor) =>
        RoomObject("Ammo spawner", floor)
            .Add(new Qel_AmmoSpawner { ammoTemplate = Pickups.Ammo, spawnType = PickupSpawnType.RespawnAfterTaken });

    public void HealthSpawner(Vector3 floor) => RoomObject("Health spawner", floor)
        .Add(new Qel_HealthSpawner { healthTemplate = Pickups.Health, spawnType = PickupSpawnType.RespawnAfterTaken });

    /// <summary>The ball drops onto this spot.</summary>
    public void BallSpawn(Vector3 floor) =>
        Marker(Qel_Ball.SpawnName, floor + Vector3.Up * 3)
            .Add(new SpawnKeys { SoccerBall = true, dropTemplate = SoccerBall.Template });

    /// <summary>Where a key first lies, and returns to after a fall.</summary>
    public void Key(string keyName, Vector3 floor) =>
        Marker(KeyNames.TeleportPointOf(keyName), floor + Vector3.Up)
            .Add(new SpawnKeys { keyName = keyName, dropTemplate = KeyProps.Dropped });

    private void MarkSpawn(Entity place, int group) => place.Add(new Qel_PlayerSpawn
    {
        spawnGroupID = group,
        pvpGameModes = Main.gameInformation.allPvpGameModes,
        singleplayerGameModes = Main.gameInformation.allSingleplayerGameModes,
        coopGameModes = Main.gameInformation.allCoopGameModes,
    });
}
