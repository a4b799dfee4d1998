namespace Corvane.Engine;

/// <summary>The shared, immutable design of a state machine: its layers, lowest first.</summary>
/// <example><code>
/// new AnimationGraph(
///     new AnimationLayer(idle, jump) { Transitions = [new("Idle", "Jump", values => !values.Is("grounded"))] },
///     new AnimationLayer(Motion.Empty("Null"), Motion.Once("Throw", 0.5f, Throw, then: "Null")));
/// </code></example>
public sealed class AnimationGraph(params IReadOnlyList<AnimationLayer> layers)
{
    public IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>The bones that follow the hand goal.</summary>
    public ArmBones? LeftArm { get; init; }
}

/// <summary>States of which one plays at a time, at first the first. It covers lower layers only on the bones it moves.</summary>
public sealed class AnimationLayer(params IReadOnlyList<Motion> states)
{
    public IReadOnlyList<Motion> States => states;

    /// <summary>Tried in order every frame; the first that applies is taken.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>The weight it starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Adds to the lower layers instead of covering them.</summary>
    public bool Additive { get; init; }

    /// <summary>The only bones it may move; null for all.</summary>
    public IReadOnlyList<string>? Mask { get; init; }
}

/// <summary>A cross-fade that happens by itself. <paramref name="From"/> null means from every other state.</summary>
public sealed record Transition(string? From, string To, Func<AnimationValues, bool> When, float Seconds = 0.15f);
