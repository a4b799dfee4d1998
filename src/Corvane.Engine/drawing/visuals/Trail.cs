namespace Corvane.Engine;

/// <summary>A ribbon that its entity leaves behind; the far end is the oldest. Switching it off forgets the path.</summary>
public sealed class Trail : Ribbon
{
    private const int Capacity = 24;

    private readonly (Vector3 Position, float Time)[] _path = new (Vector3, float)[Capacity];
    private int _count;

    public Trail() => EndWidth = 0;

    /// <summary>How long a point of the path stays.</summary>
    public float Seconds { get; set; } = 0.4f;

    /// <summary>While off, the path fades where it lies.</summary>
    public bool Emitting { get; set; } = true;

    public override int PointCount => _count;

    public override (Vector3 Position, float Along) PointAt(int index) =>
        (_path[index].Position, Maths.Clamp01((Host.Time.Now - _path[index].Time) / Seconds));

    /// <summary>Forgets the path, as after a jump to another place.</summary>
    public void Clear() => _count = 0;

    protected override void OnDisabled()
    {
        Clear();
        base.OnDisabled();
    }

    protected override void OnLateFrame()
    {
        var now = Host.Time.Now;
        while (_count > 0 && now - _path[Math.Max(_count - 2, 0)].Time > Seconds)
        {
            _count--;
        }

        if (!Emitting)
        {
            return;
        }

        // The first point rides on the entity until it is far enough in time from the second to be left behind.
        if (_count < 2 || _path[0].Time - _path[1].Time >= Seconds / (Capacity - 2))
        {
            _count = Math.Min(_count + 1, Capacity);
            Array.Copy(_path, 0, _path, 1, _count - 1);
        }

        _path[0] = (Entity.Position, now);
    }
}
