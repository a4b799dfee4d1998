using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>For each cell of a grid, the stretches of height that are solid, from the lowest up.</summary>
internal sealed class SolidColumns(CellGrid grid)
{
    /// <summary>Ends a column; the first slot of the stretches is never used.</summary>
    public const int None = 0;

    private const float Upright = 1e-4f;

    private readonly int[] _lowest = new int[grid.Count];
    private Stretch[] _stretches = new Stretch[grid.Count + grid.Count / 2 + 2];

    public CellGrid Grid => grid;

    /// <summary>The most stretches that there can be.</summary>
    public int Count { get; private set; }

    public ref Stretch this[int index] => ref _stretches[index];

    public int LowestIn(int cell) => _lowest[cell];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ConvexShape shape, List<Vector3> directions, Footing footing)
    {
        var bounds = shape.Bounds;
        Plane[] faces = [.. directions.SelectMany(direction => new[] { FaceOf(shape, direction), FaceOf(shape, -direction) })];
        var (first, last) = (grid.CellAt(bounds.Min.FromAbove), grid.CellAt(bounds.Max.FromAbove));
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var offset = grid.CornerOf(x, z) + new Vector2(grid.CellSize / 2) - shape.Center.FromAbove;
                var (bottom, top, isGentle) = Pierce(faces, offset);
                bottom = MathF.Max(bottom + shape.Center.Y, bounds.Min.Y);
                top = MathF.Min(top + shape.Center.Y, bounds.Max.Y);
                if (bottom <= top + ConvexShape.Tolerance)
                {
                    Insert(z * grid.Width + x, new Stretch(bottom, top, isGentle ? footing : Footing.TooSteep));
                }
            }
        }
    }

    /// <summary>Steep faces move out far enough to reach the middle of every cell that they cross: no wall is too thin.</summary>
    private Plane FaceOf(in ConvexShape shape, Vector3 normal)
    {
        var isSteep = MathF.Abs(normal.Y) < Walker.LeastUprightness;
        var margin = isSteep ? (MathF.Abs(normal.X) + MathF.Abs(normal.Z)) * grid.CellSize / 2 - ConvexShape.Tolerance : 0;
        return new Plane(normal, Vector3.Dot(shape.Furthest(normal), normal) + margin);
    }

    /// <summary>Where an upright line enters and leaves the space behind all the faces.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (float Bottom, float Top, bool IsGentle) Pierce(Plane[] faces, Vector2 offset)
    {
        var (bottom, top, isGentle) = (float.MinValue, float.MaxValue, false);
        foreach (var face in faces)
        {
            var room = face.D - face.Normal.X * offset.X - face.Normal.Z * offset.Y;
            if (face.Normal.Y < -Upright)
            {
                bottom = float.MaxNative(bottom, room / face.Normal.Y);
            }
            else if (face.Normal.Y <= Upright)
            {
                bottom = room < 0 ? float.MaxValue : bottom;
            }
            else if (room / face.Normal.Y < top)
            {
                (top, isGentle) = (room / face.Normal.Y, face.Normal.Y >= Walker.LeastUprightness);
            }
        }

        return (bottom, top, isGentle);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Insert(int cell, Stretch added)
    {
        if (++Count == _stretches.Length)
        {
            Array.Resize(ref _stretches, Count * 2);
        }

        // A gap lower than a step is of no use to anybody, so it is filled in.
        ref var link = ref _lowest[cell];
        while (link != None && _stretches[link].Top < added.Bottom - Walker.Step)
        {
            link = ref _stretches[link].Above;
        }

        for (; link != None && _stretches[link].Bottom <= added.Top + Walker.Step; link = _stretches[link].Above)
        {
            added = added.JoinedWith(_stretches[link]);
        }

        _stretches[Count] = added with { Above = link };
        link = Count;
    }

    internal record struct Stretch(float Bottom, float Top, Footing Footing)
    {
        public int Above;

        /// <summary>Something steep that is lower than a step does not spoil the ground that it lies on.</summary>
        public readonly Stretch JoinedWith(in Stretch other)
        {
            var (low, high) = Top < other.Top ? (this, other) : (other, this);
            var footing = high.Top - low.Top <= Walker.Step && low.Footing > high.Footing ? low.Footing : high.Footing;
            return new Stretch(MathF.Min(Bottom, other.Bottom), high.Top, footing);
        }
    }
}
