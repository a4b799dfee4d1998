/*
 * Keeps a place stocked with a randomly picked weapon under one of three respawn rules. OnFrame
 * runs on each machine, but only the master goes on to IsDue and Replace, which removes the old
 * weapon, lays a new one and sets the next deadline. The dropped weapon gets this spawner's view
 * so that it can register as currentlySpawnedWeapon.
 */
namespace Corvane;

public enum WeaponSpawnType
{
    Once = 0,
    RespawnAfterTaken = 1,
    RespawnAfterTime = 2,
}

/// <summary>Has the master lay weapons from a list at this place, from shortly before the start to the end of play.</summary>
public sealed class Qel_WeaponSpawner : NetworkMatchComponent, IStreamed
{
    private const float LeadSeconds = 6;

    public required Template dropTemplate;
    public WeaponToSpawn[] weaponsToSpawn = [];
    public WeaponSpawnType spawnType;
    public float respawnTime = 10;

    /// <summary>The weapon that lies here; it registers itself.</summary>
    public Qel_DropBehaviour? currentlySpawnedWeapon;

    /// <summary>Room time.</summary>
    private double nextRespawnTime;

    /// <summary>A spawner that gives only one weapon has given it.</summary>
    private bool wasWeaponSpawned;

    private bool IsAboutToStart => main is { gameModeStage: Stage.PreGame, timer: < LeadSeconds };

    private bool MayCreate => main.IsPlaying || IsAboutToStart;

    public void GameModeBeginMiddle()
    {
        // Lets a Once spawner give its weapon again, even if one was handed out before the start.
        wasWeaponSpawned = false;
        Replace();
    }

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (MayCreate)
        {
            // Shared so that a machine that becomes master knows a Once weapon has already been
            // given.
            stream.ExchangeFlags(new Span<bool>(ref wasWeaponSpawned));
        }
    }

    protected override void OnStarted() => Enabled = WeaponSpawner.HasWeapons(Entity, weaponsToSpawn);

    protected override void OnFrame()
    {
        if (spawnType == WeaponSpawnType.RespawnAfterTaken && currentlySpawnedWeapon.Exists())
        {
            // The deadline moves along while the weapon lies here: taken at room time 100 with a
            // respawnTime of 10, it returns after 110.
            nextRespawnTime = Network.RoomTime + respawnTime;
        }
        else if (Network.IsMaster && MayCreate && IsDue())
        {
            Replace();
        }
    }

    /// <summary>
    /// Before the start, RespawnAfterTaken ignores the deadline. RespawnAfterTime asks only for the
    /// deadline, so it also replaces a weapon that nobody took.
    /// </summary>
    private bool IsDue() => spawnType switch
    {
        WeaponSpawnType.Once => !wasWeaponSpawned && !currentlySpawnedWeapon.Exists(),
        WeaponSpawnType.RespawnAfterTaken when IsAboutToStart => true,
        _ => Network.RoomTime > nextRespawnTime,
    };

    private void Replace()
    {
        if (currentlySpawnedWeapon.Exists())
        {
            Network.Remove(currentlySpawnedWeapon.Entity);
        }

        // Checked again because GameModeBeginMiddle comes here without passing OnFrame's test.
        if (MayCreate && weaponsToSpawn is not [])
        {
            Random.Pick(weaponsToSpawn).LayAt(Entity, dropTemplate, View);
            (wasWeaponSpawned, nextRespawnTime) = (spawnType == WeaponSpawnType.Once, Network.RoomTime + respawnTime);
        }
    }
}
