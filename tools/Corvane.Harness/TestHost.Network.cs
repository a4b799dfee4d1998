namespace Corvane.Harness;

public sealed partial class TestHost
{
    public Network Network => Host.Network;

    /// <summary>Goes offline, and steps until the host is the master of a room of its own.</summary>
    public void EnterOfflineRoom(RoomOptions? options = null)
    {
        Network.SetOffline(true);
        Network.CreateRoom("Offline", options ?? new RoomOptions());
        RunUntil(() => Network.InRoom);
    }
}
