/*
 * Checks the Bandstand stadium's moving goalkeeper, its goal lights and its ramp. The keeper tests
 * follow the keeper's X position over time, since it sweeps from side to side, and compare hosts
 * or moments with each other. Hammering and scoring come from the base class, which drives the
 * actor through real key presses.
 */
namespace Corvane.Content.Tests;

public sealed class BandstandTests() : StadiumTests("Bandstand")
{
    [Fact]
    public void The_keepers_sweep_the_goal_alike_for_everybody()
    {
        var places = new List<float>();
        // Eighteen samples, one a second, must reach both ends of the sweep; a keeper that stood
        // still would miss at least one of the two ranges.
        for (var second = 0; second < 18; second++)
        {
            Party.Net.Run(1);
            places.Add(Keeper(Party[0]).Entity.Position.X);
        }

        Assert.InRange(places.Min(), -6, -4);
        Assert.InRange(places.Max(), 4, 6);
        EverybodyAndALateJoinerSees(
            host => Assert.Equal(Keeper(Party[0]).Entity.Position.X, Keeper(host).Entity.Position.X, 1.0));
    }

    [Fact]
    public void A_hammered_keeper_stands_still_for_a_while()
    {
        // Waits for the keeper to near the end of its sweep, where the actor is about to be placed
        // with the hammer.
        Party.Net.RunUntil(() => Keeper(Party[0]).Entity.Position.X < -4.5f);
        Hammer(new(-4, 0.1f, Pitch.HalfLength - 4.6f), yaw: 0);
        EverybodySoonSees(host => Keeper(host).elecrictGoalKeeper.Active);
        var frozenAt = Keeper(Party[0]).Entity.Position;
        Party.Net.Run(2);
        Assert.Equal(frozenAt, Keeper(Party[0]).Entity.Position);

        Party.Net.Run(4);
        // Six seconds after the first reading the keeper must have moved on, and the electric
        // effect must be gone on the hosts too.
        Assert.NotEqual(frozenAt, Keeper(Party[0]).Entity.Position);
        Assert.DoesNotContain(Party.Net.Hosts, host => Keeper(host).elecrictGoalKeeper.Active);
    }

    [Fact]
    public void A_goal_changes_the_lights_for_a_while()
    {
        // Score runs the ball in at X = 0, so the keeper has to be well to the side first.
        Party.Net.RunUntil(() => Keeper(Party[0]).Entity.Position.X > 3);
        Score();
        EverybodySoonSees(host => ShowsGoal(host) && Celebrates(host));
        Party.Net.Run(7);
        Assert.DoesNotContain(Party.Net.Hosts, host => ShowsGoal(host) || Celebrates(host));

        // Compares the texture now shown with the goal material's; a host without the stadium
        // object counts as not celebrating.
        static bool Celebrates(TestHost host) =>
            host.Scene.Find<bandstadium>() is { } show && show.bandRender.Material.Texture == show.bandmaterial2Goal.Texture;
    }

    [Fact]
    public void The_ramp_leads_onto_the_stage()
    {
        Party.Place(Actor, new(39, 0.1f, 0), yaw: 90);
        Party.Hold(Actor, 4, Key.W);
        Assert.InRange(Actor.Me.Entity.Position.Y, 1.5f, 1.8f);
    }

    private static goalKeeperScript Keeper(TestHost host) => host.Scene.Find<bandstadium>()!.keeperPaw;
}
