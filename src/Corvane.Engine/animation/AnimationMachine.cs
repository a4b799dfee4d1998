namespace Corvane.Engine;

/// <summary>Runs an <see cref="AnimationGraph"/> on one model. An unknown state or layer plays nothing.</summary>
public sealed class AnimationMachine : Poser
{
    /// <summary>As a layer: whichever has a state of that name.</summary>
    public const int AnyLayer = -1;

    /// <summary>Any longer, and an action would be over before it shows.</summary>
    private const float LongestFadeSeconds = 0.35f;
    private const float FollowOnFadeSeconds = 0.15f;

    private MotionMixer[] _mixers = [];
    private float[] _weights = [];

    /// <summary>Raised every frame once the bones are posed: the moment to set <see cref="LeftHand"/>.</summary>
    public event Action? PlacingHand;

    /// <summary>Replacing it starts every layer afresh; the values stay.</summary>
    public required AnimationGraph Graph
    {
        get;
        set
        {
            field = value;
            _weights = [.. value.Layers.Select(layer => layer.Weight)];
            _mixers = [.. value.Layers.Select(_ => new MotionMixer())];
            for (var layer = 0; layer < _mixers.Length; layer++)
            {
                Start(layer, value.Layers[layer].States[0], 0);
            }
        }
    }

    /// <summary>Holds for one frame.</summary>
    public HandGoal? LeftHand { get; set; }

    /// <summary>The name of the state that a layer is in or is fading into.</summary>
    public string StateOf(int layer) => Has(layer) ? _mixers[layer].Current!.Name : "";

    public bool IsIn(int layer, params ReadOnlySpan<string> states) => states.Contains(StateOf(layer));

    public float WeightOf(int layer) => Has(layer) ? _weights[layer] : 0;

    public void SetWeight(int layer, float weight)
    {
        if (Has(layer))
        {
            _weights[layer] = Maths.Clamp01(weight);
        }
    }

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state, int layer = AnyLayer)
    {
        if (Find(state, ref layer) is { } motion)
        {
            Start(layer, motion, 0);
        }
    }

    /// <summary>
    /// Fades to a state over a fraction of its length. A loop that plays, or a fade under way to it, just goes on.
    /// </summary>
    public void FadeTo(string state, float fraction, int layer = AnyLayer)
    {
        if (Find(state, ref layer) is { } motion && (StateOf(layer) != state || !(motion.Loops || _mixers[layer].IsFading)))
        {
            Start(layer, motion, MathF.Min(fraction * motion.Seconds, LongestFadeSeconds));
        }
    }

    private protected override void Animate(float seconds)
    {
        for (var layer = 0; layer < _mixers.Length; layer++)
        {
            MoveOn(layer);
            _mixers[layer].Advance(seconds, Values);
            _mixers[layer].Sample(Pose, Graph.Layers[layer].Mask);
            Skeleton.MergeLayer(_weights[layer], Graph.Layers[layer].Additive);
        }

        Skeleton.Write();
        PlacingHand?.Invoke();
        if (LeftHand is { } goal)
        {
            Graph.LeftArm?.Reach(Skeleton, goal);
            LeftHand = null;
        }
    }

    private void MoveOn(int layer)
    {
        var current = _mixers[layer].Current!;
        var transitions = Graph.Layers[layer].Transitions;
        for (var index = 0; index < transitions.Count; index++)
        {
            var transition = transitions[index];
            var applies = transition.From is null ? transition.To != current.Name : transition.From == current.Name;
            if (applies && transition.When(Values) && Find(transition.To, ref layer) is { } target)
            {
                Start(layer, target, transition.Seconds);
                return;
            }
        }

        if (_mixers[layer].IsOver && Find(current.Then, ref layer) is { } next)
        {
            Start(layer, next, FollowOnFadeSeconds);
        }
    }

    private void Start(int layer, Motion motion, float fadeSeconds) => _mixers[layer].Start(motion, fadeSeconds, motion.Loops);

    private bool Has(int layer) => layer >= 0 && layer < _mixers.Length;

    private Motion? Find(string? state, ref int layer)
    {
        for (var index = 0; index < _mixers.Length; index++)
        {
            if ((layer == index || layer == AnyLayer) && Motion.Find(Graph.Layers[index].States, state) is { } motion)
            {
                layer = index;
                return motion;
            }
        }

        return null;
    }
}
