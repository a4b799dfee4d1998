namespace Corvane;

/// <remarks>A body that falls out of the map comes back at its team's spawn, for a price.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    private const int FallPenalty = 100;
    private const float JustReturnedSeconds = 2;

    /// <summary>Returns the body to its spawn at once, without the penalty.</summary>
    public bool forceReset;

    /// <summary>The body has just been returned; weapons read it.</summary>
    public bool resetBomb;

    /// <summary>The game time until which the body counts as just returned.</summary>
    public float timeMapThreshold = Timers.Never;

    private float _resetEndsAt = Timers.Never;
    private float _nextPenalty = Timers.Never;

    private void WatchForFall()
    {
        if (Entity.Position.Y <= main.mapDeathThreshold || forceReset)
        {
            timeMapThreshold = Time.Now + JustReturnedSeconds;
            ChooseDeathSound(0);
            main.setBubblesFix(Entity.Position);
            if (View.IsMine)
            {
                ReturnToSpawn();
            }

            main.setBubblesFix(Entity.Position);
            PlayRarely(main.deadPlayerWater);
        }

        if (!View.IsMine && !main.IsTakingOver && Entity.Position.Y <= main.mapDeathThreshold / 2)
        {
            timeMapThreshold = Time.Now + JustReturnedSeconds;
        }
    }

    private void ReturnToSpawn()
    {
        dropkey();
        MovementData.staminaLeft = 0;
        (resetBomb, _resetEndsAt) = (true, Time.Now + JustReturnedSeconds);
        if (!forceReset && Time.Every(1.5f, ref _nextPenalty))
        {
            Penalise();
        }

        forceReset = false;

        // A ragdoll that flew off the map would drag the body down again.
        timeExplosion = Timers.Never;
        if (main.TeamSpawnOf(myTeam, AsPlayer) is { } point)
        {
            Entity.Position = point.Position;
        }

        if (isBot)
        {
            botControls.ResetBot(this);
        }
    }

    private void Penalise()
    {
        if (isBot)
        {
            main.FindBot(botId)?.assists -= FallPenalty;
        }
        else
        {
            main.pointsUI.DisplayPoints(-FallPenalty, PointType.Assist);
            Network.AddToScore(-FallPenalty);
        }
    }

    /// <summary>At most one such sound a second in the whole match, and none at its very end.</summary>
    private void PlayRarely(SoundClip? clip)
    {
        if (main is { gameModeStage: Stage.Playing, timer: > 9, closebutton: false } && Time.Every(1, ref main.timeSound))
        {
            PlaySound(clip);
        }
    }
}
