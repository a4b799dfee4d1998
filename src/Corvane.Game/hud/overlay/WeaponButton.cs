namespace Corvane;

/// <summary>The parts of one weapon button: a backing whose first child is the picture and whose second is the text.</summary>
public sealed class WeaponButton(Entity root)
{
    public Entity Root => root;

    public Image Backing { get; } = root.Require<Image>();

    public Image Picture { get; } = root.Children[0].Require<Image>();

    public ButtonHandler Handler { get; } = root.Children[0].Require<ButtonHandler>();

    public Label Text { get; } = root.Children[1].Require<Label>();
}
