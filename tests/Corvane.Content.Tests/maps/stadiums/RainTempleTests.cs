/*
 * Checks the RainTemple stadium's altar, which raises the pool and starts the rain, and on the
 * next use lowers it again. Between uses the tests must wait for the time kept in timetoChange,
 * which UseWhenFree does. The remaining checks walk or swim the actor through the high and the low
 * pool.
 */
namespace Corvane.Content.Tests;

public sealed class RainTempleTests() : StadiumTests("RainTemple")
{
    private static readonly Vector3 _beforeAltar = new(33.2f, 0.1f, 0);

    [Fact]
    public void The_altar_fills_the_pool_for_swimming_and_empties_it_again()
    {
        // An altar used this early must not yet start the rain.
        Use(_beforeAltar, yaw: 90);
        Party.Net.Run(1);
        Assert.False(Show(Party[0]).setRain);

        UseWhenFree();
        EverybodyAndALateJoinerSees(host =>
        {
            Assert.Equal(Show(host).upWater, Show(host).TriggerSwim.waterY.Position.Y, 0.1);
            Assert.True(Show(host).rainParticle.IsPlaying && !Show(host).sunObj.Active);
            Assert.Equal(1, host.Host.Drawing.Atmosphere.Clouds);
        });

        Party.Place(Actor, new(52, 0.1f, 4), yaw: 270);
        Party.Net.Run(2);
        Assert.True(Actor.Me.MovementData.isSwimming);
        // Swimming towards negative X has to end beyond the pool's edge and at ground height, so
        // the swimmer must be able to climb out.
        Party.Hold(Actor, 9, Key.W);
        Assert.True(Actor.Me.Entity.Position is { X: < 39, Y: > -0.1f }, $"{Actor.Me.Entity.Position}");

        Party.Net.Run(10);
        UseWhenFree();
        Assert.All(Party.Net.Hosts, host =>
        {
            Assert.Equal(Show(host).downWater, Show(host).TriggerSwim.waterY.Position.Y, 0.1);
            Assert.NotEqual(1, host.Host.Drawing.Atmosphere.Clouds);
        });
    }

    [Fact]
    public void The_low_pool_is_waded_through()
    {
        Party.Place(Actor, new(37.5f, 0.1f, 4), yaw: 90);
        Party.Hold(Actor, 5, Key.W);
        Assert.InRange(Actor.Me.Entity.Position.Y, -3.3f, -3);
        Assert.False(Actor.Me.MovementData.isSwimming);

        // The actor still faces into the pool, so S walks it backwards up the way it came.
        Party.Hold(Actor, 8, Key.S);
        Assert.True(Actor.Me.Entity.Position.Y > -0.1f);
    }

    private static mayascript Show(TestHost host) => host.Scene.Find<mayascript>()!;

    private void UseWhenFree()
    {
        // Waits on the actor's own clock, with 0.1 seconds to spare, and afterwards gives the
        // water ten seconds to reach its new level.
        Party.Net.RunUntil(() => Actor.Host.Time.Now > Show(Actor).timetoChange + 0.1f, seconds: 35);
        Use(_beforeAltar, yaw: 90);
        Party.Net.Run(10);
    }
}
