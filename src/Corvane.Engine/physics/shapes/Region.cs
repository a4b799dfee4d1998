using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>The space that a box passes through on a straight move, which may have no length.</summary>
internal readonly struct Region
{
    private const float ShortMove = 2;

    private readonly Bounds _whole;
    private readonly Vector3 _middle;
    private readonly Vector3 _halfMove;
    private readonly Vector3 _halfSize;
    private readonly bool _isLong;

    public Region(Bounds start, Vector3 move = default)
    {
        _whole = start.Including(new Bounds(start.Min + move, start.Max + move));
        _halfMove = move / 2;
        _middle = start.Center + _halfMove;
        _halfSize = start.Size / 2 + new Vector3(ConvexShape.Tolerance);
        _isLong = move.LengthSquared() > ShortMove * ShortMove;
    }

    /// <summary>Whether a box that meets the whole move's box may yet miss the move.</summary>
    public bool IsLong => _isLong;

    /// <summary>The box around the whole move.</summary>
    public Bounds Whole => _whole;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Meets(in Bounds bounds) => _whole.Overlaps(bounds) && (!_isLong || PassesThrough(bounds));

    private bool PassesThrough(in Bounds bounds)
    {
        var (half, move) = (bounds.Size / 2 + _halfSize, Vector3.Abs(_halfMove));
        var beside = Vector3.Abs(Vector3.Cross(_middle - bounds.Center, _halfMove));
        return beside.X <= half.Y * move.Z + half.Z * move.Y
            && beside.Y <= half.Z * move.X + half.X * move.Z
            && beside.Z <= half.X * move.Y + half.Y * move.X;
    }
}
