/*
 * Cuts the open spots of WalkableCells into patches of at most 32 by 32 cells and builds a
 * NavigationSurface from them. Cut first grows patches until each open spot has one, then finds
 * the gates of each patch, and last gathers the patches into islands. This order is binding,
 * because gates look up the patch of a neighbouring spot and islands follow the gates. Neither
 * _cut nor _patchOf is reset, so an instance serves for one call of Cut.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>
/// Gathers walkable cells into rectangles, so that a path is sought among thousands of patches and not a million cells.
/// </summary>
internal sealed class PatchCutter(WalkableCells cells)
{
    private const int LongestSide = 32;

    /// <summary>
    /// Square metres. A smaller island is the top of some crate: whoever lands there is better led by the ground below.
    /// </summary>
    private const float SmallestIsland = 6;

    /// <summary>For each spot, one more than the number of its patch; 0 while it has none.</summary>
    private readonly int[] _patchOf = new int[cells.Count];
    /// <summary>
    /// A patch stands at the index that is its number. Its spots go row by row from the back left,
    /// and part of a failed row may follow them.
    /// </summary>
    private readonly List<(Patch Patch, int[] Spots)> _cut = [];
    private readonly List<int> _spots = [];
    private readonly List<Gate> _gates = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public NavigationSurface Cut()
    {
        for (var spot = 0; spot < cells.Count; spot++)
        {
            if (IsFree(spot))
            {
                Grow(spot);
            }
        }

        foreach (var (patch, spots) in _cut)
        {
            _gates.Clear();
            for (var side = Side.Left; side <= Side.Back; side++)
            {
                FindGates(patch.Grid, spots, side);
            }

            patch.Gates = [.. _gates];
        }

        List<Patch> patches = [.. _cut.Select(cut => cut.Patch)];
        // Patches of small islands are left out but the others keep their numbers, so the count is
        // that of all patches cut; tables indexed by number need that size.
        return new NavigationSurface([.. patches.SelectMany(IslandFrom)], patches.Count);
    }

    /// <summary>
    /// Needs every open spot to have a patch already, or the index would be -1.
    /// </summary>
    private Patch? PatchOf(int spot) => cells.IsOpen(spot) ? _cut[_patchOf[spot] - 1].Patch : null;

    private bool IsFree(int spot) => cells.IsOpen(spot) && _patchOf[spot] == 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Grow(int corner)
    {
        _spots.Clear();
        for (var spot = corner; IsFree(spot) && _spots.Count < LongestSide; spot = cells.Beside(spot, Side.Right))
        {
            _spots.Add(spot);
        }

        var (width, length) = (_spots.Count, 1);
        while (length < LongestSide && AddRow(width))
        {
            length++;
        }

        var heights = new float[width * length];
        var patch = new Patch(_cut.Count, new CellGrid(cells.CornerOf(corner), cells.Grid.CellSize, width, length), heights);
        // The heights set the limit, not _spots, whose tail may hold spots of a row that AddRow
        // gave up; those must stay free.
        for (var index = 0; index < heights.Length; index++)
        {
            heights[index] = cells.HeightOf(_spots[index]);
            _patchOf[_spots[index]] = patch.Number + 1;
        }

        _cut.Add((patch, _spots.ToArray()));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool AddRow(int width)
    {
        for (var x = 0; x < width; x++)
        {
            // The index from the end moves on with each spot added: at a width of 3 it meets the
            // first, second and third spot of the row before.
            var spot = cells.Beside(_spots[^width], Side.Front);
            // The new spots must also be linked to each other, since links to the front can lead
            // to different storeys.
            if (!IsFree(spot) || (x > 0 && cells.Beside(_spots[^1], Side.Right) != spot))
            {
                return false;
            }

            _spots.Add(spot);
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindGates(CellGrid grid, int[] spots, Side side)
    {
        var runsAlongX = side is Side.Front or Side.Back;
        var (x, z) = (side == Side.Right ? grid.Width : 0, side == Side.Front ? grid.Length : 0);
        // For a patch 4 wide and 3 long, Right gives first 3 and stride 4, so spots 3, 7 and 11;
        // Front gives first 8 and stride 1, so spots 8 to 11.
        var first = Math.Min(z, grid.Length - 1) * grid.Width + Math.Min(x, grid.Width - 1);
        var (count, stride) = runsAlongX ? (grid.Width, 1) : (grid.Length, grid.Width);
        Vector2 CornerAt(int along) => runsAlongX ? grid.CornerOf(along, z) : grid.CornerOf(x, along);

        var (start, beyond) = (0, default(Patch));
        // The extra step past the last cell gives null, which closes a run that lasts to the end
        // of the side.
        for (var along = 0; along <= count; along++)
        {
            var next = along < count ? PatchOf(cells.Beside(spots[first + along * stride], side)) : null;
            if (next != beyond && beyond is not null)
            {
                _gates.Add(new Gate(beyond, side, CornerAt(start), CornerAt(along)));
            }

            (start, beyond) = (next == beyond ? start : along, next);
        }
    }

    /// <summary>Marks and gives all that can be reached from a patch; nothing if that is known already or too small.</summary>
    private static List<Patch> IslandFrom(Patch first)
    {
        if (first.Island is not null)
        {
            return [];
        }

        first.Island = first;
        List<Patch> island = [first];
        // The list grows while it is walked, so it is the queue of the search as well as its
        // result.
        for (var index = 0; index < island.Count; index++)
        {
            foreach (var gate in island[index].Gates)
            {
                if (gate.To.Island is null)
                {
                    gate.To.Island = first;
                    island.Add(gate.To);
                }
            }
        }

        // With cells of 0.25 m it takes 96 of them to make 6 square metres. A small island stays
        // marked, so its other patches do not start it again.
        return island.Sum(patch => patch.Grid.Count) * first.Grid.CellSize * first.Grid.CellSize < SmallestIsland ? [] : island;
    }
}
