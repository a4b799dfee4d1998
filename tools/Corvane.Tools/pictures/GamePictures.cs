/*
 * Builds the list of stills that picture the game: animal portraits, weapon icons and team emblems
 * as square cut-outs, the posters from ModePictures, and a view of every map scene. Portrait,
 * WeaponIcon and Emblem hand CutOut a function that fills a scene and answers a box, and CutOut
 * frames that box with an orthographic camera. MapView goes another way and photographs a running
 * match. The shot's name doubles as its path, so it must stay unique.
 */
namespace Corvane.Tools;

/// <summary>What each of the game's own pictures shows.</summary>
internal static class GamePictures
{
    private const int IconSize = 192;
    /// <summary>
    /// Ids are taken to run from 0 up to FryingPan without a gap, so a weapon numbered above it
    /// gets no icon until this changes.
    /// </summary>
    private const int WeaponCount = WeaponIds.FryingPan + 1;

    private static readonly Atmosphere _studioLight =
        Atmosphere.Day with { SunBearing = 150, SunElevation = 35, SkyLight = Color.Hex(0xb8c0d8) };

    public static IEnumerable<Shot> All =>
    [
        .. from team in (int[])[Teams.Snout, Teams.Paw] from species in AllSpecies.InOrder select Portrait(species, team),
        .. Enumerable.Range(0, WeaponCount).Select(WeaponIcon),
        Emblem(Teams.Snout, Icons.Snout),
        Emblem(Teams.Paw, Icons.Paw),
        .. ModePictures.All,
        .. Maps.Scenes.Select(MapView),
    ];

    private static Shot Portrait(Species species, int team) => CutOut(Animals.PortraitName(species, team), scene =>
    {
        // The box below is set by hand, not measured, and a rabbit's is centred 0.2 higher than
        // the others.
        AnimalFigure.Build(scene.Add("Sitter", angles: Vector3.Up * 162), species, team);
        return Bounds.Around(new Vector3(0, species == AllSpecies.Rabbit ? 1.55f : 1.35f, 0), new Vector3(1.5f));
    });

    private static Shot WeaponIcon(int id) => CutOut($"weapons/{id}", scene =>
    {
        var weapon = scene.Add(
            "Weapon", angles: id is WeaponIds.ElectricRacket or WeaponIds.FryingPan ? new(0, 15, -50) : new(-18, 105, 0));
        var model = weapon.AddChild(Arsenal.Weapons.Of(scene.Host)[id].dropTemplate!);
        // Measures the vertices after they are turned into world space, so the box fits the weapon
        // as it is posed; 0.02 is added as a margin.
        return model.GetAllInChildren<MeshVisual>().Where(visual => visual.Enabled)
            .SelectMany(visual => visual.Mesh.Positions.Select(visual.Entity.ToWorld))
            .Aggregate(Bounds.Empty, (box, point) => box.Including(point)).Grown(0.02f);
    });

    private static Shot Emblem(int team, Icon icon) => CutOut($"teams/{team}", scene =>
    {
        scene.Add("Canvas").AsCanvas().Group().Entity.Add(new Image { Icon = icon });
        return Bounds.Around(Vector3.Zero, Vector3.One);
    });

    private static Shot MapView(SceneDefinition map) => new(Maps.PictureName(map.Name), stage =>
    {
        var party = stage.Keep(new Party(new MatchPlan(MatchPlan.TeamPoints, map.Name)));
        party.Net.Run(4);
        // The canvases go after the four seconds, so that those made while the match starts are
        // hidden too.
        party[0].Scene.FindAll<Canvas>().ToList().ForEach(canvas => canvas.Entity.Active = false);
        return party[0].Host;
    });

    /// <param name="build">Builds the subject, and answers the box that is to fill the picture.</param>
    private static Shot CutOut(string name, Func<Scene, Bounds> build) => new(name, stage =>
    {
        var host = stage.NewHost();
        host.Scene.LoadNow(new SceneDefinition(name, scene =>
        {
            var box = build(scene);
            // Taking the larger side lets the square picture hold both: a box 2 wide and 1 high
            // gives a height of 2. With an orthographic camera the distance of 10 doesn't change
            // the size.
            scene.Add("Camera", box.Center + Vector3.Back * 10).Add(new Camera
            {
                OrthographicHeight = Math.Max(box.Size.X, box.Size.Y),
                Backdrop = Backdrop.Color,
                Atmosphere = _studioLight,
            });
        }));
        host.Step();
        return host.Host;
    })
    {
        Width = IconSize,
        Height = IconSize,
    };
}
