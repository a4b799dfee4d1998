/*
 * Checks the navigation agent by itself, in a yard with a wall across the middle. An agent plans a
 * path on the baked surface and walks its own position along it, while its entity stays put until
 * someone moves it. The tests set a destination, run the clock until the path is used up, and look
 * at where the agent ended.
 */
using static Corvane.Engine.Tests.Yard;

namespace Corvane.Engine.Tests;

public sealed class AgentTests : IDisposable
{
    private readonly TestHost _test = new();

    public AgentTests() => _test.Scene.LoadNow(new SceneDefinition("Yard with a wall", scene =>
    {
        // The bake is added ahead of the floor and the wall, so the tests rely on it taking in the
        // whole scene and not just what stands already.
        scene.Add("Navigation").Add(new NavigationBake());
        scene.AddFloor(60, 60);
        scene.AddBox(new(0, 1.5f, 0), new(20, 3, 0.5f));
    }));

    public void Dispose() => _test.Dispose();

    [Fact]
    public void An_agent_walks_its_own_position_round_a_wall_and_leaves_its_entity_alone()
    {
        var agent = AddAgent(new(0, 0, -5));
        (agent.Speed, agent.StoppingDistance) = (5, 1);
        // The goal is 3 above the floor and snaps down to it, which is why the end is measured
        // from (0, 0, 5).
        agent.SetDestination(new(0, 3, 5));
        _test.Run(1);
        // After one second at speed 5 the agent is 5 away from its entity, which has not moved.
        Assert.Equal(5, Vector3.Distance(agent.Position, agent.Entity.Position), 0.1f);

        _test.RunUntil(() => !agent.HasPath, seconds: 4.5);
        Assert.Equal(1, Vector3.Distance(new(0, 0, 5), agent.Position), 0.1f);
        Assert.Equal((new Vector3(0, 0, -5), Vector3.Zero), (agent.Entity.Position, agent.DesiredVelocity));
    }

    [Fact]
    public void An_agent_thrown_behind_a_wall_plans_anew()
    {
        var agent = AddAgent(new(0, 0, 3));
        agent.SetDestination(new(0, 0, 20));
        // The wall now lies between the agent and its goal, so the straight path planned from the
        // other side no longer holds.
        agent.Position = new(0, 0, -3);
        _test.RunUntil(() => !agent.HasPath, seconds: 12);
        AssertNear(new(0, 0, 20), agent.Position, 0.3f);
    }

    [Theory]
    [InlineData(20, 6, true)]
    [InlineData(20, -2, true)]
    [InlineData(40, 0, false)]
    public void Off_and_on_drops_the_path_and_snaps_to_the_body(float x, float y, bool isOnSurface)
    {
        var agent = AddAgent(new(0, 0, -5));
        agent.SetDestination(new(0, 0, 5));
        // The floor ends 30 from the middle. At x = 20 the agent snaps to the floor from above or
        // below; at x = 40 there is none near enough, so it stays at the body's place and off the
        // surface.
        agent.Entity.Position = new(x, y, 0);
        agent.Enabled = false;
        Assert.False(agent.IsOnSurface);

        agent.Enabled = true;
        Assert.Equal((isOnSurface, false), (agent.IsOnSurface, agent.HasPath));
        AssertNear(new(x, 0, 0), agent.Position);
    }

    [Fact]
    public void Agents_that_avoid_each_other_arrive_side_by_side()
    {
        // They start on the very same spot, so there is no direction between them to push along at
        // first.
        NavigationAgent[] agents = [AddAgent(new(0, 0, -5)), AddAgent(new(0, 0, -5)), AddAgent(new(0, 0, -5))];
        foreach (var agent in agents)
        {
            (agent.AvoidsOthers, agent.Radius, agent.StoppingDistance) = (true, 1, 1);
            agent.SetDestination(new(0, 0, 10));
        }

        _test.Run(15);
        Assert.All(agents, agent => AssertNear(new(0, 0, 10), agent.Position, 3.5f));
        // Pairing the list with itself shifted by one gives 0-1, 1-2 and 2-0, which for three
        // agents is each pair.
        Assert.All(agents.Zip([.. agents[1..], agents[0]]), pair =>
            Assert.True((pair.First.Position - pair.Second.Position).Length() > 1));
    }

    [Fact]
    public void The_surface_changes_with_the_scene()
    {
        _test.Scene.LoadNow(new SceneDefinition("Raised yard", scene =>
        {
            scene.AddBox(new(0, 20, 0), new(30, 2, 30));
            scene.Add("Navigation").Add(new NavigationBake());
        }));
        // The box is 2 high around y = 20, so its top is at 21. If the old yard's floor were still
        // there, the point at y = 0 would be nearer.
        AssertNear(new(3, 21, 3), _test.Host.Navigation.NearestPoint(new(3, 0, 3), 50)!.Value);

        _test.Scene.LoadNow(new SceneDefinition("Menu", _ => { }));
        // This scene has no bake, so a destination fails even where the last scene had its
        // surface.
        Assert.False(AddAgent(new(0, 21, 0)).SetDestination(new(3, 21, 3)));
    }

    private NavigationAgent AddAgent(Vector3 position) => _test.Scene.Add("Walker", position).Add(new NavigationAgent());
}
