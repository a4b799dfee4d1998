/*
 * Checks animation on a small animal made of a head, a tail and a three-part left arm. The
 * constructor builds a machine with two layers: a body layer that goes from Idle to Jump on a
 * trigger, and an action layer that covers the head at half weight. The tests set triggers, fades
 * or hand goals, run the host's clock, and read the resulting bone positions, which are the rest
 * position plus what the motions add.
 */
namespace Corvane.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private static readonly Motion _idle = Motion.Loop("Idle", 1, pose => pose.Move("Head", y: 1).Move("Tail", y: 1));
    private static readonly Motion _jump = Motion.Once("Jump", 1, pose => pose.Move("Head", y: 3 * pose.Ramp(0, 0.01f)));
    private static readonly Motion _nod = Motion.Once("Nod", 1, pose => pose.Move("Head", y: 5).Move("Tail", y: 5), then: "Null");

    private readonly TestHost _test = new();
    private readonly Entity _head;
    private readonly Entity _tail;
    private readonly Entity _hand;
    private readonly AnimationMachine _machine;

    public AnimationTests()
    {
        var animal = _test.Scene.Add("Animal");
        (_head, _tail) = (animal.AddChild("Head", new(0, 10, 0)), animal.AddChild("Tail"));
        _hand = animal.AddChild("Upper").AddChild("Lower", Vector3.Left).AddChild("Hand", Vector3.Left);
        var body = new AnimationLayer(_idle, _jump) { Transitions = [new("Idle", "Jump", values => values.Take("Go"), 0.5f)] };
        var action = new AnimationLayer(Motion.Empty("Null"), _nod) { Mask = ["Head"], Weight = 0.5f };
        _machine = animal.Add(new AnimationMachine { Graph = new(body, action) { LeftArm = new("Upper", "Lower", "Hand") } });
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_trigger_cross_fades_once_and_bones_left_behind_return_to_rest()
    {
        _machine.Values.Fire("Go");
        _test.Run(0.25);
        Assert.Equal("Jump", _machine.StateOf(0));
        // The head rests at 10, Idle lifts it to 11 and Jump to 13. Halfway through the fade of
        // 0.5 seconds it is at 12.
        Assert.Equal(12, _head.LocalPosition.Y, 0.1);

        _test.Run(1);
        // Jump does not move the tail, so it falls back from 1 to its rest at 0.
        Assert.Equal((13, 0), (_head.LocalPosition.Y, _tail.LocalPosition.Y));

        _machine.Play("Idle");
        // An unknown name must leave the state as it is.
        _machine.Play("Unknown");
        _test.Step();
        Assert.Equal("Idle", _machine.StateOf(0));
    }

    [Fact]
    public void An_upper_layer_covers_its_masked_bones_by_its_weight_until_its_action_is_over()
    {
        _machine.FadeTo("Nod", 0.1f, layer: 1);
        _test.Run(0.5);
        // Nod alone would put the head at 15; half weight over the body's 11 gives 13. The tail is
        // outside the mask and keeps the body's 1.
        Assert.Equal((13, 1), (_head.LocalPosition.Y, _tail.LocalPosition.Y));

        _test.Run(1);
        Assert.Equal(("Null", 11), (_machine.StateOf(1), _head.LocalPosition.Y));
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5, 2)]
    public void The_hand_reaches_for_its_goal_and_lets_go_without_one(float distance, float reached)
    {
        var direction = new Vector3(0.6f, 0, 0.8f);
        // The arm has two bones of length 1, so a goal 5 away is reached for only as far as 2. A
        // goal holds for one step and must be set again each frame, as the next step shows.
        _machine.LeftHand = new HandGoal(direction * distance, Quaternion.Identity);
        _test.Step();
        Assert.Equal(0, Vector3.Distance(direction * reached, _hand.Position), 0.01);

        _test.Step();
        Assert.Equal(Vector3.Left * 2, _hand.Position);
    }

    [Fact]
    public void A_clip_goes_on_when_asked_for_again_and_ends_unless_it_loops()
    {
        var player = _tail.Add(new ClipPlayer { Clips = [_jump] });
        player.Play();
        _test.Run(0.6);
        // Asking again must not restart the clip: 0.6 + 0.6 seconds is past its length of 1,
        // whereas a restarted clip would still be playing.
        player.FadeTo("Jump");
        _test.Run(0.6);
        Assert.False(player.IsPlaying);

        player.FadeTo("Jump", loop: true);
        _test.Run(3);
        Assert.True(player.Plays("Jump"));
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        void Act()
        {
            _machine.FadeTo("Nod", 0.1f, layer: 1);
            _machine.Values.Damp("speed", 3, 0.1f, 0.02f);
            _machine.LeftHand = HandGoal.At(_head);
            _test.Run(2);
        }

        // The first round runs unmeasured, so that one-time allocations do not count. Its 2
        // seconds outlast the nod, which lets the measured round start from the same states.
        Act();

        Assert.Equal(0, Allocations.Of(Act));
    }
}
