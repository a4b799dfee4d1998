namespace Corvane;

/// <summary>A place where the master makes a room object when the scene starts.</summary>
public sealed class Qel_SceneObjectSpawner : Component
{
    public required Template objectToSpawn;

    protected override void OnStarted()
    {
        if (Network.IsMaster)
        {
            Network.CreateForRoom(objectToSpawn, Entity.Position, Entity.Rotation);
        }
    }
}
