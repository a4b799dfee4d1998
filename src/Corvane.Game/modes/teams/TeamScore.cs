namespace Corvane;

/// <summary>
/// The part that the runtime records of all the modes with two sides share. The master changes it and streams it.
/// </summary>
public abstract class TeamScore
{
    /// <summary>Indexed by team.</summary>
    public int[] teamPoints = [];

    /// <summary>The only team with the most points, or <see cref="Teams.None"/>.</summary>
    public int Leader => teamPoints.Max() is var most && teamPoints.Count(points => points == most) == 1
        ? Array.IndexOf(teamPoints, most)
        : Teams.None;

    /// <summary>Ignores a team that has no entry.</summary>
    public void Add(int team, int points)
    {
        if (teamPoints.HasIndex(team))
        {
            teamPoints[team] += points;
        }
    }

    public virtual void Exchange(ViewStream stream)
    {
        foreach (ref var points in teamPoints.AsSpan())
        {
            stream.ExchangeShort(ref points);
        }
    }
}

public sealed class TeamDeathmatchRuntimeData : TeamScore;
