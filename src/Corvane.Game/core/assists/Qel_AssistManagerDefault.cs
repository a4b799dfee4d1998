namespace Corvane;

/// <summary>Scores from a fixed table.</summary>
public sealed class Qel_AssistManagerDefault : Qel_AssistManagerBase
{
    private const int PushedOutPoints = 50;
    private const int GoalPoints = 500;
    private const int DoorPoints = 750;

    /// <summary>What a hit, or a fall after one, pays; a hit is scored on the machine of the victim, whoever owns it.</summary>
    private static readonly int[] _hitPoints =
    [
        .. ((int[])[WeaponIds.Bomb, WeaponIds.ElectricRacket, WeaponIds.Freezer, WeaponIds.Volt, WeaponIds.Hammer])
            .Select(PointsFor),
        PushedOutPoints,
    ];

    /// <summary>What only the master pays: it holds the ball, the finish and the flags.</summary>
    private static readonly int[] _mastersPoints = [GoalPoints, -GoalPoints, DoorPoints, Qel_PvP_GMB_Domination.CapturePoints];

    /// <summary>
    /// Whether points in the assist event can have been paid by its sender: a hit's by anybody, a goal's, a finish's and a
    /// capture's by the master, and a door's by the unlocker to itself.
    /// </summary>
    public static bool IsPayment(int points, MessageInfo info, bool toSelf) =>
        _hitPoints.Contains(points) || (info.FromMaster && _mastersPoints.Contains(points)) || (toSelf && points == DoorPoints);

    /// <summary>Whether a hitter's points can be announced: a hit's, a fall's, or none for a weapon without points.</summary>
    public static bool IsAnnouncement(int points) => points == 0 || _hitPoints.Contains(points);

    public override void PlayerDamagedNew(
        Qel_IngameMain main, bool botShot, int shotId, Qel_PlayerBehaviour damagedPlayer, float timeDamaged)
    {
        damagedPlayer.Playerdamaged = true;
        damagedPlayer.botShotdamaged = botShot;
        damagedPlayer.shotIddamaged = shotId;
        damagedPlayer.timefloatdamaged = timeDamaged;
    }

    public override void PlayerKilledNew(
        Qel_IngameMain main, bool botKiller, int idKiller, Qel_PlayerBehaviour killedPlayer, string cause)
    {
        var killer = new Qel_Player(killedPlayer.isBot, killedPlayer.id);
        if (killedPlayer.Playerdamaged && killedPlayer.timefloatdamaged >= Time.Now)
        {
            killer = new Qel_Player(killedPlayer.botShotdamaged, killedPlayer.shotIddamaged);
            main.AnnouncePoints(killer, Credit(main, killer, PushedOutPoints) ? PushedOutPoints : 0);
        }

        if (cause == DeathCauses.OutMap)
        {
            killedPlayer.Die(killer.isBot, killer.id, WeaponIds.Fall);
        }
    }

    public override void PlayerHit(Qel_IngameMain main, bool botHitter, int idHitter, int gunId)
    {
        var hitter = new Qel_Player(botHitter, idHitter);
        var points = PointsFor(gunId);
        Credit(main, hitter, points);
        if (TeamEventFor(gunId) is var (code, value))
        {
            Network.Raise(code, To.All, new Table { [0] = value });
        }
        else
        {
            main.AnnouncePoints(hitter, points);
        }
    }

    private static int PointsFor(int gunId) => gunId switch
    {
        WeaponIds.Bomb => 12,
        WeaponIds.ElectricRacket => 5,
        WeaponIds.Freezer => 8,
        WeaponIds.Volt => 10,
        WeaponIds.Hammer => 3,
        HitCodes.BallInSnoutGoal or HitCodes.BallInPawGoal => GoalPoints,
        HitCodes.SnoutOwnGoal or HitCodes.PawOwnGoal => -GoalPoints,
        HitCodes.DoorBySnout or HitCodes.DoorByPaw or HitCodes.FinishBySnout or HitCodes.FinishByPaw => DoorPoints,
        _ => 0,
    };

    private static (byte Code, byte Value)? TeamEventFor(int gunId) => gunId switch
    {
        HitCodes.BallInSnoutGoal or HitCodes.SnoutOwnGoal => (Qel_EventIDs.EventPointsGoal, Teams.Paw),
        HitCodes.BallInPawGoal or HitCodes.PawOwnGoal => (Qel_EventIDs.EventPointsGoal, Teams.Snout),
        HitCodes.DoorBySnout => (Qel_EventIDs.EventPointsDoor, 0),
        HitCodes.DoorByPaw => (Qel_EventIDs.EventPointsDoor, 1),
        HitCodes.FinishBySnout => (Qel_EventIDs.EventPointsDoor, 2),
        HitCodes.FinishByPaw => (Qel_EventIDs.EventPointsDoor, 3),
        _ => null,
    };

    /// <summary>False for a hitter who is no longer in the match.</summary>
    private bool Credit(Qel_IngameMain main, Qel_Player hitter, int points)
    {
        if (hitter.isBot && main.FindBot(hitter.id) is { } bot)
        {
            // Elsewhere the roster is only a copy; the master credits the bot when it hears of the points.
            bot.assists += Network.IsMaster ? points : 0;
            return true;
        }

        if (!hitter.isBot && Network.Room?.Find(hitter.id) is { } participant)
        {
            if (points != 0)
            {
                main.AwardPoints(participant, points);
            }

            return true;
        }

        return false;
    }
}
