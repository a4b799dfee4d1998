namespace Corvane.Engine;

/// <summary>A widget that the player operates. Its looks are left to whoever builds it.</summary>
public abstract class Control : PointerTarget
{
    /// <summary>While off, it still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsSelected => Host.Interface.Selected == this;

    private protected override bool Reacts => IsRunning && Interactable;

    public virtual void Select() => Host.Interface.Selected = this;

    protected override void OnDisabled() => Host.Interface.Deselect(this);
}
