namespace Corvane;

/// <summary>What the fighting brain keeps of one bot. Times are game times.</summary>
public sealed class Qel_BotControlRuntimeData(Qel_PlayerBehaviour pb, int useLength)
    : AgentRuntimeData(pb, stoppingDistance: 1, useLength)
{
    public readonly List<Qel_PlayerBehaviour> enemyPlayersAwareOff = [];

    public Qel_PlayerBehaviour? playerToEngage;
    public float lastEngagePlayerSet;

    /// <summary>The size of the aiming error in metres, and the error itself.</summary>
    public float aimSkill = 1;
    public Vector3 randomAimAdd;
    public float lastRandomAimSet;

    /// <summary>The start of the present half-second cycle.</summary>
    public float lastRoutine;
    public float lastForceNewWaypoint;

    /// <summary>Until when the present step of the fire pattern holds.</summary>
    public float lastShot;
    public float burstTime;
    public float lastReloadTry;

    public bool HasTarget => playerToEngage.Exists();
}
