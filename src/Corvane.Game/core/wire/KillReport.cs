namespace Corvane;

/// <summary>The payload of the kill event.</summary>
/// <param name="Weapon">A weapon id, or from <see cref="DeathCauses.FirstCode"/> up a cause.</param>
public readonly record struct KillReport(Qel_Player Killer, Qel_Player Victim, int Weapon)
{
    public static KillReport? Read(Table payload) =>
        payload.TryGet(0, out bool killerIsBot) && payload.TryGet(1, out short killer)
        && payload.TryGet(2, out bool victimIsBot) && payload.TryGet(3, out short victim) && payload.TryGet(4, out short weapon)
            ? new KillReport(new Qel_Player(killerIsBot, killer), new Qel_Player(victimIsBot, victim), weapon)
            : null;

    public Table ToTable() => new()
    {
        [0] = Killer.isBot,
        [1] = (short)Killer.id,
        [2] = Victim.isBot,
        [3] = (short)Victim.id,
        [4] = (short)Weapon,
    };
}
