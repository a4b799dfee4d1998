namespace Corvane;

/// <summary>
/// A bot's timers and aims since it last stood at a spawn point. Each timer holds the game time at which it runs out.
/// </summary>
public sealed class BotIntentions
{
    /// <summary>The next random presses, aim, jump probe, choice of pace, plan and check for being stuck.</summary>
    public float lastRoutine = Timers.Never;
    public float lastRoutineAiming = Timers.Never;
    public float lastRoutineEscapeCheckFloor = Timers.Never;
    public float lastSetVelocity = Timers.Never;
    public float lastRoutineMove = Timers.Never;
    public float checkPos = Timers.Never;

    /// <summary>
    /// Running up to a gap, looking up at a bank, the last shot counting as fresh, and the agent's pause in water.
    /// </summary>
    public float lastJumpTime = Timers.Never;
    public float lastCheckUpPlatform = Timers.Never;
    public float lastThrow = Timers.Never;
    public float timedisablenavmesh = Timers.Never;

    /// <summary>Checks in a row that found the bot standing.</summary>
    public int timeCount;

    /// <summary>The weapon being fetched, the next search for one, and the end of this errand.</summary>
    public Entity? nearestWeaponTransform;
    public float timetoGetWeapon = Timers.Never;
    public float timetoGetWeaponSecond = Timers.Never;

    /// <summary>The ball, the next choice of where to play it, and the next time that carrying it is forgotten.</summary>
    public Qel_Ball? goalSoccer;
    public float lastRoutineSoccer = Timers.Never;
    public float lastRoutineSoccerCheck = Timers.Never;

    public float lastRoutineFlag = Timers.Never;
    public float lastRoutineTeamVsTeam = Timers.Never;

    /// <summary>The team has been seen to own its home flag.</summary>
    public bool firstmyFlag;

    /// <summary>The agent has been switched off once for this stay in the bath pit.</summary>
    public bool forcereset;

    /// <summary>
    /// The present point of the escape route, whether the bot was close to the last one it checked, and the next look at it.
    /// </summary>
    public int RoutineEscapePathNumber;
    public bool nearPoint;
    public float lastRoutineEscape = Timers.Never;
}
