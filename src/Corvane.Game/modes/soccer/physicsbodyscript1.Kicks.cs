namespace Corvane;

public sealed partial class physicsbodyscript1
{
    // Metres a second: a kick, and the part of it that a copy applies without waiting for the stream.
    private const float KickSpeed = 25;
    private const float CopyKickSpeed = 5;

    /// <summary>A unit direction, give or take the rounding of its two parts as they travel.</summary>
    private const float LongestKick = 1.01f;

    private const float SpinSeconds = 4;
    private const float SpinDegreesPerSecond = 720;

    // A distant player's sure shot cannot be kicked on for some seconds: it is one if three rays so far apart reach a goal.
    private const float SureShotMetres = 25;
    private const float SureShotSpread = 2;
    private const float SureShotSeconds = 3;

    private readonly List<Hit> _hits = [];

    // The last kicker, who is credited with any goal.
    private Qel_Player _kicker = new(isBot: false, id: 0);
    private int setTeamGoal;
    private string setNameBall = "";
    private bool _knowsAKicker;

    private float setTimeRot = Timers.Never;
    private float disableSetDelay = Timers.Never;

    /// <summary>On the machine that runs the player.</summary>
    public void Kick(Qel_PlayerBehaviour player)
    {
        var (x, z) = (FixedPoint.Of(player.Entity.Forward.X), FixedPoint.Of(player.Entity.Forward.Z));
        View.Call(nameof(SetDelay), To.All, player.isBot, (short)player.id, x.Whole, x.Thousandths, z.Whole, z.Thousandths);
        (timenetwork, changeplayer) = (Time.Now + Network.Ping / 1000f, false);
        if (!Network.IsMaster)
        {
            m_Body.ChangeVelocity(new Vector3(x.Value, 0, z.Value) * KickSpeed);
        }
    }

    /// <summary>A kick.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(IsOwnKick))]
    public void SetDelay(bool isBot, short id, short xInt, short xThou, short zInt, short zThou)
    {
        var kicker = new Qel_Player(isBot, id);
        var body = main.FindPlayer(kicker);
        _knowsAKicker |= body is not null;
        m_Body.Velocity = Vector3.Zero;
        if (_knowsAKicker)
        {
            Push(new Vector3(FixedPoint.Join(xInt, xThou), 0, FixedPoint.Join(zInt, zThou)).ClampLength(1), kicker);
            Remember(kicker);
            BallPosTransform.LocalAngles = body is null ? BallPosTransform.LocalAngles : Vector3.Up * body.Entity.Angles.Y;
            setTimeRot = Time.Now + SpinSeconds;
        }
    }

    /// <summary>Only the named player may tell of its kick, or the master of a bot's, along a flat direction of length 1.</summary>
    private bool IsOwnKick(bool isBot, short id, short xInt, short xThou, short zInt, short zThou, MessageInfo info) =>
        new Qel_Player(isBot, id).IsControlledBy(info)
        && new Vector3(FixedPoint.Join(xInt, xThou), 0, FixedPoint.Join(zInt, zThou)).Length() <= LongestKick;

    private void Push(Vector3 direction, Qel_Player kicker)
    {
        if (Network.IsMaster && Time.Now <= disableSetDelay)
        {
            return;
        }

        m_Body.ChangeVelocity(direction * (Network.IsMaster ? KickSpeed : CopyKickSpeed));
        qelball.SetEffectNow();
        if (Network.IsMaster && !kicker.isBot && kicker != Network.Local.AsPlayer
            && ReachesGoal(0, direction) && ReachesGoal(SureShotSpread, direction) && ReachesGoal(-SureShotSpread, direction))
        {
            disableSetDelay = Time.Now + SureShotSeconds;
        }
    }

    private bool ReachesGoal(float aside, Vector3 direction)
    {
        Physics.CastRayAll(m_Body.Position + Entity.Right * aside, direction, SureShotMetres, LayerMask.Of(Layers.Zone), _hits);
        return _hits.Exists(hit => hit.Entity.IsGoal());
    }

    private void Remember(Qel_Player kicker)
    {
        var name = (kicker.isBot ? BotName(kicker.id) : Network.Room?.Find(kicker.id)?.Nickname) ?? setNameBall;
        changeplayer |= name != setNameBall;
        (_kicker, setTeamGoal, setNameBall) = (kicker, main.TeamOf(kicker) ?? Teams.None, name);
    }

    private string? BotName(int id) =>
        main.FindBot(id) is { } bot ? $"(AI){main.currentBotManager!.nameManager.botNames.At(bot.NameIdBot)}" : null;

    private void Spin()
    {
        moveEffect.SetPlaying(Time.Now < setTimeRot);
        if (Time.Now < setTimeRot)
        {
            render.Entity.Turn(Vector3.Right * SpinDegreesPerSecond * Time.Delta);
        }
    }
}
