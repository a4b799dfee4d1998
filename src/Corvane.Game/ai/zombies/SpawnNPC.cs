namespace Corvane;

/// <summary>A place where the master releases a zombie at the start, and another whenever the map has too few.</summary>
public sealed class SpawnNPC : MatchComponent
{
    private const float CheckSeconds = 2;

    /// <summary>Which of the game's zombies.</summary>
    public int NPCId;

    /// <summary>It spawns while the whole map has fewer zombies than this.</summary>
    public int maxNPC;

    private float timeup = Timers.Never;

    protected override void OnStarted() => Spawn();

    protected override void OnFrame()
    {
        if (Time.Every(CheckSeconds, ref timeup) && Scene.Find<SpawnObjects>()?.currentzombies < maxNPC)
        {
            Spawn();
        }
    }

    private void Spawn()
    {
        if (Network.IsMaster && !main.IsRoundOver)
        {
            Network.CreateForRoom(main.gameInformation.allNPC.NPCObjects[NPCId], Entity.Position, Entity.Rotation);
        }
    }
}
