/*
 * Checks what clients outside a room learn: the lobby's listings and the answers to a friend
 * lookup. Watchers collect listings while other clients make, change and leave rooms, and each
 * test waits with world.Until for the news to come in. A room that ends or is hidden shows up as a
 * listing marked removed.
 */
namespace Corvane.Rooms.Tests;

public abstract partial class RoomContract
{
    [Fact]
    public void A_room_that_lives_one_round_trip_is_seen_in_the_lobby_under_its_exact_name()
    {
        // The name has line breaks, a letter outside ASCII and 451 characters, and must come back
        // unchanged.
        var name = "99\nÄNNE1\n" + string.Concat(Enumerable.Repeat("GUEST12345678901\n", 26));
        var (watcher, announcer) = (world.Watch(world.Connect()), world.Connect());
        // Leaving inside the created callback gives the room its shortest life, yet the watcher
        // must hear of both its start and its end.
        announcer.React = line => _ = line == "created" && announcer.LeaveRoom();
        announcer.CreateRoom(name, new RoomOptions { Properties = new Table { ["gameModeType"] = 99 } });
        world.Until(() => watcher.Listings.Count == 2);

        // The property count is 0 because gameModeType was not named in ListedKeys.
        Assert.Equal(
            [(name, false, 0, 0), (name, true, 0, 0)],
            watcher.Listings.Select(room => (room.Name, room.IsRemoved, room.MaxPlayers, room.Properties.Count)));
    }

    [Fact]
    public void The_lobby_follows_changes_and_tells_a_returning_client_what_went_meanwhile()
    {
        var (master, doomed) = (world.Host(WithPassword), world.Host(name: "Doomed"));
        var watcher = world.Watch(world.Connect());
        master.SetRoomProperty("map", 4);
        world.Join();
        world.Until(() => watcher.Listings.Exists(room => room.PlayerCount == 2 && room.Properties.Get("map", 0) == 4));
        // Hiding the room removes it from the lobby only; the watcher can still join it by name
        // below.
        master.SetRoomAccess(isOpen: true, isVisible: false);
        world.Until(() => watcher.Listings.Exists(room => room is { Name: World.RoomName, IsRemoved: true }));

        // The watcher is inside a room while Doomed ends. Its list is emptied first, so the single
        // entry found at the end must have come after its return.
        world.Join(watcher).Listings.Clear();
        doomed.LeaveRoom();
        watcher.LeaveRoom();
        world.Until(() => watcher.IsReady && doomed.IsReady);
        Assert.True(world.Watch(watcher).Listings is [{ Name: "Doomed", IsRemoved: true }]);
    }

    [Fact]
    public void A_friend_lookup_answers_every_id_in_order()
    {
        // Two clients share the id TWIN and only the second is in a room, which the answer must
        // name. OTHER is connected under another version and therefore reads as absent.
        world.Connect("TWIN");
        world.Host(player: world.Connect("TWIN"));
        world.Connect("IDLE");
        world.Connect("OTHER", version: "2000");
        var asker = world.Connect();
        asker.FindFriends(["IDLE", "NOBODY", "TWIN", "OTHER"]);
        world.Until(() => asker.Friends.Count > 0);

        Assert.Equal(
            [new("IDLE", true, ""), new("NOBODY", false, ""), new("TWIN", true, World.RoomName), new Friend("OTHER", false, "")],
            asker.Friends);
    }
}
