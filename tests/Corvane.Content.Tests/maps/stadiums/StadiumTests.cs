namespace Corvane.Content.Tests;

public abstract class StadiumTests(string map) : PlayedMapTests(MatchPlan.Soccer, map)
{
    protected Qel_Ball Ball => Party[0].Scene.Find<Qel_Ball>()!;

    /// <summary>The actor runs the ball over the paw team's line; returns once everybody has heard of it.</summary>
    protected void Score()
    {
        // Out of the way of its copy of the ball, which glides to the new place.
        Party.Place(Actor, new(12, 0.1f, 64));
        PutBall(new(0, 1, Pitch.HalfLength));
        Party.Net.RunUntil(() => Actor.Scene.Find<Qel_Ball>()?.Entity.Position.Z > Pitch.HalfLength - 0.1f);
        Party.Place(Actor, new(0, 0.1f, Pitch.HalfLength - 2.2f));
        Party.Hold(Actor, 0.5, Key.W);
        Party.Net.RunUntil(() => Party.Net.Hosts.All(host => host.Main.countDownGoal > 0), seconds: 3);
    }

    protected void PutBall(Vector3 position, Vector3 velocity = default)
    {
        Party.Net.RunUntil(() => Party[0].Scene.Find<Qel_Ball>() is not null);
        (Ball.rigidBall.Position, Ball.rigidBall.Velocity) = (position, velocity);
    }

    protected void Hammer(Vector3 from, float yaw)
    {
        Actor.Arm(WeaponIds.Hammer);
        Party.Place(Actor, from, yaw);
        Party.Net.Run(1);
        Party.Hold(Actor, 0.1, Key.Mouse0);
        Party.Net.Run(1);
    }

    protected void EverybodySoonSees(Func<TestHost, bool> sight) =>
        Party.Net.RunUntil(() => Party.Net.Hosts.All(sight), seconds: 3);

    protected static bool ShowsGoal(TestHost host) => host.Scene.Find("Goal text") is not null;
}
