namespace Corvane;

/// <summary>
/// A report of what a player did. It travels as keys, one to a line, and each reader puts it into its own language.
/// </summary>
public sealed record ChatAction(string Actor, string Action, string Object, string? Team)
{
    public const string FlagTaken = "flag for";
    public const string Goal = "scored a goal for";
    public const string KeyPickedUp = "picked up the key";
    public const string KeyDropped = "dropped the key";
    public const string DoorUnlocked = "unlocked the door";
    public const string RaceFinished = "final race";
    public const string KickVote = "started a votation for kick player";
    public const string MapVote = "started a vote for change the map";
    public const string ModeVote = "started a vote for change the gamemode";
    public const string VoteFailed = "Vote failed";

    /// <summary>What players report of themselves; the rest only the master reports, for bots and for what is its.</summary>
    public static IReadOnlySet<string> PlayersOwn { get; } =
        new HashSet<string> { KeyPickedUp, KeyDropped, DoorUnlocked, KickVote, MapVote, ModeVote };

    /// <summary>Null for a text that lacks its lines.</summary>
    public static ChatAction? Read(string text) =>
        text.Split('\n') is [var actor, var action, var thing, .. var rest]
            ? new(actor, action, thing, rest.FirstOrDefault())
            : null;

    public string Describe(Language language)
    {
        var actor = Actor.Length > 0 ? ChatText.Literal(Actor) + "\n" : "";
        var team = Team is null ? "" : "\n" + Translate(Team, ChatPhrases.TeamNames);
        var thing = Translate(Object, ChatPhrases.TeamNames.ContainsKey(Object) ? ChatPhrases.TeamNames : ChatPhrases.Things);
        return $"{actor}{Translate(Action, ChatPhrases.Actions)}\n{thing}{team}";

        string Translate(string key, IReadOnlyDictionary<string, Phrase> table) =>
            table.TryGetValue(key, out var phrase) ? phrase.In(language) : ChatText.Literal(key);
    }
}
