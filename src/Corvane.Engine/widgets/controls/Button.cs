namespace Corvane.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The first label in the button.</summary>
    public Label? Caption => Entity.GetInChildren<Label>(includeSwitchedOff: true);

    private protected override void OnClicked(Pointer pointer) => Clicked?.Invoke();
}
