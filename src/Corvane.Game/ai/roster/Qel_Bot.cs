namespace Corvane;

/// <summary>One bot in the roster. The record outlives the entities that the bot plays with.</summary>
public sealed class Qel_Bot
{
    /// <summary>Never used twice in one roster.</summary>
    public int id;
    public string name = "";
    public int team;

    /// <summary>Kills and deaths are counted by each participant only while it is master.</summary>
    public int kills;
    public int deaths;

    /// <summary>The score.</summary>
    public int assists;
    public bool canSpawn = true;

    /// <summary>The name's place in the name list, which travels instead of the name.</summary>
    public int NameIdBot;

    /// <summary>For modes and add-ons to keep what they like.</summary>
    public object? customData;
    public List<object> pluginCustomBotData = [];

    public Qel_Player AsPlayer => new(isBot: true, id);
}
