namespace Corvane.Content;

/// <remarks>Where players and bots appear, where bots go, and what they find there.</remarks>
public sealed partial class MapBuilder
{
    public const int PlacesInFile = Qel_IngameMain.PlacesPerKind / 2;
    private const float PlaceSpacing = 1.8f;
    private const float AboveFloor = 0.1f;

    /// <summary>The five weapons that score, the bomb most often.</summary>
    public static IReadOnlyList<int> ScoringWeapons { get; } =
    [
        WeaponIds.Bomb, WeaponIds.Bomb, WeaponIds.Bomb, WeaponIds.Hammer, WeaponIds.ElectricRacket, WeaponIds.Freezer,
        WeaponIds.Volt,
    ];

    /// <summary>
    /// A team's twenty starting places, on about 6 × 8 m of floor around a point; each is a spawn marker too. They stand in
    /// four files of five, the players' two in the middle and the bots' outside, each file on its side of the middle.
    /// </summary>
    public Entity TeamSpawn(int team, Vector3 centre, float yaw)
    {
        var group = Marker(Teams.SpawnGroupOf(team), centre, yaw);
        for (var index = 0; index < 2 * Qel_IngameMain.PlacesPerKind; index++)
        {
            var (side, rank) = FileOf(index);
            var across = side * (index < Qel_IngameMain.PlacesPerKind ? 0.5f : 1.5f);
            var place = new Vector3(across * PlaceSpacing, AboveFloor, (PlacesInFile / 2 - rank) * PlaceSpacing);
            MarkSpawn(group.AddChild($"Place {index}", place), team);
        }

        return group;
    }

    /// <summary>
    /// The side of its group, -1 or 1, on which a starting place stands, and its rank from the front, 0 to 4. Players take
    /// places 0 to 9 and bots 10 to 19 by their numbers, which run on across both teams: five bots a side hold the lower five
    /// places of their ten in the first team and the upper five in the second. So the two fives stand on opposite sides, rank
    /// for rank, and neither team starts behind the other; two groups side by side are each other's mirror images.
    /// </summary>
    public static (int Side, int Rank) FileOf(int index)
    {
        var (half, rank) = Math.DivRem(index % Qel_IngameMain.PlacesPerKind, PlacesInFile);
        return (half == 0 ? -1 : 1, rank);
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
