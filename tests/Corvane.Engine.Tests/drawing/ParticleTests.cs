/*
 * Checks that particles depend on the clock alone and not on how often they are looked at. CatchUp
 * brings an emitter up to the present and gives the number of living particles, so the tests step
 * the host and compare that number with one worked out from the effect. Play and Stop act on child
 * emitters too.
 */
namespace Corvane.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleEffect Blast = new() { Bursts = [new(10), new(5, 0.5f)], Duration = 1, Life = 2 };
    private static readonly ParticleEffect Smoke = new() { Rate = 20, Loops = true, Life = 1.01f, Bursts = [new(3, 0.25f)] };

    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Blast has 10 particles from the start and 5 more at 0.5, each living 2 seconds: 15 at 0.7, 5
    /// at 2.2 and none at 3.2. Smoke at 0.52 has 11 from its rate, one per 0.05 seconds counting
    /// the one at zero, and 3 from its burst.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2, 10)]
    [InlineData(false, 0.7, 15)]
    [InlineData(false, 2.2, 5)]
    [InlineData(false, 3.2, 0)]
    [InlineData(true, 0.52, 14)]
    [InlineData(true, 30.52, 23)]
    public void Particles_are_the_same_whether_watched_or_not(bool loops, double seconds, int expected)
    {
        var (watched, unwatched) = (Add(loops ? Smoke : Blast), Add(loops ? Smoke : Blast));
        while (_test.Host.Time.Now < seconds)
        {
            _test.Step();
            watched.CatchUp();
        }

        // The unwatched emitter does all its work in this one call, and must arrive at the same
        // number.
        Assert.Equal((expected, expected), (watched.CatchUp(), unwatched.CatchUp()));
    }

    [Fact]
    public void Playing_follows_the_clock_and_reaches_children()
    {
        var blast = Add(Blast);
        var smoke = blast.Entity.AddChild("Smoke").Add(new ParticleEmitter { Effect = Smoke, PlaysWhenEnabled = false });
        _test.Run(1.1);
        // The effect's duration of 1 second is over, but its particles live on, so it is alive
        // without playing.
        Assert.Equal((false, true, false), (blast.IsPlaying, blast.IsAlive, smoke.IsPlaying));

        blast.Clear();
        blast.Play();
        Assert.Equal(10, blast.CatchUp());
        _test.Run(5);
        Assert.Equal((false, true), (blast.IsAlive, smoke.IsPlaying));

        // The blast has long ended by itself, yet stopping it must still reach the looping child.
        // Smoke already in the air lives out its 1.01 seconds.
        blast.Stop();
        Assert.False(smoke.IsPlaying);
        Assert.NotEqual(0, smoke.CatchUp());
        _test.Run(1.1);
        Assert.Equal(0, smoke.CatchUp());
    }

    [Fact]
    public void A_pooled_effect_bursts_anew_where_it_is_switched_on_again()
    {
        var blast = Add(Blast);
        _test.Run(0.2);
        // Catching up here makes particles at the old place, which must be gone when the entity is
        // switched on again.
        blast.CatchUp();

        blast.Entity.Active = false;
        blast.Entity.Position = new(7, 0, 0);
        blast.Entity.Active = true;

        Assert.Equal(10, blast.CatchUp());
        Assert.Equal(new Vector3(7, 0, 0), blast.ParticleAt(0).Position);
    }

    private ParticleEmitter Add(ParticleEffect effect) => _test.Scene.Add("Effect").Add(new ParticleEmitter { Effect = effect });
}
