namespace Corvane;

/// <summary>One list of the loadout screen: where its entries go, and what they are made from.</summary>
public sealed record LoadoutList(Entity Parent, Template Entry)
{
    /// <summary>The name of a part that only the chosen entry shows.</summary>
    public const string ChosenMarkName = "Chosen";

    public void Clear() => Parent.ClearRows();

    /// <param name="isChosen">Marks the entry in green.</param>
    /// <param name="picture">Without one, the entry keeps its template's image.</param>
    public Entity Add(string text, Action click, bool isChosen = false, Picture? picture = null)
    {
        var entry = Parent.AddButtonRow(Entry, isChosen ? $"<color=#00ff00ff>{text}</color>" : text, click);
        entry.FindChild(ChosenMarkName)?.Active = isChosen;
        if (picture is not null && entry.Get<Qel_LobbyButton>() is { img: var image })
        {
            (image.Icon, image.Picture) = (null, picture);
        }

        return entry;
    }
}
