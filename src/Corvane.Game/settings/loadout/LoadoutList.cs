namespace Corvane;

/// <summary>One list of the loadout screen: where its entries go, and what they are made from.</summary>
public sealed record LoadoutList(Entity Parent, Template Entry)
{
    public void Clear() => Parent.ClearRows();

    /// <param name="isChosen">Marks the entry in green.</param>
    public Entity Add(string text, Action click, bool isChosen = false, Picture? picture = null)
    {
        var entry = Parent.AddButtonRow(Entry, isChosen ? $"<color=#00ff00ff>{text}</color>" : text, click);
        entry.Get<Qel_LobbyButton>()?.img.Picture = picture;
        return entry;
    }
}
