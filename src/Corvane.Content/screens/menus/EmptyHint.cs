namespace Corvane.Content;

/// <summary>Shows a remark while none of some lists has an entry.</summary>
internal sealed class EmptyHint(Component hint, params Entity[] lists) : Component
{
    protected override void OnLateFrame() => hint.Entity.Active = Array.TrueForAll(lists, list => list.Children.Count == 0);
}
