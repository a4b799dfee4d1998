/*
 * Plays a match of three clients and two bots in which the third sends odd remote calls, events,
 * creations and streams, one action for each network step. Reflection and the game's definitions
 * supply the methods, event codes and templates, so new ones are covered without a change here.
 * The values come from a fixed list through a seeded Random and are drawn when an action is run,
 * not when the list of actions is built. Afterwards the other two clients must still be in the
 * room and in the match.
 */
using System.Reflection;

namespace Corvane.Content.Tests;

/// <summary>The third client sends whatever the wire can carry, and the other two must play on.</summary>
public sealed class HostileClientTests
{
    /// <summary>
    /// Holds the extremes of each type beside ordinary values. Any matches on the exact runtime
    /// type, and GetItems throws when it has nothing to choose from, so each parameter type of a
    /// remote call needs at least one entry here.
    /// </summary>
    private static readonly object?[] _values =
    [
        null, true, false, (byte)0, (byte)1, (byte)255, (short)-1, (short)1, (short)2, short.MaxValue, short.MinValue, -1, 0, 1,
        2, int.MaxValue,
        int.MinValue, long.MaxValue, 0L, -1f, 1e30f, float.NaN, 1e300, "", "\n\n\n", "<color=", Vector3.Zero, new Vector3(1e30f),
        new Vector3(float.NaN), default(Quaternion), new object?[] { (byte)200 }, new[] { -5, 900 },
    ];

    private readonly Random _random = new(3);
    /// <summary>
    /// Raised before each use, so the first creation gets 20,001 and no two share a view id.
    /// </summary>
    private ushort _serial = 20_000;

    [Theory]
    [InlineData(MatchPlan.Soccer, "Farm")]
    [InlineData(MatchPlan.Soccer, "Bandstand")]
    [InlineData(MatchPlan.Soccer, "PowerPlant")]
    [InlineData(MatchPlan.Escape, "Train")]
    [InlineData(MatchPlan.Domination, "Graveyard")]
    [InlineData(MatchPlan.GunGame, "Bathhouse")]
    public void No_call_event_stream_or_creation_breaks_the_others(int mode, string map)
    {
        using var party = new Party(new MatchPlan(mode, map) { Bots = 2, Places = 6 }, clients: 3).Play();
        var villain = party[2];
        // Lets only the villain off, since its own client may well stumble over what it sends; the
        // other two keep their setting.
        villain.FailsOnError = false;
        // The list is completed before the first send, because sending and stepping change the
        // scene that these queries walk through.
        foreach (var send in Calls(villain).Concat(Events(villain)).Concat(Creations(villain)).Concat(Streams(villain)).ToList())
        {
            send();
            party.Net.Step();
        }

        party.Net.Run(3);
        Assert.All(party.Net.Hosts.Take(2), host => Assert.True(host.Network.InRoom && host.IsInMatch));
    }

    /// <summary>Every remote call of every kind of component in the scene, mostly with values of the right types.</summary>
    private IEnumerable<Action> Calls(TestHost villain) =>
        from view in villain.Scene.FindAll<NetworkView>()
            .DistinctBy(view => (view.Entity.Components[^1].GetType(), view.IsMine, view.IsRoomObject))
        from method in view.Entity.Components.SelectMany(component => component.GetType().GetMethods())
        where method.GetCustomAttribute<RemoteCallAttribute>() is not null
        from attempt in Enumerable.Range(0, 5)
        let types = method.GetParameters().Select(parameter => parameter.ParameterType).Where(type => type != typeof(MessageInfo))
        select (Action)(() => villain.Network.ViewChannel.Call(
            view.Id, To.Others, method.Name, [.. types.Select(type => Any(attempt == 0 ? null : type))]));

    /// <summary>
    /// Takes the codes from the constants of Qel_EventIDs. The cast unboxes, so each of them must
    /// be a byte. The first of the 25 attempts for a code sends a bare value where a table is
    /// expected, the others a table with random contents.
    /// </summary>
    private IEnumerable<Action> Events(TestHost villain) =>
        from code in typeof(Qel_EventIDs).GetFields().Select(field => (byte)field.GetRawConstantValue()!)
        from attempt in Enumerable.Range(0, 25)
        select (Action)(() => villain.Network.Raise(code, To.Others, attempt == 0 ? Any() : AnyTable()));

    /// <summary>Sent as they come from a changed client, which builds no copy of its own.</summary>
    private IEnumerable<Action> Creations(TestHost villain) =>
        from template in TorvanaGame.Definition.Templates
        from length in (int[])[0, 1, 2, 5]
        select (Action)(() => villain.Network.ViewChannel.Create(
            ViewIds.Compose(villain.Network.Local.Number, ++_serial),
            forRoom: false,
            new Creation(template.Name, Vector3.Up, Quaternion.Identity, [.. Enumerable.Range(0, length).Select(_ => Any())])));

    /// <summary>
    /// One delegate repeated 200 times; it draws anew on each run. It writes 0 to 11 values into
    /// the stream of a view that the villain owns, then sets one of its own properties to any
    /// value.
    /// </summary>
    private IEnumerable<Action> Streams(TestHost villain) => Enumerable.Repeat<Action>(
        () =>
        {
            var (bytes, views) = (new WireWriter(), villain.Scene.FindAll<NetworkView>().Where(view => view.IsMine).ToList());
            Array.ForEach(_random.GetItems(_values, _random.Next(12)), value => bytes.Value(value));
            // The villain must still own a view at this point, or the index fails.
            villain.Network.ViewChannel.Stream(views[_random.Next(views.Count)].Id, bytes.Written);
            villain.Network.SetOwnProperty(
                _random.GetItems([PlayerKeys.Team, PlayerKeys.Assists, PlayerKeys.Vote, PlayerKeys.Rank], 1)[0], Any());
        },
        200);

    /// <summary>
    /// Without a type any entry may come, null included; with one, null is left out because it has
    /// no type.
    /// </summary>
    private object? Any(Type? type = null) =>
        _random.GetItems(Array.FindAll(_values, value => type is null || value?.GetType() == type), 1)[0];

    /// <summary>
    /// Fills keys 0 to 5, each with a value of one of five types, so a receiver often finds the
    /// right key with the wrong type.
    /// </summary>
    private Table AnyTable()
    {
        var table = new Table();
        for (byte key = 0; key < 6; key++)
        {
            table[key] = Any(_random.GetItems([typeof(bool), typeof(byte), typeof(short), typeof(int), typeof(string)], 1)[0]);
        }

        return table;
    }
}
