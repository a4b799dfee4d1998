/*
 * Composes one wide poster per mode from models made in code. The list pairs a mode's name with a
 * colour, two species, a model and the angles that show it best, and Poster stages them in layers:
 * sunburst at the back, animals in the middle, the thing nearest the camera. Models of any size
 * can be used, since Poster scales and centres the thing from its mesh bounds.
 */
namespace Corvane.Tools;

/// <summary>A poster for each versus mode: two animals and what the mode is about, in front of a sunburst.</summary>
internal static class ModePictures
{
    /// <summary>
    /// Pole from -1 to 1 with a ball on its tip, and a pennant whose two corners touch the pole at
    /// 0.95 and 0.25 and whose point is at 0.95 to the side.
    /// </summary>
    private static readonly Model _flag = new(m =>
    {
        m.Rod(Palette.White, new(0, -1, 0), new(0, 1, 0), 0.04f);
        m.Ball(Palette.Gold, 0.09f).At(0, 1.04f, 0);
        m.Extrude(Palette.Red, [new(0, 0.95f), new(0, 0.25f), new(0.95f, 0.6f)], 0.05f);
    });

    public static IEnumerable<Shot> All =>
    [
        Poster(ModeNames.Teams, Palette.Coral, AllSpecies.Pig, AllSpecies.Dog, ThrowableModels.Bomb, new Vector3(0, 0, -20)),
        Poster(ModeNames.Soccer, Palette.Lime, AllSpecies.Fox, AllSpecies.Panda, SoccerBall.Model, new Vector3(20, 10, 0)),
        Poster(ModeNames.Escape, Palette.Teal, AllSpecies.Cat, AllSpecies.Rabbit, KeyProps.Shape, new Vector3(0, 15, -25)),
        Poster(ModeNames.Domination, Palette.Yellow, AllSpecies.Bear, AllSpecies.Cow, _flag, new Vector3(0, 0, 8)),
        Poster(ModeNames.Deathmatch, Palette.Purple, AllSpecies.Rabbit, AllSpecies.Bear, MeleeModels.Hammer,
            new Vector3(-20, 75, 0)),
        Poster(ModeNames.GunGame, Palette.Sky, AllSpecies.Cow, AllSpecies.Fox, GunModels.Rifle, new Vector3(-55, 100, 0)),
    ];

    /// <summary>
    /// The two animals mirror each other: 152 and 208 degrees are 28 to either side of 180, and
    /// they lean 8 degrees opposite ways.
    /// </summary>
    private static Shot Poster(string mode, Color color, Species left, Species right, Model thing, Vector3 angles) =>
        new($"modes/{mode}", stage => stage.Show(
            scene =>
            {
                scene.Add("Light")
                    .Add(new SceneAtmosphere { Atmosphere = Atmosphere.Day with { SunBearing = 200, SunElevation = 30 } });
                Sunburst(color).AttachTo(scene.Add("Sunburst", new Vector3(0, 1.2f, 3)));
                AnimalFigure.Build(scene.Add("Left", new Vector3(-1.15f, 0, 0), new Vector3(0, 152, 8)), left, Teams.Snout);
                AnimalFigure.Build(scene.Add("Right", new Vector3(1.15f, 0, 0), new Vector3(0, 208, -8)), right, Teams.Paw);
                var (holder, box) = (scene.Add("Thing", new Vector3(0, 1.15f, -0.7f), angles), thing.Mesh.Bounds);
                // Brings the diagonal of the model's box to 1.75, whatever its own size: a
                // diagonal of 0.5 gives a scale of 3.5.
                holder.LocalScale = new Vector3(1.75f / box.Size.Length());
                // Shifting the model by minus its centre makes the holder's angles turn it about
                // its middle, not about its own origin.
                thing.AddTo(holder, "Model", -box.Center).Properties().Set(MaterialProperty.Color, TintOf(thing));
            },
            new Vector3(0, 1.25f, -7),
            new Vector3(0, 1.25f, 0),
            fieldOfView: 18.5f))
        {
            Width = 512,
            Height = 288,
        };

    /// <summary>The key is modelled white, to take any colour.</summary>
    private static Color TintOf(Model thing) => thing == KeyProps.Shape ? Palette.Gold : Color.White;

    private static Model Sunburst(Color color) => new(m =>
    {
        m.Shading = 0;
        m.Panel(color, 12, 8).At(0, 0, 0.1f).With(Material.Unlit);
        // A ray opens about 13 degrees (0.7 to either side at a distance of 6), and 14 of them
        // share 360, nearly 26 apiece, so rays and gaps come out about equally wide.
        m.Extrude(color.Lighter(0.3f), [Vector2.Zero, new(6, -0.7f), new(6, 0.7f)], 0.01f, 0).With(Material.Unlit)
            .Ring(14, Vector3.Forward);
    });
}
