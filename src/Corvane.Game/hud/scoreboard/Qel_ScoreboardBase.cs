namespace Corvane.Scoreboard;

/// <summary>The table of everybody in the match.</summary>
public abstract class Qel_ScoreboardBase : MatchComponent
{
    public bool isOpen;

    /// <summary>A single player or bot has won: the table opens once by itself.</summary>
    public bool finalscoreboard;

    /// <summary>The round has a result, so the mode's panel shows only its clock from now on.</summary>
    public bool finalGameON;

    /// <summary>Lets the player open the table.</summary>
    public abstract void Enable();

    public abstract void Disable();
}
