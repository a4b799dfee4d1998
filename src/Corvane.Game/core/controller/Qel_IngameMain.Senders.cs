namespace Corvane;

/// <remarks>Who sent a message, as the match sees it: the players whom the sender controls, and where they stand.</remarks>
public sealed partial class Qel_IngameMain
{
    /// <summary>
    /// How far from a thing a player may stand, as another machine sees it, and still have touched or used it: the thing's own
    /// size, the reach of the use probe, and the ground a running player covers between two streams of its place.
    /// </summary>
    private const float Reach = 12;

    /// <summary>Measured across the ground only, as a falling player's copy elsewhere may lag far behind it in height.</summary>
    public static bool IsWithinReach(Vector3 player, Vector3 place) => (place - player).Flat.Length() <= Reach;

    /// <summary>A message that this machine sent itself, which it decided on as it sent.</summary>
    public bool IsFromHere(MessageInfo info) => info.SenderNumber == Network.Local.Number;

    /// <summary>The players whom the sender controls: its own, and every bot when it is the master.</summary>
    public IEnumerable<Qel_PlayerBehaviour> PlayersOf(MessageInfo info) =>
        allActivePlayers.Where(player => player.Exists() && player.AsPlayer.IsControlledBy(info));

    /// <summary>The sender's own player, never a bot.</summary>
    public Qel_PlayerBehaviour? PlayerOf(MessageInfo info) => FindPlayer(new Qel_Player(false, info.SenderNumber));

    /// <summary>Whether one of the sender's players stands within <see cref="Reach"/> of the place.</summary>
    public bool IsWithinReach(MessageInfo info, Vector3 place) =>
        IsFromHere(info) || PlayersOf(info).Any(player => IsWithinReach(player.Entity.Position, place));
}
