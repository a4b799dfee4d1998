/*
 * Measures how much managed memory a crowded frame allocates. Twenty walkers steer over a baked
 * map while rays, an overlap query and a bouncing ball keep physics busy. The local function Play
 * drives the frames, first to warm up and then to measure, on the same scene and result list.
 */
namespace Corvane.Engine.Tests;

public sealed class BusyFrameTests
{
    [Fact]
    public void Twenty_walkers_with_hit_boxes_sensors_queries_and_paths_allocate_next_to_nothing()
    {
        using var test = new TestHost();
        var (physics, random) = (test.Host.Physics, test.Host.Random);
        test.Scene.AddClutter(100, 600, 2000);
        test.Scene.Add("Navigation").Add(new NavigationBake());
        var walkers = Enumerable.Range(0, 20).Select(index => AddWalker(test.Scene, new(0, 0, index * 3))).ToList();
        var ball = test.Scene.AddBody(new(5, 5, 5), new SphereCollider { Bounce = 0.8f });
        List<Collider> found = [];

        long Play(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var (character, agent) in walkers)
                {
                    // The discard lets the && stand as a statement, and a new destination is
                    // requested only when the chance comes up.
                    _ = random.Chance(0.005f) && agent.SetDestination(random.InSphere * new Vector3(50, 0, 300));
                    character.Move((agent.DesiredVelocity + Vector3.Down) / 60);
                    agent.Position = character.Entity.Position;
                    physics.CastRay(agent.Position + Vector3.Up, random.Direction, 100, LayerMask.All, out _);
                }

                ball.Velocity = frame % 100 == 0 ? (-ball.Position).ClampLength(20) + Vector3.Up * 5 : ball.Velocity;
                physics.FindInSphere(ball.Position, 5, LayerMask.All, found);
                test.Step();
            }

            return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        }

        // Whatever grows during these 3000 frames stays out of the measurement. The next 600 may
        // average 64 bytes each, about 38,000 in all.
        Play(3000);
        Assert.InRange(Play(600), 0, 64);
    }

    private static (CharacterController, NavigationAgent) AddWalker(Scene scene, Vector3 position)
    {
        var walker = scene.Add("Walker", position);
        for (var part = 0; part < 9; part++)
        {
            // Parts 0, 3 and 6 become triggers. Centres are 0.2 apart with radius 0.2, so
            // neighbours overlap.
            walker.AddChild("Part", Vector3.Up * part / 5).Add(new SphereCollider { Radius = 0.2f, IsTrigger = part % 3 == 0 });
        }

        return (walker.Add(new CharacterController()), walker.Add(new NavigationAgent()));
    }
}
