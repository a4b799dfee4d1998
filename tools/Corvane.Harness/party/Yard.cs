namespace Corvane.Harness;

/// <summary>
/// A bare, flat map for trying one thing. The floor reaches 40 m from the origin, and the teams start 20 m apart along z.
/// </summary>
public static class Yard
{
    public const float Half = 40;

    private static readonly Model _floor = new(m => m
        .Box(Color.White, 2 * Half, 1, 2 * Half).At(0, -0.5f, 0)
        .With(Textures.Stripes(Palette.Grass, Palette.Grass * 0.9f).Tiled(6)));

    /// <param name="furnish">Adds what is to be tried.</param>
    public static MatchPlan For(int mode, Action<MapBuilder>? furnish = null) => new(mode, nameof(Yard))
    {
        Scene = new SceneDefinition(nameof(Yard), scene =>
        {
            var map = new MapBuilder(scene, Atmosphere.Day, new Vector3(0, 12, -30), Vector3.Zero);
            map.Solid(_floor, Tags.Concrete);
            map.TeamSpawn(Teams.Snout, Vector3.Back * 10, yaw: 0);
            map.TeamSpawn(Teams.Paw, Vector3.Forward * 10, yaw: 180);
            map.NavPoints(0, new Vector3(15, 0, 15), new Vector3(-15, 0, -15), new Vector3(15, 0, -15));
            furnish?.Invoke(map);
            map.Finish(Bounds.Around(Vector3.Zero, new Vector3(2 * Half)));
        }),
    };
}
