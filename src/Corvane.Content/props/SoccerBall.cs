using static Corvane.Content.Particles;

namespace Corvane.Content;

/// <summary>The ball: big enough to be seen from the other end of the pitch.</summary>
public static class SoccerBall
{
    private const float Radius = 0.85f;

    private static readonly Model _arrow = new(m => m
        .Cone(Palette.Yellow, 0.45f, 0.8f, sides: 4).At(0, -1.5f, 0).Faceted()
        .With(Material.Unlit with { Fogged = false, OnTop = true }));

    public static Model Model { get; } = new(m =>
    {
        m.Ball(Palette.White, Radius, sides: 20).With(Material.Toy with { Gloss = 0.6f });

        // The twelve patches sit on the corners of an icosahedron.
        var golden = (1 + MathF.Sqrt(5)) / 2;
        foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(1, golden), (-1, golden), (1, -golden), (-1, -golden)])
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(0, a, b), new(a, b, 0), new(b, 0, a)])
            {
                m.Cone(Palette.Ink, Radius * 0.37f, Radius * 0.07f, Radius * 0.2f, bevel: 0, sides: 5).Along(corner)
                    .At(corner.Normalized * Radius * 0.975f);
            }
        }
    });

    public static Template Template { get; } = new Template("Ball", root =>
    {
        root.Layer = Layers.Ball;
        root.Add(new NetworkView());
        var shown = root.AddChild("Look");
        var heading = shown.AddChild("Heading");
        var indicator = root.AddChild("BALLindicator").Off();
        var ball = root.Add(new Qel_Ball
        {
            rigidBall = root.Add(new RigidBody { Drag = 0.55f, Locks = MotionLocks.Rotation }),
            sphereColl = root.Add(new SphereCollider { Radius = Radius, Bounce = 0.6f, Friction = 0 }),
            BallObj = shown,
            Ballhit = StadiumSounds.Kick[0],
            whistlesound = StadiumSounds.Whistle,
            ShotEffect = root.AddChild("Shot effect").Emit(Stars(Palette.Yellow, 6, 0.35f), Puffs(Palette.White, 5, 0.5f))
                .Entity.Off(),
            BallindicatorObj = indicator,
            BaseBallindicator = _arrow.AddTo(indicator, "Arrow").Entity,
            SnoutPos = root.AddChild("Snout aim"),
            PawPos = root.AddChild("Paw aim"),

            // A running bot makes for a place behind an exit point and to its side. With that side turned upward it lines up
            // straight behind the ball, and its next run goes through it.
            ExitPos1 = root.AddChild("Exit 1", Vector3.Right * 0.3f, new Vector3(0, 0, -90)),
            ExitPos2 = root.AddChild("Exit 2", Vector3.Left * 0.3f, new Vector3(0, 0, 90)),
        });
        ball.rigid = root.Add(new physicsbodyscript1
        {
            qelball = ball,
            m_Body = ball.rigidBall,
            BallPosTransform = heading,
            render = Model.AddTo(heading, "Mesh").Shadowed(root, new PlanarShadow()),
            moveEffect = shown.AddChild("Wake").EmitOnCue(Puffs(Palette.White.WithAlpha(0.5f), 0, 0.35f).Steady(20)),
        });
    }).Networked(Sender.Master);
}
