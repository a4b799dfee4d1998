namespace Corvane.Content;

/// <summary>
/// While its screen is shown, makes everything behind it on the canvas unseen, without switching any of it off.
/// </summary>
/// <param name="front">The canvas's child that holds the screen.</param>
internal sealed class InPlaceOfHud(Entity front) : Component
{
    protected override void OnLateFrame() => Dress(Flourish.None with { Opacity = 0 });

    protected override void OnDisabled() => Dress(Flourish.None);

    private void Dress(Flourish look)
    {
        for (var index = 0; index < front.SiblingIndex; index++)
        {
            front.Parent?.Children[index].Get<Widget>()?.Flourish = look;
        }
    }
}
