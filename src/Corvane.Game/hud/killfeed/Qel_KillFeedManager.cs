/*
 * Fifty lines are made once and reused in turn, so a report creates no new entity. Append takes
 * the next line, puts it at the end of the queue and then fills in its words. From there each line
 * moves itself on to the exit in its own frame update; this class only hides the overflow and sets
 * main.rapidKillFeed, which a line reads on reaching the exit to choose how long it stays.
 */
namespace Corvane;

/// <summary>Hands out lines from a ring. They queue in one container and leave, one at a time, through a second.</summary>
public sealed class Qel_KillFeedManager : Qel_KillFeedBase
{
    private const int RingSize = 50;
    private const int MostShown = 6;

    public readonly Qel_KillFeedEntry[] killfeedEntry = new Qel_KillFeedEntry[RingSize];

    public required Entity killFeedGo;
    public required Entity killFeedGo2;
    public required Template entryTemplate;

    /// <summary>A canvas that the feed moves into, so that it shows whatever else is hidden.</summary>
    public required Entity HUDKillFeed;

    /// <summary>
    /// One before the first index, since NextLine steps before it reads.
    /// </summary>
    private int number = -1;

    public override void Append(
        bool botKiller, int killer, bool botKilled, int killed, int gun, int playerModel, int ragdollId,
        int killedTeam, string killedName, int killerTeam, string killerName) =>
        NextLine().SetUp(gun, new(new(botKiller, killer), killerTeam, killerName), new(new(botKilled, killed), killedTeam, killedName));

    public override void Append(
        bool botKiller, int killer, bool botKilled, int killed, string cause, int playerModel, int ragdollId,
        int killedTeam, string killedName, int killerTeam, string killerName) =>
        NextLine().SetUp(
            cause, new(new(botKiller, killer), killerTeam, killerName), new(new(botKilled, killed), killedTeam, killedName));

    protected override void OnCreated()
    {
        HUDKillFeed.SetParent(null, keepWorldPose: false);
        Entity.HangFrom(HUDKillFeed);
        for (var index = 0; index < RingSize; index++)
        {
            killfeedEntry[index] = Scene.Create(entryTemplate).Require<Qel_KillFeedEntry>();
            killfeedEntry[index].Entity.Active = false;
        }
    }

    protected override void OnLateFrame()
    {
        var waiting = killFeedGo.Children;
        for (var index = 0; index < waiting.Count; index++)
        {
            // Zero scale hides the seventh line and those after it without deactivating them or
            // changing their order, so they still move up.
            waiting[index].LocalScale = index < MostShown ? Vector3.One : Vector3.Zero;
        }

        main.rapidKillFeed = waiting.Count > MostShown;
    }

    private Qel_KillFeedEntry NextLine()
    {
        // After index 49 comes 0 again. A line still in the feed is taken too, and Appear moves it
        // to the queue's end.
        var line = killfeedEntry[number = (number + 1) % RingSize];
        line.Appear(killFeedGo, killFeedGo2);
        return line;
    }
}
