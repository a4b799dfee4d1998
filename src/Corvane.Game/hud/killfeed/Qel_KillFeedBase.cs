/*
 * Declares what a knock-out feed must offer: two overloads of Append that differ only in the fifth
 * argument, a gun number or a named cause.
 */
namespace Corvane;

/// <summary>The list of recent knock-outs.</summary>
public abstract class Qel_KillFeedBase : MatchComponent
{
    /// <summary>
    /// Several neighbouring arguments are ints, so the compiler accepts them swapped.
    /// </summary>
    public abstract void Append(
        bool botKiller, int killer, bool botKilled, int killed, int gun, int playerModel, int ragdollId,
        int killedTeam, string killedName, int killerTeam, string killerName);

    /// <param name="cause">One of the <see cref="DeathCauses"/>.</param>
    public abstract void Append(
        bool botKiller, int killer, bool botKilled, int killed, string cause, int playerModel, int ragdollId,
        int killedTeam, string killedName, int killerTeam, string killerName);
}
