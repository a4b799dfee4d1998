namespace Corvane;

/// <summary>Keeps the copies of the ball together: the master streams its place, and the others are drawn toward it.</summary>
public sealed partial class physicsbodyscript1 : NetworkMatchComponent, IStreamed
{
    private const float AppearanceDelay = 0.5f;
    private const float FramesBeforeFirstPlace = 10;
    private const float FarMetres = 50;

    public required RigidBody m_Body;
    public required Qel_Ball qelball;
    public required MeshVisual render;

    /// <summary>Turned to the kicker's heading; the mesh below it spins after a kick.</summary>
    public required Entity BallPosTransform;
    public ParticleEmitter? moveEffect;

    private Vector3 m_NetworkPosition;
    private bool m_firstTake;
    private float firstposfloat = Timers.Never;

    /// <summary>Until then the kicker's own copy flies by itself.</summary>
    private float timenetwork;

    /// <summary>Somebody else has kicked since, so the stream counts at once.</summary>
    private bool changeplayer;

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            stream.WriteFixed(m_Body.Position);
        }
        else
        {
            m_NetworkPosition = stream.ReadFixedVector();
        }
    }

    protected override void OnCreated()
    {
        m_firstTake = View.IsMine;
        if (!m_firstTake && InMatch)
        {
            qelball.SetSolid(false);
            render.Enabled = false;
            firstposfloat = main.joingameInit ? Timers.Never : Time.Now + AppearanceDelay;
        }
    }

    protected override void OnFrame()
    {
        // A copy that becomes the master's before it has heard of a place must still come into play.
        if (!m_firstTake && Time.Now > firstposfloat + Time.SmoothDelta * FramesBeforeFirstPlace
            && (m_NetworkPosition != Vector3.Zero || View.IsMine))
        {
            ComeIntoPlay();
        }

        if (m_firstTake && !View.IsMine && m_NetworkPosition != Vector3.Zero && (Time.Now > timenetwork || changeplayer))
        {
            var rate = Vector3.Distance(m_Body.Position, m_NetworkPosition) > FarMetres ? 3 : 1;
            m_Body.Position =
                Vector3.Blend(m_Body.Position, m_NetworkPosition, Time.SmoothDelta * rate / Qel_IngameMain.pingdecimaltotal);
        }

        Spin();
    }

    private void ComeIntoPlay()
    {
        m_firstTake = render.Enabled = true;
        m_Body.Position = View.IsMine ? m_Body.Position : m_NetworkPosition;
        qelball.SetSolid(true);
        m_Body.Velocity = Vector3.Zero;
        qelball.Appear();
        if (main.countDownGoal > 3)
        {
            LockGoal();
            TakeOutOfPlay();
        }
    }
}
