namespace Corvane;

/// <summary>A weapon that a map may lay on the ground. It never comes with attachments.</summary>
public sealed record WeaponToSpawn(int weaponID, int bulletsLeft = 30, int bulletsLeftToReload = 60)
{
    private const short OwnedByScene = -1;

    /// <summary>On the master: lays it at a place, for the room.</summary>
    /// <param name="spawner">The view of the spawner that wants to know of it.</param>
    public void LayAt(Entity place, Template dropTemplate, NetworkView? spawner = null)
    {
        object?[] data = [(short)weaponID, (short)bulletsLeft, (short)bulletsLeftToReload, OwnedByScene];
        place.Host.Network.CreateForRoom(dropTemplate, place.Position, place.Rotation, spawner is null ? data : [.. data, (short)spawner.Id]);
    }
}
