namespace Corvane.Engine;

/// <summary>A control that picks a number by a place along its track.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised on every real change, also one made from code.</summary>
    public event Action<float>? Changed;

    /// <summary>The widget whose width stands for the whole range.</summary>
    public required Widget Track { get; init; }

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;

    public float Value
    {
        get;
        set
        {
            var allowed = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
            if (field != allowed)
            {
                field = allowed;
                Changed?.Invoke(allowed);
            }
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    internal override bool TakesDrags => true;

    /// <summary>Sets both ends and brings the value between them.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = Math.Clamp(Value, Min, Max);
    }

    private protected override void OnPressed(Pointer pointer) => OnDragged(pointer);

    private protected override void OnDragged(Pointer pointer) =>
        Value = Maths.Lerp(Min, Max, Track.FromScreen(pointer.Position).X / Track.Size.X);
}
