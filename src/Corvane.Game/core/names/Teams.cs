namespace Corvane;

public static class Teams
{
    public const int None = -1;
    public const int Snout = 0;
    public const int Paw = 1;

    public static Phrase SnoutName { get; } =
        new("Snout Team", "Snout Équipe", "Snout Squadra", "Snout Team", "Equipo Snout", "Equipe Snout");

    public static Phrase PawName { get; } = new("Paw Team", "Paw Équipe", "Paw Squadra", "Paw Team", "Equipo Paw", "Equipe Paw");

    public static bool IsTeam(int team) => team is Snout or Paw;

    public static int Other(int team) => team == Snout ? Paw : Snout;

    public static Phrase NameOf(int team) => team == Snout ? SnoutName : PawName;

    /// <summary>The scene object whose children are a team's starting places.</summary>
    public static string SpawnGroupOf(int team) => team == Snout ? "Initial Team One Spawn" : "Initial Team Two Spawn";

    /// <summary>How a report in the chat names a team; each reader translates it.</summary>
    public static string ChatKeyOf(int team) => team == Snout ? "snout team" : "paw team";
}
