namespace Corvane.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised on every real change, also one made from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    private protected override void OnClicked(Pointer pointer) => IsOn = !IsOn;
}
