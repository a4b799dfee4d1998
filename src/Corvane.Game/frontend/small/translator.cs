namespace Corvane;

/// <summary>Puts the label of its entity into the device's language, each time it is shown.</summary>
public sealed class @translator(Phrase text) : Component
{
    protected override void OnEnabled() => Entity.Require<Label>().Text = text.For(Device);
}
