namespace Corvane;

/// <summary>The place where the master puts the ball, or one key, when play begins.</summary>
public sealed class SpawnKeys : MatchComponent
{
    /// <summary>Keys appear so many seconds before the start.</summary>
    private const float KeyLead = 4;

    public string keyName = "";
    public required Template dropTemplate;
    public bool SoccerBall;

    /// <summary>Some master has made it already.</summary>
    private bool setSpawn;

    private bool IsDue =>
        main.gameModeStage == Stage.Playing || (!SoccerBall && main is { gameModeStage: Stage.PreGame, timer: < KeyLead });

    private bool LiesInWorld =>
        SoccerBall ? Scene.Find<Qel_Ball>() is not null : Scene.FindAll<KeyDrop>().Any(key => key.keyName == keyName);

    /// <summary>On the master, during play: replaces the ball.</summary>
    public void ResetBall()
    {
        if (Network.IsMaster && main.gameModeStage == Stage.Playing)
        {
            Scene.FindAll<Qel_Ball>().ToList().ForEach(ball => ball.Retire());
            if (SoccerBall)
            {
                Create();
            }
        }
    }

    protected override void OnFrame()
    {
        if (setSpawn || !InMatch || !IsDue)
        {
            return;
        }

        // Whoever hears from a master that play is on knows that the keys exist, even if all are carried or used up.
        setSpawn = LiesInWorld || (!Network.IsMaster && !SoccerBall && main.gameModeStage == Stage.Playing);
        if (!setSpawn && Network.IsMaster)
        {
            setSpawn = true;
            Create();
        }
    }

    private void Create() =>
        Network.CreateForRoom(
            dropTemplate, Entity.Position, Entity.Rotation, SoccerBall ? null : CarriedKeys.KeyDropData(keyName));
}
