namespace Corvane.Engine;

/// <summary>The named numbers, flags and triggers by which rules steer an animation. One never set is 0 or false.</summary>
public sealed class AnimationValues
{
    private readonly Dictionary<string, float> _numbers = [];
    private readonly HashSet<string> _triggers = [];

    public float this[string name] => _numbers.GetValueOrDefault(name);

    public bool Is(string flag) => this[flag] != 0;

    public void Set(string name, float value) => _numbers[name] = float.IsFinite(value) ? value : 0;

    public void Set(string flag, bool value) => Set(flag, value ? 1 : 0);

    /// <summary>Follows the target with a lag of about <paramref name="dampSeconds"/>; called once a frame.</summary>
    public void Damp(string name, float target, float dampSeconds, float frameSeconds) =>
        Set(name, dampSeconds > 0 ? Maths.Lerp(target, this[name], MathF.Exp(-frameSeconds / dampSeconds)) : target);

    /// <summary>Sets a trigger. It stays set until a transition takes it.</summary>
    public void Fire(string trigger) => _triggers.Add(trigger);

    /// <summary>Clears a trigger and tells whether it was set.</summary>
    public bool Take(string trigger) => _triggers.Remove(trigger);
}
