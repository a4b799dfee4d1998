/*
 * Returns true from both checks without reading their arguments, so neither teams nor nearby
 * players matter.
 */
namespace Corvane;

/// <summary>Accepts every point.</summary>
public sealed class Qel_SpawnSystemNull : Qel_SpawnSystemBase
{
    public override bool CheckSpawnPosition(Qel_IngameMain main, Entity spawnPoint, Participant spawningPlayer) => true;

    public override bool CheckSpawnPosition(Qel_IngameMain main, Entity spawnPoint, Qel_Bot bot) => true;
}
