namespace Corvane;

/// <summary>
/// A keeper that swings in front of a goal, and stands still for a while when hit. It sits on the keeper's collider.
/// </summary>
public sealed class goalKeeperScript : MatchComponent
{
    private const float FreezeSeconds = 5;

    /// <summary>1 while it is frozen.</summary>
    public int setDynamic;

    /// <summary>The team whose goal it keeps.</summary>
    public int goalKeeperNumber;

    /// <summary>What moves along its local x, and the effect that shows the freeze.</summary>
    public required Entity goalKeeper;
    public required Entity elecrictGoalKeeper;

    private float timeWaitKeeper = Timers.Never;

    public void ChangeStateLocal()
    {
        setDynamic = 1;
        Scene.Find<bandstadium>()?.SetGoalKeeperState(goalKeeperNumber);
    }

    internal void Freeze(SoundClip? sound)
    {
        var spot = elecrictGoalKeeper;
        (setDynamic, timeWaitKeeper, spot.Active) = (1, Time.Now + FreezeSeconds, true);
        Host.Sounds.RandomSoundEffect(sound, spot.Position, playersound: false);
        main.objectPooling.GetPumEffect(spot.Position + spot.Forward * 4, spot.Rotation).Restart();
    }

    internal void Follow(float x)
    {
        if (Time.Now > timeWaitKeeper)
        {
            setDynamic = elecrictGoalKeeper.Active ? 0 : setDynamic;
            elecrictGoalKeeper.Active = false;
            goalKeeper.LocalX = main.Follow(goalKeeper.LocalX, x);
        }
    }
}
