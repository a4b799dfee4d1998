namespace Corvane;

/// <summary>Keeps the points text unseen until its next pop-up.</summary>
public sealed class Resetpoints : Component
{
    public required ClipPlayer fontAnimation;
    public required Label fontText;

    protected override void OnEnabled()
    {
        fontAnimation.Stop();
        fontText.Size = 0;
    }
}
