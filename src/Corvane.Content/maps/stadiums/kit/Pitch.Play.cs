namespace Corvane.Content;

/// <remarks>What the match needs on the pitch: the ball, the teams' places, weapons and the bots' points.</remarks>
public static partial class Pitch
{
    private const float TeamLine = 42;

    /// <summary>The weapon pads of the paw team's half, in x and z; the other half has the same, turned round.</summary>
    private static readonly Vector2[] _pads =
        [new(-7, 36), new(0, 34), new(7, 36), new(-24, 22), new(24, 30), new(-14, 58), new(14, 58), new(0, 16), new(24, 5)];

    /// <summary>Call it last. The pads offer these weapons, or else all that score.</summary>
    public static void Finish(Grounds grounds, params IReadOnlyList<int> weapons)
    {
        var map = grounds.Map;
        map.BallSpawn(Vector3.Zero);
        foreach (var team in new[] { Teams.Snout, Teams.Paw })
        {
            var half = Goals.HalfOf(team);
            map.TeamSpawn(team, new(0, 0, half * TeamLine), Goals.BearingOf(Teams.Other(team)));
            Array.ForEach(_pads, pad => map.WeaponPad(new Vector3(pad.X, 0, pad.Y) * half, weapons));
            map.NavPoints(0, _pads.Select(pad => new Vector3(pad.X * 0.9f, 0, pad.Y) * half));
        }

        map.Finish(new Bounds(new(-HalfWidth, -6, -HalfLength - Goals.Depth), new(YardBack, 5.5f, HalfLength + Goals.Depth)));
    }
}
