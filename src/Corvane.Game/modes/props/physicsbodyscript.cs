namespace Corvane;

/// <summary>A loose map object: its owner simulates it, and the other copies are drawn toward the streamed place.</summary>
public sealed class physicsbodyscript : NetworkMatchComponent, IStreamed
{
    private const float AppearanceDelay = 0.5f;
    private const float FramesOfSnapping = 10;
    private const float SnapMetres = 50;

    // How hard it is drawn in its first second, and afterwards.
    private const float FirstPull = 7.5f;
    private const float Pull = 3;

    public required RigidBody m_Body;
    public MeshVisual? render;

    /// <summary>Zero until the first place arrives.</summary>
    private Vector3 m_NetworkPosition;
    private float firstposfloat;
    private bool playTransform;

    private bool HasTarget => !View.IsMine && m_NetworkPosition != Vector3.Zero;

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            stream.WriteFixed(Entity.Position);
        }
        else
        {
            m_NetworkPosition = stream.ReadFixedVector();
        }
    }

    protected override void OnStarted()
    {
        firstposfloat = Time.Now;
        if (!main.joingameInit && render is not null)
        {
            render.Enabled = false;
            CallLater(AppearanceDelay, () => render.Enabled = true);
        }
    }

    protected override void OnFrame()
    {
        if (View.IsMine || playTransform)
        {
            return;
        }

        if (Time.Now >= firstposfloat + Time.SmoothDelta * FramesOfSnapping)
        {
            playTransform = main.joingameInit = true;
        }
        else if (!main.joingameInit && HasTarget)
        {
            Entity.Position = m_NetworkPosition;
        }
    }

    protected override void OnPhysicsStep()
    {
        // Nothing buoys up the other copies, so left to gravity they would sink.
        if (m_Body.Kinematic == View.IsMine)
        {
            m_Body.Kinematic = !View.IsMine;
        }

        if (HasTarget && Vector3.Distance(Entity.Position, m_NetworkPosition) >= SnapMetres)
        {
            Entity.Position = m_NetworkPosition;
        }
        else if (HasTarget && playTransform)
        {
            var pull =
                (Time.Now < firstposfloat + 1 ? FirstPull : Pull) * 60 / Qel_IngameMain.fps / Qel_IngameMain.pingdecimaltotal;
            Entity.Position = Vector3.Blend(Entity.Position, m_NetworkPosition, pull * Time.SmoothDelta);
        }
    }
}
