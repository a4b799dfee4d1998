namespace Corvane;

/// <summary>Has the master lay one weapon down when the scene starts, whatever the stage.</summary>
public sealed class WeaponSpawner : Component
{
    public required Template dropTemplate;
    public WeaponToSpawn[] weaponsToSpawn = [];

    /// <summary>False, with a complaint, for a spawner whose list is empty.</summary>
    internal static bool HasWeapons(Entity spawner, WeaponToSpawn[] weapons)
    {
        if (weapons is [])
        {
            spawner.Host.Log.Error($"Weapon spawner ({spawner.Name}) has no weapons assigned");
        }

        return weapons is not [];
    }

    protected override void OnStarted()
    {
        if (HasWeapons(Entity, weaponsToSpawn) && Network.IsMaster)
        {
            weaponsToSpawn[0].LayAt(Entity, dropTemplate);
        }
    }
}
