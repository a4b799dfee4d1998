namespace Corvane.UI;

/// <summary>The ways into a room. Each says whether its request went out, and none carries an earlier password along.</summary>
public static class RoomEntry
{
    extension(GameHost host)
    {
        public bool JoinByName(string name, string password = "")
        {
            host.Network.SetOwnProperty(PlayerKeys.RoomPassword, password);
            host.Preferences.SetInt(PreferenceKeys.JoinRoom, 1);
            return host.Network.JoinRoom(name);
        }

        /// <remarks>The creator knows the password too, or the next master would turn it away.</remarks>
        public bool OpenRoom(string name, RoomOptions options)
        {
            host.Network.SetOwnProperty(PlayerKeys.RoomPassword, options.Properties.Get(RoomKeys.Password, ""));
            return host.Network.CreateRoom(name, options);
        }

        /// <summary>Drops the connection, and opens a room that only this player and the bots are in.</summary>
        public bool OpenOfflineRoom(string name, RoomOptions options)
        {
            host.Syncer.setOffline = true;
            host.Network.SetOffline(true);
            return host.OpenRoom(name, options);
        }

        /// <summary>A name to show, such as "Server (123)".</summary>
        public string DrawRoomTitle(string word) => $"{word} ({host.Random.Between(1, 99_999)})";

        /// <summary>The creator's id on a second line keeps equal titles apart.</summary>
        public string RoomNameFor(string title) => $"{title}\n{host.Settings.useridpermanent}";
    }
}
