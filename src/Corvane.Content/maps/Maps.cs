/*
 * Describes the maps twice: as records grouped by kind of play, and as scenes with the functions
 * that build them. The scene string ties the two together and also names the picture, so a rename
 * has to be made in both lists and in the picture's name.
 */
namespace Corvane.Content;

/// <summary>The nine maps, by what is played on them.</summary>
public static class Maps
{
    public static Qel_MapInformation[] Arenas { get; } = [Record("Bathhouse"), Record("Graveyard")];

    public static Qel_MapInformation[] Pitches { get; } =
    [
        Record("Farm"), Record("Bandstand"), Record("RainTemple", "Rain Temple"), Record("PowerPlant", "Power Plant"),
        Record("TruckStop", "Truck Stop"),
    ];

    public static Qel_MapInformation[] Races { get; } = [Record("Castle"), Record("Train")];

    /// <summary>
    /// Each name here must equal a sceneName above. Castle, Train, Bathhouse and Graveyard set no
    /// Prepare step.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new("Farm", FarmMap.Build) { Prepare = FarmMap.Prepare },
        new("Bandstand", BandstandMap.Build) { Prepare = BandstandMap.Prepare },
        new("RainTemple", RainTempleMap.Build) { Prepare = RainTempleMap.Prepare },
        new("PowerPlant", PowerPlantMap.Build) { Prepare = PowerPlantMap.Prepare },
        new("TruckStop", TruckStopMap.Build) { Prepare = TruckStopMap.Prepare },
        new("Castle", CastleMap.Build),
        new("Train", TrainMap.Build),
        new("Bathhouse", BathhouseMap.Build),
        new("Graveyard", GraveyardMap.Build),
    ];

    public static string PictureName(string scene) => $"maps/{scene}";

    /// <summary>
    /// Without a name the scene string is shown as it is, so "RainTemple" passes "Rain Temple". One
    /// picture serves both the map and its loading screen.
    /// </summary>
    private static Qel_MapInformation Record(string scene, string? name = null) => new()
    {
        sceneName = scene,
        mapName = name ?? scene,
        mapPicture = Pictures.Find(PictureName(scene)),
        loadingImage = Pictures.Find(PictureName(scene)),
    };
}
