/*
 * Builds box-shaped houses from a key of wall colour, storeys and bays; Of answers four
 * proportions in shades around one colour.
 */
namespace Corvane.Content;

/// <summary>Tall houses with lit windows, for the horizon of the evening stadiums.</summary>
internal static class Skyline
{
    private const float Storey = 5;

    private static readonly ModelFamily<(Color Wall, int Storeys, int Bays)> _towers = new((m, key) =>
    {
        var (width, height) = (key.Bays * 4 + 2f, key.Storeys * Storey + 3);
        m.Shading = 0;
        m.Box(key.Wall.Darker(0.2f), width, height + 10, width, 0).Gradient(key.Wall.Lighter(0.1f)).On(0, -10, 0);
        m.Box(key.Wall, width * 0.6f, 4, width * 0.6f, 0).On(0, height, 0);
        m.Cone(key.Wall, 0.5f, key.Storeys, sides: 3).On(0, height + 4, 0);
        // Dice starts from the storey count alone, so wall colour does not change which windows
        // are lit. Five storeys of four bays give 20 places, each lit at even odds, and Ring then
        // repeats that front on the other three sides.
        var dice = new Dice(key.Storeys);
        var lit = from storey in Enumerable.Range(1, key.Storeys)
                  from bay in Enumerable.Range(0, key.Bays)
                  where dice.Chance(0.5f)
                  select new Vector3((bay - (key.Bays - 1) / 2f) * 4, storey * Storey - 1, -width / 2 - 0.2f);
        m.Panel(Palette.Lamplight, 1.8f, 2.4f).Glow().AtEach([.. lit]).Ring(4);
    });

    public static Model[] Of(Color wall) =>
        [_towers[(wall, 5, 4)], _towers[(wall.Darker(0.15f), 8, 3)], _towers[(wall.Lighter(0.1f), 11, 3)], _towers[(wall, 3, 5)]];
}
