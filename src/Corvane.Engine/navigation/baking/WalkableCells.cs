/*
 * Finds where a walker can stand on the solids of a map and keeps the spots in flat arrays, by
 * number. The constructor does the work in a fixed order: FindSpots makes spots from the tops of
 * solids, LinkSpots joins each to at most one spot on every side, and TrimEdges takes off the rim
 * in rounds. Trimming only sets a flag, so numbers and links stay valid, and whoever follows
 * Beside must ask IsOpen about the result.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>
/// The spots where a walker can stand, several to a cell where there are storeys, each linked to those beside it.
/// </summary>
internal sealed class WalkableCells
{
    public const int None = -1;

    private const int Sides = 4;

    /// <summary>
    /// The spots of a cell run from its own entry up to the next cell's, which is not included; the
    /// extra entry at the end is the total.
    /// </summary>
    private readonly int[] _firstInCell;
    private readonly Spot[] _spots;

    public WalkableCells(SolidColumns solids)
    {
        Grid = solids.Grid;
        _firstInCell = new int[Grid.Count + 1];
        // The count of solids includes stretches since joined into others, so it is an upper bound
        // and the end of the array may stay unused.
        _spots = new Spot[solids.Count];
        FindSpots(solids);
        LinkSpots();
        // Each round takes off one cell. At 0.25 m the margins 0 and 0.25 give two rounds, which
        // make up the radius of 0.5 m.
        for (var margin = 0f; margin < Walker.Radius; margin += Grid.CellSize)
        {
            TrimEdges();
        }
    }

    public CellGrid Grid { get; }

    /// <summary>Spots are numbered row by row, from the back left.</summary>
    public int Count => _firstInCell[^1];

    public bool IsOpen(int spot) => spot != None && !_spots[spot].IsTrimmed;

    public float HeightOf(int spot) => _spots[spot].Floor;

    public Vector2 CornerOf(int spot) => Grid.CornerOf(_spots[spot].Cell % Grid.Width, _spots[spot].Cell / Grid.Width);

    public int Beside(int spot, Side side) => _spots[spot].Links[(int)side];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindSpots(SolidColumns solids)
    {
        var count = 0;
        for (var cell = 0; cell < Grid.Count; cell++)
        {
            for (var index = solids.LowestIn(cell); index != SolidColumns.None; index = solids[index].Above)
            {
                ref var solid = ref solids[index];
                var ceiling = solid.Above == SolidColumns.None ? float.MaxValue : solids[solid.Above].Bottom;
                // A top at 0 below a bottom at 1.5 leaves less than the height of 1.8, so it gives
                // no spot.
                if (solid.Footing != Footing.TooSteep && ceiling - solid.Top >= Walker.Height)
                {
                    _spots[count++] = new Spot { Cell = cell, Floor = solid.Top, Ceiling = ceiling, Footing = solid.Footing };
                }
            }

            _firstInCell[cell + 1] = count;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LinkSpots()
    {
        var (width, cells) = (Grid.Width, Grid.Count);
        foreach (ref var spot in _spots.AsSpan(0, Count))
        {
            // The tests on x keep links from wrapping into the next row. All four sides are
            // written, since a link left at 0 would mean spot 0.
            var x = spot.Cell % width;
            spot.Links[(int)Side.Left] = x > 0 ? Reachable(spot, spot.Cell - 1) : None;
            spot.Links[(int)Side.Right] = x < width - 1 ? Reachable(spot, spot.Cell + 1) : None;
            spot.Links[(int)Side.Back] = spot.Cell >= width ? Reachable(spot, spot.Cell - width) : None;
            spot.Links[(int)Side.Front] = spot.Cell + width < cells ? Reachable(spot, spot.Cell + width) : None;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Reachable(in Spot from, int cell)
    {
        for (var index = _firstInCell[cell]; index < _firstInCell[cell + 1]; index++)
        {
            ref var to = ref _spots[index];
            var step = from.Footing == Footing.Added || to.Footing == Footing.Added ? Walker.Climb : Walker.Step;
            // Both must share enough headroom: between floors at 0 and 0.4, a ceiling of 2.0 over
            // the lower leaves 1.6, too little to pass. The lowest spot that fits is taken.
            if (MathF.Abs(to.Floor - from.Floor) <= step
                && to.Ceiling - from.Floor >= Walker.Height && from.Ceiling - to.Floor >= Walker.Height)
            {
                return index;
            }
        }

        return None;
    }

    /// <summary>Takes away every spot that has a wall or a drop in one of the eight cells around it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TrimEdges()
    {
        // Spots are gathered first and marked afterwards, so that a round does not go on from its
        // own trimming.
        List<int> edge = [];
        for (var spot = 0; spot < Count; spot++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var next = _spots[spot].Links[side];
                // The neighbour's next side clockwise leads to the diagonal cell, as Left and then
                // Front, so four turns cover all eight. None is not open, so the rim of the grid
                // counts as an edge.
                if (!IsOpen(next) || !IsOpen(_spots[next].Links[(side + 1) % Sides]))
                {
                    edge.Add(spot);
                    break;
                }
            }
        }

        edge.ForEach(spot => _spots[spot].IsTrimmed = true);
    }

    private struct Spot
    {
        public int Cell;
        public float Floor;
        public float Ceiling;
        public Footing Footing;
        public bool IsTrimmed;
        public SideLinks Links;
    }

    /// <summary>
    /// The runtime repeats the single field once for each side, so the links lie within the spot
    /// itself and are indexed by Side.
    /// </summary>
    [InlineArray(Sides)]
    private struct SideLinks
    {
        private int _first;
    }
}
