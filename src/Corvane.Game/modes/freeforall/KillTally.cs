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
    private readonly Dictionary<(int Killer, Qel_Player Victim), float> _countedAt = [];

    public int KillsOf(Participant human) => _humanKills.GetValueOrDefault(human.Number);

    /// <summary>
    /// Counts a human's kill, unless one on the same victim was counted less than <paramref name="window"/> seconds ago.
    /// </summary>
    public void Count(KillReport kill, float now, float window)
    {
        var pair = (kill.Killer.id, kill.Victim);
        if (!kill.Killer.isBot && kill.Killer != kill.Victim && now >= _countedAt.GetValueOrDefault(pair, Timers.Never) + window)
        {
            _countedAt[pair] = now;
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
