namespace Corvane;

/// <summary>One piece of a burst body.</summary>
/// <param name="RigidonWaterObj">Shown with the piece.</param>
public sealed record GibPiece(RigidBody Body, PlanarShadow? Shadow = null, Entity? RigidonWaterObj = null);

/// <summary>A burst body: each time it is switched on, it throws five of its nine pieces.</summary>
public sealed class splatrigid : SettlingPiece
{
    private const int SpinningPieces = 4;

    /// <summary>The pieces of each set, counted from 1.</summary>
    private static readonly int[][] Sets = [[5, 8, 1, 2, 9], [7, 8, 3, 4, 9], [5, 1, 4, 6, 9], [5, 7, 8, 3, 2]];

    /// <summary>For each piece: its share of the upward speed, the direction it takes, and whether that is mirrored.</summary>
    private static readonly (float Up, int Direction, int Side)[] Flights =
        [(1 / 0.75f, 0, 1), (1, 1, 1), (1 / 1.25f, 2, 1), (1.25f, 3, 1), (1, 4, 1), (0.75f, 4, -1), (1, 6, 1), (1.25f, 7, 1),
            (0.75f, 5, 1)];

    public required GibPiece[] pieces;

    /// <summary>Written before each launch.</summary>
    public GibLaunch? launch;

    protected override void Launch()
    {
        foreach (var piece in pieces)
        {
            Reset(piece);
        }

        if (launch is null)
        {
            return;
        }

        var spin = new Vector3(Random.Between(0, 360f));
        foreach (var number in Sets.At(launch.aleatoryparts) ?? [])
        {
            var (body, (up, direction, side)) = (pieces[number - 1].Body, Flights[number - 1]);
            body.Entity.Active = true;
            body.ChangeVelocity(
                Entity.Rotation * new Vector3(side * launch.Right[direction], up * launch.Up, launch.Forward[direction]));
            body.Spin = number <= SpinningPieces ? Spins.Limited(body.Entity.Rotation * spin) : Vector3.Zero;
        }
    }

    protected override void Settle()
    {
        foreach (var piece in pieces)
        {
            piece.Body.Kinematic = true;
        }
    }

    private void Reset(GibPiece piece)
    {
        piece.Body.Entity.Active = false;
        PutBack(piece.Body);
        piece.RigidonWaterObj?.Active = true;
        if (piece.Shadow is { } shadow)
        {
            shadow.HitPointPlane?.SetPose(Entity.Position, Quaternion.Identity);
            (shadow.Enabled, shadow.disablescript) = (true, false);
        }
    }
}
