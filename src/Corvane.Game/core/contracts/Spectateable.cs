namespace Corvane.Spectating;

/// <summary>Whom a mode lets a spectator watch.</summary>
public enum Spectateable
{
    None,
    Friendlies,
    All,
}
