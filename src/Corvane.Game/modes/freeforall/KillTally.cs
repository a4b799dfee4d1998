namespace Corvane;

/// <summary>
/// The part that the runtime records of the modes without sides share. The bot roster counts the bots' kills; every participant
/// counts the humans' here, so that any of them can take over as master.
/// </summary>
public abstract class KillTally
{
    /// <summary>The game time of the master's next look for a winner.</summary>
    public float lastWinnerCheck;

    private readonly Dictionary<int, int> _humanKills = [];

    public int KillsOf(Participant human) => _humanKills.GetValueOrDefault(human.Number);

    /// <summary>Counts a human's kill of somebody else, by the rule by which the roster counts a bot's.</summary>
    public void Count(KillReport kill)
    {
        if (!kill.Killer.isBot && kill.Killer != kill.Victim)
        {
            _humanKills[kill.Killer.id] = _humanKills.GetValueOrDefault(kill.Killer.id) + 1;
        }
    }
}

public sealed class DeathmatchRuntimeData : KillTally;

public sealed class GunGameRuntimeData : KillTally
{
    /// <summary>Which weapon order the master has drawn; null until this participant has heard.</summary>
    public int? currentGunOrder;

    /// <summary>The local player's place in that order.</summary>
    public int currentGun;
}
