/*
 * Turns what the two honest clients of a hostile match hold into text, so that two moments can be
 * compared and a change shows up by name. Take reads the master's clock and timer, then has Record
 * write each honest client's state as named facts, with Lines, Text, Fields and Value producing
 * stable text. ChangesSince is called on the later snapshot with the earlier one, and returns an
 * empty list if nothing differs. The timer and the number of log lines about the villain are
 * compared apart from the facts, because they may move within limits.
 */
using System.Globalization;
using System.Reflection;
using Microsoft.Extensions.Logging;

namespace Corvane.Harness;

/// <summary>
/// Everything of everybody but the villain, as each honest client sees it: scores, experience and saved profiles, stage and
/// timer, keys, doors, bodies, bot roster, votes, chat and kill feed, and what was logged about anybody but the villain.
/// </summary>
public sealed class MatchSnapshot
{
    /// <summary>How far the master's timer may drift from the clock between two snapshots.</summary>
    private const double TimerSlack = 0.5;

    private readonly SortedDictionary<string, string> _facts = new(StringComparer.Ordinal);
    /// <summary>
    /// Warnings about the villain so far, per honest client. They are no fact, since some growth is
    /// allowed.
    /// </summary>
    private readonly Dictionary<TestHost, int> _villainLines = [];
    /// <summary>
    /// When the master's timer would run out, in seconds on its clock; 0 outside the playing stage.
    /// </summary>
    private double _timerEnd;
    private double _takenAt;

    private MatchSnapshot()
    {
    }

    /// <summary>
    /// What differs from an earlier snapshot of the same match: every fact that changed, a master's timer that moved other than
    /// with the clock, and more warnings about the villain than the rate limit lets through.
    /// </summary>
    public IReadOnlyList<string> ChangesSince(MatchSnapshot before)
    {
        var changes = new List<string>();
        // The union also finds facts that only one snapshot has, such as the properties of
        // somebody who left; the missing side reads "(none)".
        foreach (var key in before._facts.Keys.Union(_facts.Keys))
        {
            var (was, now) = (before._facts.GetValueOrDefault(key, "(none)"), _facts.GetValueOrDefault(key, "(none)"));
            if (was != now)
            {
                changes.Add($"{key}: {was} -> {now}");
            }
        }

        if (Math.Abs(_timerEnd - before._timerEnd) > TimerSlack)
        {
            changes.Add($"timer: would end at {before._timerEnd:0.0} s -> {_timerEnd:0.0} s");
        }

        // A span can touch one window more than its length fills, hence the extra one: 2.5 windows
        // of time round up to 3 and allow for 4, and no time at all still allows for 1.
        var windows = (int)Math.Ceiling((_takenAt - before._takenAt) / DropWarnings.WindowSeconds) + 1;
        foreach (var (host, lines) in _villainLines)
        {
            // Both counts cover the whole log up to their snapshot, so the difference is what came
            // in between.
            var more = lines - before._villainLines.GetValueOrDefault(host);
            if (more > windows * (DropWarnings.LinesPerWindow + 1))
            {
                var seconds = _takenAt - before._takenAt;
                changes.Add($"log of {host.Network.Nickname}: {more} lines about the villain in {seconds:0} s");
            }
        }

        return changes;
    }

    internal static MatchSnapshot Take(HostileMatch match)
    {
        var snapshot = new MatchSnapshot();
        var main = match.Master.Main;
        snapshot._takenAt = match.Master.Host.Time.Exact;
        // Clock plus remaining time stays the same while the timer runs normally: 100 s with 60
        // left and 110 s with 50 left both end at 160. A timer set to 5 at 110 s would end at 115,
        // and is reported.
        snapshot._timerEnd = main.gameModeStage == Stage.Playing ? snapshot._takenAt + main.timer : 0;
        foreach (var host in match.HonestOnes)
        {
            snapshot.Record(host, match.Villain);
        }

        return snapshot;
    }

    private void Record(TestHost host, TestHost villainHost)
    {
        var villain = villainHost.Network.Local.Number;
        var (main, scene, network) = (host.Main, host.Scene, host.Network);
        // Part of every key, so that the same fact seen by two clients stays two entries.
        var at = $"@{network.Nickname}";
        _facts[$"stage {at}"] = main.gameModeStage.ToString();
        _facts[$"mode data {at}"] = Fields(main.currentGameModeRuntimeData);
        if (main.currentGameModeRuntimeData is KillTally tally)
        {
            // Asked for person by person, the villain included, so a kill credited to the villain
            // changes this fact too.
            _facts[$"kills {at}"] = Lines(network.Participants.Select(human => $"{human.Number}: {tally.KillsOf(human)}"));
        }

        _facts[$"room {at}"] = Text(network.Room?.Properties);
        // The villain may change its own properties, so they are skipped; ping is left out for the
        // others, so that a new reading is no change.
        foreach (var participant in network.Participants.Where(participant => participant.Number != villain))
        {
            _facts[$"properties of {participant.Number} {at}"] = Text(participant.Properties, PlayerKeys.Ping);
        }

        _facts[$"experience {at}"] = $"{host.Host.Syncer.leveling?.GetLevelTotal()}";
        _facts[$"saved profile {at}"] = UserProfiles.FileOf(host.Host.Settings.userName) is { } file
            ? host.Host.Files.Read(file) ?? "(none)"
            : "(none)";
        _facts[$"bodies {at}"] = Lines(scene.FindAll<Qel_PlayerBehaviour>().Select(body =>
            $"{body.View.Id} of {body.View.OwnerNumber}: {(body.isBot ? "bot" : "player")} {body.id} team {body.myTeam}"
            + $" key {body.myKey}"));
        _facts[$"roster {at}"] = $"{main.currentBotManager?.View.Id}: " + Lines((main.currentBotManager?.bots ?? []).Select(bot =>
            $"{bot.id} {bot.name} team {bot.team} {bot.kills}/{bot.deaths}/{bot.assists}"));
        _facts[$"votes {at}"] = Lines(scene.FindAll<Qel_VotingBase>().Select(vote => $"{vote.View.Id} {Fields(vote)}"));
        // Views that do not belong to the scene were created during the match, so a creation that
        // gets through adds a line here even if its type has no fact of its own.
        _facts[$"objects {at}"] = Lines(scene.FindAll<NetworkView>().Where(view => !ViewIds.IsSceneView(view.Id))
            .Select(view => $"{view.Id} {view.Entity.Name} of {view.OwnerNumber}"));
        _facts[$"keys {at}"] = Lines(scene.FindAll<KeyDrop>().Select(key => $"{key.View.Id} {key.keyName}"));
        _facts[$"doors {at}"] = Lines(scene.FindAll<Qel_Door>().Select(door =>
            $"{door.NameDoor} open {door.isOpen} locked {door.needKey}"));
        _facts[$"chat {at}"] = Lines(scene.FindAll<Qel_SimpleChatEntry>().Select(line => line.txt.Text)
            .Where(line => !IsOwnLine(line, villainHost.Network.Nickname)));
        // Inactive entries are skipped, so only what the feed currently shows counts.
        _facts[$"kill feed {at}"] = Lines(scene.FindAll<Qel_KillFeedEntry>()
            .Where(entry => entry.Entity.ActiveInScene)
            .Select(entry => string.Join(" ", entry.Entity.GetAllInChildren<Label>().Select(label => label.Text))));

        var about = $"participant {villain}";
        // Lines that name the villain's number are only counted, for the limit in ChangesSince.
        // Other warnings and errors become a fact by their text, so a single new one is a change.
        var logged = host.Log.Lines.Where(line => line.Level >= LogLevel.Warning).ToList();
        _villainLines[host] = logged.Count(line => line.Text.Contains(about, StringComparison.Ordinal));
        _facts[$"log {at}"] = Lines(logged.Where(line => !line.Text.Contains(about, StringComparison.Ordinal))
            .Select(line => line.Text));
    }

    /// <summary>A line that the villain typed itself is its own.</summary>
    public static bool IsOwnLine(string line, string nickname) =>
        RichText.Strip(line).StartsWith($"{nickname}: ", StringComparison.Ordinal);

    /// <summary>
    /// Sorted, so that the order in which a scene or table yields its items makes no difference.
    /// Duplicates stay, so a second equal line still shows.
    /// </summary>
    private static string Lines(IEnumerable<string> lines) => string.Join(" | ", lines.Order(StringComparer.Ordinal));

    /// <summary>
    /// A missing table gives "(none)" and an empty one gives empty text, so the two differ.
    /// </summary>
    private static string Text(Table? table, params string[] except) => table is null
        ? "(none)"
        : Lines(table.Where(entry => !except.Contains(entry.Key.ToString()))
            .Select(entry => $"{entry.Key}={Value(entry.Value)}"));

    /// <summary>
    /// The public fields of a runtime record or a component, as far as they are counts, flags or names: times and progress,
    /// which run by themselves, are left out.
    /// </summary>
    private static string Fields(object? record) => record is null
        ? "(none)"
        : string.Join(", ", record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => IsCounted(field.FieldType.IsArray ? field.FieldType.GetElementType()! : field.FieldType))
            .Select(field => $"{field.Name}={Value(field.GetValue(record))}"));

    /// <summary>
    /// An array is judged by its elements before it gets here: int[] is kept, float[] is not.
    /// </summary>
    private static bool IsCounted(Type type) =>
        (type.IsPrimitive && type != typeof(float) && type != typeof(double)) || type.IsEnum || type == typeof(string);

    /// <summary>
    /// Text must come before the collections, being a sequence of characters itself. Collections
    /// are written out item by item in their own order, as [3,1], because their type name alone
    /// would hide a change inside them.
    /// </summary>
    private static string Value(object? value) => value switch
    {
        null => "null",
        string text => text,
        System.Collections.IEnumerable items => $"[{string.Join(",", items.Cast<object?>().Select(Value))}]",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
