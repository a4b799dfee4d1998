namespace Corvane;

/// <summary>A weapon that a map may lay on the ground. It never comes with attachments.</summary>
public sealed record WeaponToSpawn(int weaponID, int bulletsLeft = 30, int bulletsLeftToReload = 60)
{
    /// <summary>On the master: lays it at a place, for the room.</summary>
    /// <param name="spawner">The view of the spawner that wants to know of it.</param>
    public void LayAt(Entity place, Template dropTemplate, NetworkView? spawner = null)
    {
        var data =
            new WeaponDropData(weaponID, bulletsLeft, bulletsLeftToReload) { IsSceneOwned = true, SpawnerView = spawner?.Id };
        place.Host.Network.CreateForRoom(dropTemplate, place.Position, place.Rotation, data.ToCreationData());
    }
}
