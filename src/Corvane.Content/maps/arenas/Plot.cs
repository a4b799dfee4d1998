/*
 * Holds an axis-aligned rectangle that ArenaBuilder turns into blocks through Middle and Size.
 * Without cuts holes out one after another, each hole splitting the pieces left by those before
 * it.
 */
namespace Corvane.Content;

/// <summary>A rectangle on the ground plan, given by any two opposite corners.</summary>
internal readonly record struct Plot
{
    /// <summary>
    /// Sorting the corners keeps Size from going negative, whichever corners are given.
    /// </summary>
    public Plot(float x, float z, float otherX, float otherZ) =>
        (West, East, South, North) = (MathF.Min(x, otherX), MathF.Max(x, otherX), MathF.Min(z, otherZ), MathF.Max(z, otherZ));

    public float West { get; }
    public float East { get; }
    public float South { get; }
    public float North { get; }

    public Vector3 Middle(float height) => new((West + East) / 2, height, (South + North) / 2);

    public Vector3 Size(float height) => new(East - West, height, North - South);

    public Plot Grown(float metres) => new(West - metres, South - metres, East + metres, North + metres);

    /// <summary>Plots that together cover what the holes leave of this one.</summary>
    public IEnumerable<Plot> Without(params Plot[] holes) =>
        holes.Aggregate((IEnumerable<Plot>)[this], (rest, hole) => rest.SelectMany(plot => plot.Around(hole)));

    private IEnumerable<Plot> Around(Plot hole)
    {
        var (west, east) = (MathF.Max(West, hole.West), MathF.Min(East, hole.East));
        var (south, north) = (MathF.Max(South, hole.South), MathF.Min(North, hole.North));
        // A hole that only touches an edge leaves the plot whole. Otherwise the west and east
        // strips take the full depth and the other two fill the gap between them, so no parts
        // overlap.
        Plot[] parts = west >= east || south >= north
            ? [this]
            : [new(West, South, west, North), new(east, South, East, North), new(west, South, east, south),
                new(west, north, east, North)];
        // Drops strips of no width or depth, which arise where the hole reaches the plot's edge.
        return parts.Where(part => part.West < part.East && part.South < part.North);
    }
}
