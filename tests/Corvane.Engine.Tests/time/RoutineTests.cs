/*
 * Checks when routines and delayed calls run, by counting ticks while the test steps a TestHost.
 * TickEvery counts once before each wait, so the total is the number of times its routines were
 * resumed, the first run included. The owner is a Witness whose story nobody reads.
 */
namespace Corvane.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly Witness _owner;
    private int _ticks;

    public RoutineTests() => _owner = _game.Scene.Add("owner").Add(new Witness([]));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_routine_runs_at_once_and_then_follows_scaled_time()
    {
        _owner.Run(TickEvery(Wait.Seconds(1)));
        // Run has already carried the routine to its first yield, before any frame.
        Assert.Equal(1, _ticks);

        _game.Step(59);
        Assert.Equal(1, _ticks);
        _game.Step();
        Assert.Equal(2, _ticks);

        _game.Host.Time.Scale = 0.1f;
        // At a tenth of the speed one scaled second takes ten: 9.9 are too few, and 0.2 more pass
        // the mark.
        _game.Run(9.9);
        Assert.Equal(2, _ticks);
        _game.Run(0.2);
        Assert.Equal(3, _ticks);
    }

    [Fact]
    public void Copies_run_side_by_side_until_stopped_or_switched_off()
    {
        var first = _owner.Run(TickEvery(Wait.Frame));
        _owner.Run(TickEvery(Wait.Frame));
        _owner.Enabled = false;
        _game.Step();
        // Two ticks come from the starts and two from the step, so disabling the component stops
        // neither copy. Switching the entity off below does, and switching it on again does not
        // revive them.
        Assert.Equal(4, _ticks);

        first.Stop();
        _game.Step();
        Assert.Equal(5, _ticks);

        _owner.Entity.Active = false;
        _owner.Entity.Active = true;
        _game.Step();
        Assert.Equal(5, _ticks);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void Physics_steps_fifty_times_a_second_at_any_frame_rate(int framesPerSecond)
    {
        _game.FrameSeconds = 1.0 / framesPerSecond;
        _owner.Run(TickEvery(Wait.PhysicsStep));

        _game.Run(10);

        // The tick made inside Run is taken off. Ten seconds hold 500 steps, and the last may fall
        // just past the end.
        Assert.InRange(_ticks - 1, 499, 500);
    }

    [Fact]
    public void Delayed_calls_stack_up_and_fire_on_a_switched_off_entity_unless_cancelled()
    {
        _owner.CallLater(0.5f, () => _ticks += 100);
        // Drops only what is already queued, so the call worth 100 is gone and the two after it
        // still count.
        _owner.CancelCalls();
        _owner.CallLater(0.5f, () => _ticks++);
        _owner.CallLater(0.5f, () => _ticks++);
        _owner.Entity.Active = false;

        _game.Run(1);

        Assert.Equal(2, _ticks);
    }

    private IEnumerator<Wait> TickEvery(Wait wait)
    {
        while (true)
        {
            _ticks++;
            yield return wait;
        }
    }
}
