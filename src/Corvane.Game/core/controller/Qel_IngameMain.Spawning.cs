namespace Corvane;

public sealed partial class Qel_IngameMain
{
    /// <summary>A team's spawn group has this many children for humans, and as many after them for bots.</summary>
    public const int PlacesPerKind = 10;

    public required Template playerTemplate;

    /// <summary>Creates the local player's entity, if there is none and the mode allows it.</summary>
    public void Spawn()
    {
        if (myPlayer.Exists() || assignedTeamID < 0 || Mode is not { } mode)
        {
            return;
        }

        var entity = mode.UsesCustomSpawn()
            ? mode.DoCustomSpawn(this)
            : mode.CanSpawn(this, Network.Local) ? SpawnOrdinarily() : null;
        if (entity is not null)
        {
            myPlayer = entity.Require<Qel_PlayerBehaviour>();
            myPlayer.TakeControl();
        }
    }

    /// <summary>Where a player or bot starts in its team's spawn group; null in a map without that group.</summary>
    public Entity? TeamSpawnOf(int team, Qel_Player player)
    {
        if (Scene.Find(Teams.SpawnGroupOf(team)) is not { Children.Count: > 0 } group)
        {
            return null;
        }

        var place = Math.Abs(player.id % PlacesPerKind) + (player.isBot ? PlacesPerKind : 0);
        if (place >= group.Children.Count)
        {
            Log.WarnRarely($"\"{group.Name}\" has only {group.Children.Count} places; using its last.");
        }

        return group.Children[Math.Min(place, group.Children.Count - 1)];
    }

    private Entity? SpawnOrdinarily()
    {
        var sandbox = currentPvEGameModeBehaviour;
        var point = sandbox is null ? TeamSpawnOf(assignedTeamID, Network.Local.AsPlayer) : sandbox.GetSpawn(this, Network.Local);
        if (point is null)
        {
            return null;
        }

        spectatorManager?.EndSpectating(this);
        var menu = loadoutMenu ?? throw new InvalidOperationException("No Loadout menu assigned. This is not allowed.");
        var data = sandbox is null
            ? PlayerSpawnData.ForVersus(assignedTeamID, menu.GetCurrentLoadout())
            : PlayerSpawnData.ForSandbox(assignedTeamID, sandbox.GetSpawnLoadout());
        var entity = Network.Create(playerTemplate, point.Position, point.Rotation, data.ToCreationData());
        if (sandbox is null)
        {
            entity?.Require<Qel_PlayerBehaviour>().rotationCorrectionSpawn = point.Rotation;
        }

        return entity;
    }
}
